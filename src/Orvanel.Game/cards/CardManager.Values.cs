using Orvanel.Engine.Diagnostics;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The first Card row in table order named <paramref name="name"/>, or null.</summary>
    public CardData? GetCardData(string name) => _names.Find(cardDB.dataArray, name);

    /// <summary>The merged entry of <paramref name="name"/>, or the empty card.</summary>
    public CardInfo GetCardInfo(string name) =>
        name is not null && curCardDic.TryGetValue(name, out var card) ? card : new CardInfo();

    /// <summary>The level value of the card's primary effect; 0 when not owned.</summary>
    public float GetCardSkillValue(string name)
    {
        var card = GetCardInfo(name);
        if (card.cardLv == 0 || GetCardData(name) is not { } row)
            return 0f;
        return row.Perlevel1 + PlayerCardFactor(card) * (row.Perlevel2 * (card.cardLv - 1));
    }

    /// <summary>The row and effect value of an owned card; a blank row and 0 when not owned, so a value above 0 means owned.</summary>
    /// <remarks>A card not owned, or one whose row is gone since the last merge, gets a blank row of its own each time:
    /// the rows are writable, and a caller that fills in the blank it was given must not change another's.</remarks>
    public (CardData row, float value) GetEquipedCardDataByWay(string name)
    {
        if (name is null || !curCardDic.TryGetValue(name, out var card) || card.cardLv < 1 || GetCardData(card.cardName) is not { } row)
            return (new CardData(), 0f);
        if (card.cardType == "PlayerCard")
            return (row, row.Value1 + DungeonFactor() * (row.Perlevel1 * (card.cardLv - 1)));
        return (row, row.Perlevel1 * card.cardLv);
    }

    public (CardData? row, CardInfo card) GetEquipedSkillCardData(string name) => (GetCardData(name), GetCardInfo(name));

    /// <summary>The row's six base values, owned or not; zeros when there is no row.</summary>
    public (float value1, float value2, float value3, float value4, float adfactor, float apfactor) GetCardValue(string name) =>
        GetCardData(name) is { } row ? (row.Value1, row.Value2, row.Value3, row.Value4, row.Adfactor, row.Apfactor) : default;

    /// <summary>The attack-damage and ability-power factors at the owned level; (0, 0) when not owned.</summary>
    /// <remarks>The level is not checked against 1: an owned entry of level 0 answers below the row's factors.</remarks>
    public (float adFactor, float apFactor) GetCardPerValue(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("key is null or empty");
            return (0f, 0f);
        }
        if (!curCardDic.TryGetValue(name, out var card) || GetCardData(name) is not { } row)
            return (0f, 0f);
        return WeaponSkillStrike.LevelFactors(row, card.cardLv, DungeonFactor());
    }

    public List<CardData> GetCardDataList(string group) => CardRows.InGroup(cardDB, group);

    public List<CardData> GetCardDataList(string group, int grade) => CardRows.InGroup(cardDB, group, grade);

    public List<CardData> GetCardDataListGroup2(string group2) => CardRows.InGroup2(cardDB, group2);

    /// <summary>10 while the dungeon is played, else 1: dungeon runs are short, so their cards grow ten times as fast.</summary>
    public static int DungeonFactor() => CurrentCardLists.Now.IsDungeonRun ? 10 : 1;

    private static int PlayerCardFactor(CardInfo card) => card.cardType == "PlayerCard" ? DungeonFactor() : 1;
}
