using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>One card text being made: the card's row, the level shown, the game's numbers and the words to use.</summary>
internal sealed class CardDescScope(CardData row, int lv, CardDescInputs inputs, ICardTexts texts, float own = 0f)
{
    public CardData Row { get; } = row;

    public int Lv { get; } = lv;

    public CardDescInputs Inputs { get; } = inputs;

    public ICardTexts Texts { get; } = texts;

    /// <summary>The value the owned copy of the card has now; 0 when not owned.</summary>
    public float Own { get; } = own;

    /// <summary>The dungeon multiplier.</summary>
    public int M => Inputs.DungeonFactor;

    /// <summary>Levels above the first, over which player cards grow.</summary>
    public int Above => Lv - 1;
}

/// <summary>One argument of a card text, computed from the card being described.</summary>
internal delegate object CardPiece(CardDescScope scope);
