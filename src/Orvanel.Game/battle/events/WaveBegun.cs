namespace Orvanel.Game.battle.events;

/// <summary>Wave <paramref name="Wave"/> of the battle has begun (1 for the first).</summary>
public readonly record struct WaveBegun(int Wave);
