namespace Orvanel.Game.cards;

/// <summary>A card held by the player, an item or a hero: a value copied on every read, so a change must be stored back.</summary>
/// <remarks>Saved as JSON with the members in this order; <c>default</c> has null texts, which readers treat as empty.</remarks>
public record struct CardInfo
{
    /// <summary>The card's name, as in the Cardname column of its Card row.</summary>
    public string cardName = "";

    /// <summary>The card's kind, normally its Cardgroup.</summary>
    public string cardType = "";

    /// <summary>The level; 0 means not owned.</summary>
    public int cardLv;

    /// <summary>The pick number of a stat-point pick, or the value a dungeon pick passes; 0 otherwise.</summary>
    public int id;

    /// <summary>Spare copies of a skill card towards its next upgrade.</summary>
    public int count;

    /// <summary>The level a player reads for a card of level <paramref name="cardLv"/>: a stat pick is held at level 0 and counts as its first.</summary>
    public static int ShownLevel(int cardLv) => cardLv == 0 ? 1 : cardLv;

    /// <summary>The empty card: what a look-up of a card that is not owned answers.</summary>
    public CardInfo()
    {
    }

    public CardInfo(string cardName, string cardType, int cardLv, int id = 0, int count = 0)
    {
        this.cardName = cardName;
        this.cardType = cardType;
        this.cardLv = cardLv;
        this.id = id;
        this.count = count;
    }
}
