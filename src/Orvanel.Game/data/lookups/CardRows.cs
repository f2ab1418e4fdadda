namespace Orvanel.Game.data;

/// <summary>The card table's look-ups: one card by its name, and the lists of cards that offers and pools are built from.</summary>
/// <remarks>Names and groups are compared exactly; where two rows share a name the first in table order is the card.</remarks>
public static class CardRows
{
    public static CardData? ByName(Card cards, string name) => TableRows.First(cards, r => r.Cardname == name);

    public static List<CardData> InGroup(Card cards, string group) => TableRows.Where(cards, r => r.Cardgroup == group);

    public static List<CardData> InGroup(Card cards, string group, int grade) =>
        TableRows.Where(cards, r => r.Cardgroup == group && r.Cardgrade == grade);

    public static List<CardData> InGroups(Card cards, string group, string group2) =>
        TableRows.Where(cards, r => r.Cardgroup == group && r.Cardgroup2 == group2);

    public static List<CardData> InGroup2(Card cards, string group2) => TableRows.Where(cards, r => r.Cardgroup2 == group2);

    public static List<CardData> WithValueway(Card cards, string way) => TableRows.Where(cards, r => r.Valueway == way);

    public static List<CardData> WithValuestring(Card cards, string key) => TableRows.Where(cards, r => r.Valuestring == key);

    /// <summary>The cards of a value type that can be drawn: those whose Weight is above 0.</summary>
    public static List<CardData> DrawableOfType(Card cards, string valueType) =>
        TableRows.Where(cards, r => r.Valuetype == valueType && r.Weight > 0);
}
