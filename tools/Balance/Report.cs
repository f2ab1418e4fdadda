using System.Globalization;
using Orvanel.Game.core;

namespace Orvanel.Tools.Balance;

/// <summary>The run's table and closing lines, as plain text a reader can diff between two tunings.</summary>
internal static class Report
{
    /// <summary>The stages whose game time the closing line names.</summary>
    public static readonly int[] Milestones = [10, 50, 100];

    public const string Header = "stage  clear s  losses  hp %  wins  lost  gold         level  dmg up  hp up  game time";

    public static string Row(StageRow row) => string.Create(CultureInfo.InvariantCulture,
        $"{row.Stage,5}  {row.Seconds,7:F1}  {row.Losses,6}  {row.HpLeft,4}  {row.TotalWins,4}  {row.TotalLosses,4}  {new HighNumber(row.Gold),-11}  {row.Level,5}  {row.DamageLevel,6}  {row.HpLevel,5}  {Clock(row.TotalSeconds)}");

    public static string Milestone(int stage, double? seconds) =>
        $"stage {stage}: {(seconds is { } s ? Clock(s) : "not reached")}";

    public static string Memory(string when, MemorySample sample) => string.Create(CultureInfo.InvariantCulture,
        $"{when}: {sample.Bytes / 1024.0 / 1024.0:F1} MiB managed, {sample.Objects} objects ({sample.ActiveObjects} switched on) and {sample.Components} components in the scene ({sample.TopKinds}), {sample.Pooled} objects made by the shot pool, {sample.PooledFree} of them free");

    // Hours:minutes:seconds of game time.
    public static string Clock(double seconds) =>
        TimeSpan.FromSeconds(Math.Round(seconds)).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
