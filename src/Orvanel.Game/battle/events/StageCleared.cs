namespace Orvanel.Game.battle.events;

/// <summary>The stage is won by <paramref name="LastFallen"/>'s fall.</summary>
public readonly record struct StageCleared(HeroStateControl LastFallen);
