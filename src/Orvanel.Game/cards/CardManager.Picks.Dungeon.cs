using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Opens a dungeon pick of the type; the panel shows only when the pool offers something.</summary>
    /// <returns>False when nothing was offered, so the run passes this pick.</returns>
    public bool OpenCardSelectDungeon(int _, PlayerCardTypeData type)
    {
        AudioManager.OnCollectOpen();
        SetHeadline("DungeonModeDesc2", null);
        var offered = GenCardSelectPanelDungeon(0, type);
        if (offered)
            ShowPanel();
        else
            selectPanel?.SetActive(false);
        return offered;
    }

    /// <summary>Draws the dungeon offers of the type afresh; false when its pool is empty.</summary>
    public bool GenCardSelectPanelDungeon(int _, PlayerCardTypeData type)
    {
        ClearOffers();
        SetCardSelectInfo(type, -1);
        if (list.Count == 0)
            return false;
        var held = DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance!.cardListSkill : [];
        foreach (var row in DrawOffers())
        {
            var school = SchoolLevel(row.Cardgroup2);
            var heldLevel = held.FindIndex(c => c.cardName == row.Cardname) is var at and >= 0 ? held[at].cardLv : (int?)null;
            ShowOffer(row.Cardname, OfferedLevel(heldLevel, school), school, slot => slot.SelectCardDungeon, heldLevel is not null);
        }
        return true;
    }

    /// <summary>The level a dungeon offer gives: one above the run's own card, else one above the school's level.</summary>
    /// <remarks>A run card still at level 0 with a school behind it starts from the school instead.</remarks>
    public static int OfferedLevel(int? heldLevel, int schoolLevel) => heldLevel switch
    {
        { } h when h >= 1 || schoolLevel == 0 => h + 1,
        _ => schoolLevel + 1,
    };

    /// <summary>Takes a dungeon offer and hands it to the run, which applies it and opens its next pick.</summary>
    public void SelectCardDungeon(string cardName, int offeredLevel, int schoolLevel)
    {
        AudioManager.OnCollectCard();
        var taken = cardType;
        CloseCardSelect();
        if (DungeonModeManager.instance.IsAlive())
            DungeonModeManager.instance!.SelectCard(new CardInfo(cardName, taken, offeredLevel, schoolLevel));
    }

    // The level of the current card that raises the school's magic, 0 when there is none.
    private int SchoolLevel(string school)
    {
        var card = school switch
        {
            "PCL" => "HolyMagicDmg",
            "PCD" => "DarkMagicDmg",
            "PCE" => "EleMagicDmg",
            "PCDH" => "DeathMagicDmg",
            "PCLF" => "JungleMagicDmg",
            _ => null,
        };
        return card is not null && curCardDic.TryGetValue(card, out var info) ? info.cardLv : 0;
    }
}
