using System.Numerics;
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

/// <summary>A headless battle of 200 units: the hero at the origin and 199 enemy soldiers spread over the field to the right.</summary>
/// <remarks>
/// The enemies are put back on their start lines and healed every <see cref="FramesPerLap"/> frames, so that every frame
/// measured walks and no soldier falls however long the run.
/// </remarks>
internal sealed class HeadlessBattle : IDisposable
{
    public const int Units = 200;
    public const int FramesPerLap = 600;

    private readonly List<(Transform Soldier, Vector3 Start)> _starts = [];
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-bench-").FullName;
    private int _frame;

    /// <param name="addToScene">Further managers for the battle scene, made after the battlefield's own.</param>
    /// <param name="beforePlacing">Starts the battle's own routines once the scene runs, before the units are placed.</param>
    public HeadlessBattle(Action<Scene>? addToScene = null, Action? beforePlacing = null)
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, PersistPreferences = false });
        Host.Loop.Scenes.Register("Battle", scene =>
        {
            BuildScene(scene);
            addToScene?.Invoke(scene);
        });
        Host.Loop.Scenes.LoadScene("Battle");
        Host.RunFrames(1);
        beforePlacing?.Invoke();
        PlaceBattle();
        // The once-a-minute save is the save system's cost, measured with it, not a battle frame's.
        SaveManager.instance!.StopAllTasks();
        // Warm: every unit has started and found its first target before anything is measured.
        Host.RunFrames(5);
    }

    public HeadlessHost Host { get; }

    public static HeroStateControl Hero => PlayerManager.instance!.curPlayerSC!;

    /// <summary>The enemy soldiers, in the order they were placed.</summary>
    public IReadOnlyList<Transform> Soldiers => _starts.ConvertAll(s => s.Soldier);

    /// <summary>One frame; every lap the soldiers go back to their lines with their health restored.</summary>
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
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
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

    // Soldiers come in groups of the template's size (two zombies).
    private void PlaceBattle()
    {
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        PlayerManager.instance!.GenPlayerAtStart();
        Hero.GameStart();
        Endure(Hero);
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
