/*
 * Turns the records of finished boss fights, raids and dungeon runs into lines of text, changing
 * nothing and printing nothing itself. Single records become indented lines, while the two
 * summaries work from the whole lists and split them by outcome. A null Won means a refused entry
 * throughout: it gets its own wording and stays out of the averages and level ranges. Records
 * should be read after the modes' turn has ended, because a win's Granted starts true and is only
 * settled when the next battle is entered.
 */
using System.Globalization;
using Orvanel.Game.core;

namespace Orvanel.Tools.Balance;

/// <summary>The modes' lines: one per fight under the ladder row it followed, and what each mode paid at the end.</summary>
internal static class ModesReport
{
    /// <summary>
    /// The grant mark covers gold, chests, gems, rubies and hero experience; the player experience
    /// shown in the pay is not part of that check.
    /// </summary>
    public static string Fight(ModeFight fight) => fight.Won switch
    {
        null => $"       after stage {fight.AfterStage}: the {Kind(fight)} refused the entry",
        bool won => string.Create(CultureInfo.InvariantCulture,
            $"       after stage {fight.AfterStage}: {Kind(fight)} on {fight.Boss} level {fight.Level} {(won ? "won" : "lost")} in {fight.Seconds:F1} s{(won ? ", paid " + Paid(fight.Pay) : "")}{(fight.Granted ? "" : " (NOT granted)")}"),
    };

    /// <summary>One line per mode: fights, wins and losses, the levels fought, what the wins paid in all and per fight.</summary>
    public static IEnumerable<string> Summary(IReadOnlyList<ModeFight> fights, double modeSeconds)
    {
        foreach (var raid in new[] { false, true })
        {
            var mine = fights.Where(f => f.Raid == raid && f.Won is not null).ToList();
            var name = raid ? "Raids" : "Boss fights";
            // Min, Max and Average throw on an empty list, so a mode without fought entries leaves
            // here.
            if (mine.Count == 0)
            {
                yield return $"{name}: none.";
                continue;
            }
            var won = mine.Count(f => f.Won == true);
            // Losses carry an empty pay, so they add nothing to the sum but still count in the
            // average: three wins of 20 hero exp and one loss give 60 / 4 = 15.0 a fight.
            var paid = mine.Aggregate(default(ModePay), (sum, f) => sum + f.Pay);
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{name}: {mine.Count} ({won} won, {mine.Count - won} lost), levels {mine.Min(f => f.Level)} to {mine.Max(f => f.Level)}, {mine.Average(f => f.Seconds):F1} s a fight; paid {Paid(paid)}; hero exp {paid.HeroExp / (double)mine.Count:F1} a fight.");
        }
        var refused = fights.Count(f => f.Won is null);
        // Refusals and losses keep Granted at true, so only wins are counted.
        var ungranted = fights.Count(f => !f.Granted);
        yield return $"Time in the modes: {Report.Clock(modeSeconds)} of game time; {refused} entries refused; {ungranted} wins not granted what they showed.";
    }

    public static string Dungeon(DungeonTrip trip) => trip.Won switch
    {
        null => $"       after stage {trip.AfterStage}: the dungeon refused the entry at level {trip.Level}",
        bool won => string.Create(CultureInfo.InvariantCulture,
            $"       after stage {trip.AfterStage}: dungeon level {trip.Level} {(won ? "won at the final boss" : "lost to a defeat")} after {trip.Bosses} bosses in {trip.Seconds:F1} s, paid hero exp {trip.HeroExp}, chest points {trip.ChestPoints}{(trip.EndItem is { } item ? " (" + item + ")" : "")}{(trip.Granted ? "" : " (NOT granted)")}"),
    };

    /// <summary>The dungeon's line: runs, wins and losses, the levels fought and opened, what the runs paid in all.</summary>
    public static string DungeonSummary(IReadOnlyList<DungeonTrip> trips)
    {
        var fought = trips.Where(t => t.Won is not null).ToList();
        if (fought.Count == 0)
            return "Dungeon runs: none.";
        var won = fought.Count(t => t.Won == true);
        // The index is zero-based among fought runs, with refusals skipped: lost, refused, won
        // gives index 1, shown as try 2. Without a win it is -1, shown as "none".
        var firstWin = fought.FindIndex(t => t.Won == true);
        return string.Create(CultureInfo.InvariantCulture,
            $"Dungeon runs: {fought.Count} ({won} won, {fought.Count - won} lost), levels {fought.Min(t => t.Level)} to {fought.Max(t => t.Level)}, first win on try {(firstWin < 0 ? "none" : (firstWin + 1).ToString(CultureInfo.InvariantCulture))}, {fought.Average(t => t.Bosses):F1} bosses and {fought.Average(t => t.Seconds):F1} s a run; paid hero exp {fought.Sum(t => t.HeroExp)}, chest points {fought.Sum(t => t.ChestPoints)}, {fought.Count(t => t.EndItem is not null)} armour items; {trips.Count(t => !t.Granted)} runs not granted what they showed.");
    }

    private static string Kind(ModeFight fight) => fight.Raid ? "raid" : "boss fight";

    private static string Paid(ModePay pay) =>
        $"gold {new HighNumber(pay.Gold)}, exp {new HighNumber(pay.Exp)}, chests {pay.Chests}, gems {pay.Gems}, rubies {pay.Rubies}, hero exp {pay.HeroExp}";
}
