namespace Orvanel.Tools.Balance;

/// <summary>One boss or raid fight of the run, after the ladder stage <paramref name="AfterStage"/>.</summary>
/// <param name="Raid">A raid rather than a boss-mode fight.</param>
/// <param name="Level">The fight's level as the player reads it (the first is 1).</param>
/// <param name="Won">Null when the mode refused the entry.</param>
/// <param name="Pay">The win's reward bundle; none for a loss.</param>
/// <param name="Granted">Whether what the player held rose by the pay before the next battle began.</param>
internal sealed record ModeFight(int AfterStage, bool Raid, string Boss, int Level, bool? Won, double Seconds, ModePay Pay)
{
    public bool Granted { get; set; } = true;
}
