using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Storage;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.Tools.Balance;

/// <summary>The main scene on a headless host with a fresh save, left to fight the ladder on its own.</summary>
internal sealed partial class LadderRun : IDisposable
{
    /// <summary>One fixed step of game time per frame: every step is simulated, none is waited for.</summary>
    public const double StepSeconds = 0.02;

    /// <summary>Losses in a row on one stage that make it a wall: a lost battle pays little gold, so the retries are nearly the same fight.</summary>
    public const int LossesForWall = 3;

    /// <summary>Game time one battle may take before the run calls it stuck; a boss stage takes a few minutes at most.</summary>
    public const double BattleTimeoutSeconds = 900;

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-balance-").FullName;
    private readonly HeadlessHost _host;
    private readonly LadderWatcher _watcher = new();
    private readonly ConsoleLogSink? _console;
    private long _frames;
    private object? _strengthened;
    private int _hpAtResult;

    public LadderRun(int seed, bool showLog)
    {
        if (showLog)
            _console = new ConsoleLogSink();
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = seed, Version = "0.1.0", PersistPreferences = false }, StepSeconds);
        Log.AddSink(_watcher);
        if (_console is not null)
            Log.AddSink(_console);
        GameStartup.Prepare(_host);
        GameScenes.RegisterAll(_host.Loop.Scenes);
        TurnOnAutoBattle(_host.Preferences);
        _host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
    }

    /// <summary>The auto-battle toggles an idle player turns on: every skill, the class, weapon, ultimate and race skills, and potions.</summary>
    public static readonly string[] AutoToggles =
        ["skillToggle", "skillToggle1", "skillToggle2", "skillToggle3", "skillToggle4", "skillToggleClass", "weaponToggle", "ultimateToggle", "raceToggle", "potionToggle"];

    // The toggles are read from the preferences as the scene starts, so they are set before it loads.
    private static void TurnOnAutoBattle(Preferences preferences)
    {
        foreach (var key in AutoToggles)
            preferences.SetInt(key, 1);
    }

    /// <summary>Makes every fresh hero a hundred times stronger on top of what it bought, to time the ladder without its fights.</summary>
    public bool StrongHero { get; init; }

    /// <summary>Cards the hero owns from the first battle on.</summary>
    public IReadOnlyList<(string Card, int Level)> Own { get; init; } = [];

    /// <summary>Why the run stopped before the stages asked for; null while it goes on.</summary>
    public string? Stopped { get; private set; }

    public LadderWatcher Watcher => _watcher;

    /// <summary>Game time played so far.</summary>
    public double Seconds => _frames * StepSeconds;

    /// <summary>Plays until <paramref name="stages"/> stages are cleared or a wall stops the hero, a row per cleared stage.</summary>
    public IEnumerable<StageRow> Play(int stages)
    {
        var (wins, losses) = (0, 0);
        if (Own.Count > 0 && GiveOwn() is { } refused)
        {
            Stopped = $"the cards asked for were not given: {refused}";
            yield break;
        }
        for (var stage = 1; stage <= stages; stage++)
        {
            var started = Seconds;
            var lossesHere = 0;
            while (true)
            {
                var outcome = NextOutcome();
                Spend();
                if (outcome is null)
                {
                    Stopped = $"stuck: stage {stage}'s battle had no result after {BattleTimeoutSeconds} s of game time.";
                    yield break;
                }
                if (outcome.Value.Stage != stage)
                {
                    Stopped = $"the ladder moved to stage {outcome.Value.Stage} while stage {stage} was expected.";
                    yield break;
                }
                if (outcome.Value.Won)
                    break;
                losses++;
                if (++lossesHere >= LossesForWall)
                {
                    Stopped = $"wall: the hero fell {lossesHere} times in a row on stage {stage}.";
                    yield break;
                }
            }
            wins++;
            var player = SaveManager.instance!.userDataPlayer;
            var (damage, hp) = SpendingPolicy.Levels();
            var row = new StageRow(stage, Seconds - started, lossesHere, _hpAtResult, wins, losses, player.gold, player.userLv, damage, hp, Seconds);
            // The row is the ladder's own; the modes' turn comes after it, while the win's countdown runs.
            if (Modes && stage % ModesEvery == 0 && PlayModes(stage) is { } why)
                Stopped = why;
            yield return row;
            if (Stopped is not null)
                yield break;
        }
    }

    /// <summary>Managed memory after a full collection, the objects and components alive in the scene, and the components' most numerous kinds.</summary>
    /// <remarks>
    /// Taken as the next battle starts, when the last one's fallen are gone and its first wave not yet placed, so stages
    /// with bigger waves compare fairly with small ones.
    /// </remarks>
    public MemorySample Measure()
    {
        RunUntilNextBattle();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var components = new List<Component>();
        var scene = _host.Loop.Scenes.ActiveScene;
        scene?.FindComponents(components, includeInactive: true);
        var kinds = components.GroupBy(c => c.GetType().Name).OrderByDescending(g => g.Count()).Take(4).Select(g => $"{g.Key} {g.Count()}");
        var (made, free) = ShotPool.instance is { } pool ? (pool.MadeCount, pool.FreeCount) : (0, 0);
        return new MemorySample(bytes, scene?.RootObjects.Sum(CountTree) ?? 0, scene?.RootObjects.Sum(CountActive) ?? 0, components.Count, string.Join(", ", kinds), made, free);
    }

    private void RunUntilNextBattle()
    {
        _watcher.BattleStarted = false;
        var limit = _frames + (long)(BattleTimeoutSeconds / StepSeconds);
        while (!_watcher.BattleStarted && _frames < limit && !_host.HasQuit)
        {
            _host.Loop.RunFrame(StepSeconds);
            _frames++;
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(_watcher);
        if (_console is not null)
            Log.RemoveSink(_console);
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // The scene's managers are made by its first frame; a run without cards to give keeps its frames as they were.
    private string? GiveOwn()
    {
        _host.Loop.RunFrame(StepSeconds);
        _frames++;
        return OwnedCards.Give(Own);
    }

    // The hero's health is read before the turn between battles, which recomputes the sheet; a strong hero's sheet is raised again after it.
    private void Spend()
    {
        _hpAtResult = HeroHealthPercent();
        if (BetweenBattles.Play())
            _strengthened = null;
    }

    // Each battle builds a fresh hero sheet; the one already strengthened is remembered so it is raised once.
    private void Strengthen()
    {
        if (PlayerManager.instance?.curPlayerSC?.heroAbillity is not { } sheet || ReferenceEquals(sheet, _strengthened))
            return;
        _strengthened = sheet;
        (sheet.maxHP, sheet.curHP, sheet.stateCalulated.damage) = (sheet.maxHP * 100, sheet.curHP * 100, sheet.stateCalulated.damage * 100);
    }

    // Pooled objects wait switched off in the scene, so these count them too.
    private static int CountTree(SceneObject root) => 1 + root.Children.Sum(CountTree);

    private static int CountActive(SceneObject root) => root.ActiveSelf ? 1 + root.Children.Sum(CountActive) : 0;

    private static int HeroHealthPercent() =>
        PlayerManager.instance?.curPlayerSC?.heroAbillity is { maxHP.Sign: > 0 } sheet ? (int)(sheet.curHP * 100 / sheet.maxHP) : 0;

    private (int Stage, bool Won)? NextOutcome() => RunUntil(_watcher.Take);

    // Runs frames until a battle ends, as taken from the watcher; the host's own records of the log and of sounds are emptied
    // as it goes, so memory stays flat. Frames are not drawn: drawing only reads the scene, and building the picture would
    // take most of the run's time.
    private T? RunUntil<T>(Func<T?> take, double timeoutSeconds = BattleTimeoutSeconds)
        where T : struct
    {
        var limit = _frames + (long)(timeoutSeconds / StepSeconds);
        while (_frames < limit && !_host.HasQuit)
        {
            _host.Loop.RunFrame(StepSeconds);
            _frames++;
            if (StrongHero)
                Strengthen();
            if (take() is { } outcome)
            {
                _host.ForgetRecords();
                return outcome;
            }
            if (_frames % 3000 == 0)
                _host.ForgetRecords();
        }
        return null;
    }
}
