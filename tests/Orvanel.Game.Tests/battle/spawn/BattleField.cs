using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>A headless main scene with the shipped tables, the unit database, the stage manager and the spawner as the main scene builds them.</summary>
/// <remarks>Auto move is off and the hero is held in place here, so it stays where it is made.</remarks>
internal sealed class BattleField : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-spawn-").FullName;
    private readonly SaveHost _game;

    public BattleField(Action<Scene>? addToScene = null)
    {
        _game = new SaveHost(_folder, addToScene: scene =>
        {
            StatManagers.Build(scene, Tables);
            SpawnManager.Build(scene, Tables);
            // The toggles are restored from the preferences as the auto-battle starts: a cast out of reach is no dash.
            Orvanel.Engine.Hosting.Application.Preferences.SetInt("moveToggle", 0);
            scene.CreateObject("AutoManager").AddComponent<AutoManager>().holdHero = true;
            addToScene?.Invoke(scene);
        });
        // The wave line is composed from its term, as the game's texts give it.
        GameTexts.Load(Host.Localization);
        // The tests start the spawner by hand, so the battle it fights is marked running as a battle start marks it.
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
    }

    public static GameTables Tables => GameStartup.Data.Tables;

    public HeadlessHost Host => _game.Host;

    public SaveManager Save => _game.Save;

    public static SpawnManager Spawner => SpawnManager.instance!;

    public static StageManager Stage => StageManager.instance!;

    public static LegionManager Legion => LegionManager.instance!;

    public static float Now => Time.time;

    public static ZRGameManager.GAME_MODE Mode
    {
        set => ZRGameManager.instance!.curGameMode = value;
    }

    /// <summary>The saved ladder progress.</summary>
    public void Progress(int curStage, int maxStage)
    {
        Save.userDataPlayer.curStage = curStage;
        Save.userDataPlayer.maxStage = maxStage;
    }

    /// <summary>Every placed enemy soldier, group by group.</summary>
    public static List<HeroStateControl> Soldiers() =>
        [.. Legion.curRocateHeroEnemy.Values.Where(g => g.IsAlive()).SelectMany(g => g.Children).Select(s => s.GetComponent<HeroStateControl>()!)];

    /// <summary>Runs until the spawner has started wave <paramref name="wave"/>, and answers the game time it began.</summary>
    public float RunUntilWave(int wave, double timeout = 20)
    {
        Host.RunUntil(() => Spawner.curWave >= wave, timeout);
        return Now;
    }

    /// <summary>Runs until the wave being placed has its last group.</summary>
    public void RunUntilPlaced(double timeout = 10) => Host.RunUntil(() => !Spawner.isGenWave, timeout);

    /// <summary>Kills the field at a stroke, as a cleared wave leaves it.</summary>
    public static void EmptyField() => Legion.ClearEnemyLegionData();

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
