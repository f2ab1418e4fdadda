namespace Orvanel.Game.battle.events;

/// <summary>The player's hero has fallen.</summary>
public sealed class HeroFell(HeroStateControl hero)
{
    /// <summary>The place among the hearers of a skill that may raise the hero again: before the loss is read.</summary>
    public const int RisePlace = -1;

    public HeroStateControl Hero { get; } = hero;

    /// <summary>Set by a hearer that will raise the hero again, so that the fall does not lose the battle.</summary>
    public bool Rises { get; set; }
}
