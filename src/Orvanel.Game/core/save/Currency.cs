namespace Orvanel.Game.core;

/// <summary>The player's currencies as the save manager's currency operations change them.</summary>
/// <remarks>Gem is the player record's gem, priced as "Ruby" on the cost buttons.</remarks>
public enum Currency
{
    Gold,
    Diamond,
    Gem,
    Stone,
    Contact,
    HeroExp,
    Scroll,
}
