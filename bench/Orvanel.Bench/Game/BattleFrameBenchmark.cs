using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.battle.view;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Bench.Game;

/// <summary>One headless battle frame with 200 units walking, searching targets, stepping their state machines and fighting at the front.</summary>
/// <remarks>
/// The enemies are put back on their start lines and healed every ten seconds of game time, so that every frame measured
/// walks and no soldier falls however long the run.
/// The fight frame adds the hero's 100 arrows kept in flight and 20 burning patches kept alight at the front.
/// </remarks>
[MemoryDiagnoser]
[MedianColumn]
public class BattleFrameBenchmark
{
    public const int Units = 200;
    public const int Shots = 100;
    public const int Areas = 20;
    private const int FramesPerLap = 600;

    private readonly List<(Transform Soldier, Vector3 Start)> _starts = [];
    private string _folder = "";
    private HeadlessHost _host = null!;
    private int _frame;
    private BattleVolley? _volley;

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("orvanel-bench-").FullName;
        _host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, PersistPreferences = false });
        _host.Loop.Scenes.Register("Battle", BuildScene);
        _host.Loop.Scenes.LoadScene("Battle");
        _host.RunFrames(1);
        PlaceBattle();
        // The once-a-minute save is the save system's cost, measured with it, not a battle frame's.
        SaveManager.instance!.StopAllTasks();
        // Warm: every unit has started and found its first target before anything is measured.
        _host.RunFrames(5);
    }

    [GlobalSetup(Target = nameof(FightFrame))]
    public void SetupFight()
    {
        Setup();
        var hero = PlayerManager.instance!.curPlayerSC!;
        _volley = new BattleVolley(hero.SceneObject.Scene!, hero, _starts.ConvertAll(s => s.Soldier), Shots, Areas);
        // Warm: every shot has landed and been fired again from the pool before anything is measured.
        for (var i = 0; i < 600; i++)
            FightFrame();
        _volley.TopUp();
        if (_volley.Live != Shots + Areas)
            throw new InvalidOperationException($"{_volley.Live} of {Shots + Areas} shots and areas are live after the warm-up.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Frame()
    {
        if (++_frame % FramesPerLap == 0)
        {
            foreach (var (soldier, start) in _starts)
            {
                soldier.Position = start;
                Endure(soldier.SceneObject.GetComponent<HeroStateControl>()!);
            }
        }
        _host.RunFrames(1);
    }

    [Benchmark]
    public void FightFrame()
    {
        _volley!.TopUp();
        Frame();
    }

    private static void BuildScene(Scene scene)
    {
        scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        _ = StatManagers.Build(scene, GameStartup.Data.Tables);
        scene.CreateObject("SaveManager").AddComponent<SaveManager>();
        // The battlefield's own helpers, as the main scene has them: without the pool every hit effect would be made anew.
        scene.CreateObject("TargetFinder").AddComponent<TargetFinder>();
        scene.CreateObject("ShotPool").AddComponent<ShotPool>();
        scene.CreateObject("MathManager").AddComponent<MathManager>();
        OverlayCanvas.Create(scene, BattleCamera.Create(scene).GetComponent<Camera2D>());
    }

    // Health enough for every measured frame: a fight where units fell would measure fewer of them as it went.
    private static void Endure(HeroStateControl unit)
    {
        if (unit.heroAbillity is { } sheet)
            (sheet.maxHP, sheet.curHP) = (1_000_000, 1_000_000);
    }

    // The hero at the origin and 199 enemy soldiers in groups of the template's size (two zombies), spread over the field to the right.
    private void PlaceBattle()
    {
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        PlayerManager.instance!.GenPlayerAtStart();
        PlayerManager.instance.curPlayerSC!.GameStart();
        Endure(PlayerManager.instance.curPlayerSC);
        var legion = LegionManager.instance!;
        var template = legion.unitDB["EnemyZombie1"];
        var info = template.GetComponent<HeroInfo>()!;
        var placed = 1;
        for (var group = 0; placed < Units; group++)
        {
            var record = new Unit { unitKey = "EnemyZombie1", lv = 1, grade = 5, scaleFactor = 1f };
            var made = info.GenerateUnits(record, template, false, new Vector3(15f + group * 6f, 0f, group % 3 - 1f), null, null);
            legion.curRocateHeroEnemy[group] = made;
            foreach (var soldier in made.Children.ToList())
            {
                if (placed++ >= Units)
                {
                    SceneObjects.Destroy(soldier);
                    continue;
                }
                var state = soldier.GetComponent<HeroStateControl>()!;
                state.StartInit();
                state.GameStart();
                Endure(state);
                _starts.Add((soldier.Transform, soldier.Transform.Position));
            }
        }
    }
}
