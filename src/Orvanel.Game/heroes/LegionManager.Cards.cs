using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>Hands the card manager the current skin's own cards, its unique option and its upgrade cards.</summary>
    /// <remarks>
    /// Read from the selected skin's hero-table row, which its template carries too; an unknown skin falls back as
    /// <see cref="GetCurCharacter"/> does. In the saved-progress modes the saved stat-card picks go along; each hand-over rebuilds the merged cards.
    /// </remarks>
    public void SetCurCardList()
    {
        var save = SaveManager.instance!;
        var key = save.userDataPlayer.curSelectSkinKey ?? "";
        var row = HeroRows.ByKey(Heroes, key) ?? HeroRows.ByKey(Heroes, FallbackSkin)
            ?? throw new KeyNotFoundException("No hero row for the selected skin '" + key + "' nor for '" + FallbackSkin + "'.");
        var record = save.GetHeroSaveStruct(row.KEY);
        var cards = CardManager.instance!;
        cards.SetCurCardDataCharacter(SkinCards(row, record.enhanceGrade));
        cards.SetCurCardDataCharacterUpgrade(UpgradeCards(row, record.statsLvList));
        var lists = CurrentCardLists.Now;
        if (lists.IsSavedProgress)
            cards.SetCurCardDataPlayer(lists.playerCardListPlayer);
    }

    /// <summary>Fills a unit template's stat sheet from its hero-table row.</summary>
    public static void InitUnitData(HeroAbillity sheet, CharactorHeroData row)
    {
        sheet.heroTypeGrade = row.UNITGRADETYPE;
        sheet.descTerm = row.Desc;
        sheet.trube = row.TRIBE;
        sheet.stateBaseCharactor = new UnitStateBase
        {
            STR = row.STR, DEX = row.DEX, CON = row.CON, INT = row.INTE, WIS = row.WIS,
            moveSpeed = row.MOVESPEED, attackRange = row.RANGE, detectRange = row.DETECT,
        };
        sheet.haveOpt = row.Have;
        sheet.skill = row.Skill;
        sheet.uniqueOpt = row.Uniqueopt;
        sheet.unitqueValue = row.Uniquevalue;
        sheet.cardSlotStart = row.Cardslotstart;
        sheet.cardCharacterList.Clear();
        sheet.cardCharacterList.AddRange(RaceCards(row));
        sheet.unitKeyString = row.KEY;
        sheet.unitName = row.NAME;
        sheet.rType = row.RTYPE;
        sheet.canAirAttack = row.RTYPE == RTYPE.R;
        sheet.atkType = row.ATKTYPE;
        sheet.unitType = row.UNIYTYPE;
        sheet.armorType = row.ARMOR;
    }

    /// <summary>The hero's own cards that its grade opens (one more per grade), then its unique option.</summary>
    private static List<CardInfo> SkinCards(CharactorHeroData row, int enhanceGrade)
    {
        var own = RaceCards(row);
        var open = Math.Min(enhanceGrade + row.Cardslotstart - 1, own.Count);
        var cards = open > 0 ? own.GetRange(0, open) : [];
        if (row.Uniqueopt != "None")
            cards.Add(new CardInfo { cardName = row.Uniqueopt, cardType = "GeneralStats", cardLv = (int)row.Uniquevalue });
        return cards;
    }

    /// <summary>One card per hero upgrade with a level, named by the hero's upgrade list, in position order.</summary>
    private static List<CardInfo> UpgradeCards(CharactorHeroData row, List<int>? levels)
    {
        var cards = new List<CardInfo>();
        if (levels is null)
            return cards;
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i] > 0)
                cards.Add(new CardInfo { cardName = row.Upgradelist[i], cardType = "GeneralStats", cardLv = levels[i] });
        }
        return cards;
    }

    private static List<CardInfo> RaceCards(CharactorHeroData row)
    {
        var cards = new List<CardInfo>(row.Cardlist.Length);
        for (var i = 0; i < row.Cardlist.Length; i++)
            cards.Add(new CardInfo { cardName = row.Cardlist[i], cardType = "Race", cardLv = row.Cardvaluelist[i] });
        return cards;
    }
}
