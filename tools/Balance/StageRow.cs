using System.Numerics;

namespace Orvanel.Tools.Balance;

/// <summary>One cleared stage: the game time its battles took, the losses before the win, and the player after it.</summary>
/// <param name="Seconds">Game time from the stage's first battle to its clear, retries included.</param>
/// <param name="HpLeft">Percent of the hero's health left as the stage was cleared: the margin before a wall.</param>
/// <param name="DamageLevel">The Damage upgrade level after the gold of this clear was spent; <paramref name="HpLevel"/> likewise for HP.</param>
/// <param name="TotalSeconds">Game time from the start of the run to this clear.</param>
internal readonly record struct StageRow(int Stage, double Seconds, int Losses, int HpLeft, int TotalWins, int TotalLosses, BigInteger Gold, int Level, int DamageLevel, int HpLevel, double TotalSeconds);
