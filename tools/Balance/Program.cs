using System.Diagnostics;
using System.Globalization;
using Orvanel.Tools.Balance;

// Plays the ladder headless from a fresh save and prints a row per cleared stage (with --modes, a boss fight, a raid and a
// dungeon run after every tenth, each on a line of its own), then the game time to the milestones and, when it stopped early, why. Exit 0 when every stage asked for was cleared, 1 when not, 2 on bad usage.
if (BalanceOptions.Parse(args, out var error) is not { } options)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(BalanceOptions.Usage);
    return 2;
}
var wall = Stopwatch.StartNew();
using var run = new LadderRun(options.Seed, options.ShowLog) { StrongHero = options.StrongHero, Own = options.Own, Modes = options.Modes };
var reached = new Dictionary<int, double>();
var measured = new List<(int Stage, MemorySample Sample)>();
var last = 0;
var fightsShown = 0;
var tripsShown = 0;
Console.WriteLine(Report.Header);
foreach (var row in run.Play(options.Stages))
{
    Console.WriteLine(Report.Row(row));
    for (; fightsShown < run.Fights.Count; fightsShown++)
        Console.WriteLine(ModesReport.Fight(run.Fights[fightsShown]));
    for (; tripsShown < run.Trips.Count; tripsShown++)
        Console.WriteLine(ModesReport.Dungeon(run.Trips[tripsShown]));
    reached[row.Stage] = row.TotalSeconds;
    last = row.Stage;
    if (Report.Milestones.Contains(row.Stage) && row.Stage != options.Stages)
        measured.Add((row.Stage, run.Measure()));
}
var atEnd = run.Measure();
Console.WriteLine("Game time to " + string.Join(", ", Report.Milestones.Select(m => Report.Milestone(m, reached.TryGetValue(m, out var s) ? s : null))) + ".");
if (run.Stopped is { } why)
    Console.WriteLine($"Stopped on stage {last + 1}, {why}");
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"Reached stage {last} of {options.Stages} in {Report.Clock(run.Seconds)} of game time, {wall.Elapsed.TotalSeconds:F1} s of wall time."));
if (options.Modes)
{
    Console.WriteLine($"The modes open at level {LadderRun.ModesLevel}; a boss fight, a raid and a dungeon run every {LadderRun.ModesEvery} stages from then on.");
    foreach (var line in ModesReport.Summary(run.Fights, run.ModeSeconds))
        Console.WriteLine(line);
    Console.WriteLine(ModesReport.DungeonSummary(run.Trips));
}
Console.WriteLine(HeroPolicy.Summary());
Console.WriteLine(MasteryPolicy.Summary());
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"Stat cards picked {CardPolicy.Taken.Stats}, chests opened {CardPolicy.Taken.Chests}."));
Console.WriteLine(CardPolicy.ProcSummary());
Console.WriteLine(OwnedCards.Summary(options.Own));
foreach (var (stage, sample) in measured)
    Console.WriteLine(Report.Memory($"After stage {stage}", sample));
Console.WriteLine(Report.Memory($"After stage {last}", atEnd));
if (run.Watcher.Errors > 0)
    Console.WriteLine($"{run.Watcher.Errors} errors logged; the first: {run.Watcher.FirstError}");
return last == options.Stages ? 0 : 1;
