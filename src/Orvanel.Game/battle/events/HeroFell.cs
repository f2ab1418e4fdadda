namespace Orvanel.Game.battle.events;

/// <summary>The player's hero has fallen.</summary>
public readonly record struct HeroFell(HeroStateControl Hero);
