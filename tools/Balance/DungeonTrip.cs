namespace Orvanel.Tools.Balance;

/// <summary>One dungeon run of the balance run, entered after the ladder stage <paramref name="AfterStage"/>.</summary>
/// <param name="Level">The dungeon level as the player reads it (the first is 1).</param>
/// <param name="Won">True when the final boss fell, false when the hero did; null when the entry was refused.</param>
/// <param name="Bosses">Bosses struck down, the king and the final boss included.</param>
/// <param name="HeroExp">The hero experience the run paid as it was left.</param>
/// <param name="ChestPoints">The run's chest points at its end, which buy its end reward's armour grade.</param>
/// <param name="EndItem">The armour item the chest points bought, as its grade and slot; null when there were none.</param>
/// <param name="Granted">Whether the hero's experience rose by what the run paid once it was left.</param>
internal sealed record DungeonTrip(int AfterStage, int Level, bool? Won, int Bosses, double Seconds, int HeroExp, int ChestPoints, string? EndItem, bool Granted);
