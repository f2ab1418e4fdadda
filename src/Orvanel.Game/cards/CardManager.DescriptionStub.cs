namespace Orvanel.Game.cards;

// Placeholder until the card descriptions are filled.
public sealed partial class CardManager
{
    public string GetCardDesc(string name, int lv) => GetCardData(name)?.Desc ?? "";
}
