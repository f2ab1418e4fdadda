using Orvanel.Game.data;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The text of card <paramref name="name"/> at level <paramref name="lv"/>, with the hero's numbers as they are now.</summary>
    /// <remarks>The text follows the hero's power and the game mode, so callers make it again each time they show a card.</remarks>
    public string GetCardDesc(string name, int lv) => GetCardDesc(name, lv, CardDescInputs.FromScene(), LocalizedCardTexts.Current);

    /// <summary>The text of card <paramref name="name"/> at level <paramref name="lv"/> from the given numbers and words.</summary>
    public string GetCardDesc(string name, int lv, CardDescInputs inputs, ICardTexts texts)
    {
        if (GetCardData(name) is not { } row)
        {
            CardWarnings.Once("row\n" + name, $"GetCardDesc: no Card row is named '{name}'; the card shows no text.");
            return "";
        }
        var own = row.Cardgroup == "Race" ? GetEquipedCardDataByWay(name).value : 0f;
        return CardDescriptions.Describe(new CardDescScope(row, lv, inputs, texts, own));
    }

    /// <summary>The green value piece of a "GeneralStats" group card.</summary>
    public string GetCardGeneralStatsValue(CardData row, int lv) => CardDescriptions.CardGeneralStatsValue(row, lv, CardDescInputs.FromScene().Stats);

    /// <summary>The stat line of a card whose Valueway is "GeneralStats"; empty for any other.</summary>
    public string GetGeneralStats(CardData row, int lv, int factor) => CardDescriptions.GeneralStats(Scope(row, lv), factor);

    /// <summary>The proportional stat line of a card whose Valueway is "GeneralStatsValue"; empty for any other.</summary>
    public string GetGeneralStatsValue(CardData row, int lv) => CardDescriptions.GeneralStatsValue(Scope(row, lv));

    private static CardDescScope Scope(CardData row, int lv) => new(row, lv, CardDescInputs.FromScene(), LocalizedCardTexts.Current);
}
