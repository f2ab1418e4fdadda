using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;

namespace Orvanel.Game.battle;

/// <summary>Decides a battle's enemies from the stage tables and places them wave by wave at the spawn points.</summary>
/// <remarks>
/// The wave check, the waves and the boss routines are tasks of this component: a new battle's start stops them all
/// at once. They never look at the game state, so they keep placing until the next start or the stage boss.
/// </remarks>
[Requires(typeof(StageManager), typeof(LegionManager), typeof(ZRGameManager), typeof(PlayerInfoUpdater))]
public sealed partial class SpawnManager : Component
{
    public static SpawnManager? instance;

    /// <summary>One record per group placed in this battle, in placement order.</summary>
    public List<Unit> spawnList = [];

    public int averLv;
    public int averGrade;
    public float averScaleFactor;

    /// <summary>Groups per wave; rebuilt at every start.</summary>
    public int maxUnitCount = 10;

    /// <summary>The most groups a wave may have, whatever the stage.</summary>
    public int totalUnitCount = 5;

    public SingleStageReward singleStage = new();
    public SingleMode singleMode = new();
    public BossMode bossMode = new();

    public List<string> curEnemyUnitKey = [];
    public List<string> curEnemyEpicUnitKey = [];

    /// <summary>The stage boss, first entry.</summary>
    public List<string> curEnemyBossUnitKey = [];

    public List<string> curEnemyRandomBossUnitKey = [];

    /// <summary>Candidates for the ladder's stage boss.</summary>
    public List<string> curEnemyHeroBossUnitKey = [];

    /// <summary>Candidates for a wave's random epic enemy.</summary>
    public List<string> curEnemyRandomEpicUnitKey = [];

    /// <summary>The dungeon level of the run being fought.</summary>
    public int curstageDungeon;

    /// <summary>The dungeon's level step per dungeon level; each boss adds <see cref="enemyLvPerFactor"/> of it.</summary>
    public List<float> DungeonModeLvValue = [];

    /// <summary>The dungeon's enemy grade per dungeon level, until the first boss raises it.</summary>
    public List<int> DungeonModeGradeValue = [];

    /// <summary>Candidates of the dungeon's "BossNormal" and "BossBig" bosses.</summary>
    public List<string> dungeonBossNormalList = [];

    public List<string> dungeonBossBigList = [];

    /// <summary>The boss of a boss-mode or raid battle.</summary>
    public string bossKey = "";

    public float enemyLvPerFactor = 0.7f;

    /// <summary>Waves started in this battle, the boss wave included.</summary>
    public int curWave;

    /// <summary>A wave is being placed.</summary>
    public bool isGenWave;

    /// <summary>The next group's index; never reset between battles, so indices stay unique.</summary>
    public int curLevelUnitIdx;

    public float genDelay = 0.1f;
    public float genDelay2 = 1.5f;
    public float minEnemyCount = 5f;
    public float groupDelay = 3f;
    public float groupCount = 8f;
    public float lastGenTime;
    public float curGroupCount;
    public float waveNormaDelay = 0.1f;

    /// <summary>The picture of the boss notice; none yet.</summary>
    public Sprite? bossImg;

    /// <summary>Waves before the boss.</summary>
    public int maxWaveCount = 5;

    public bool isRandomBossGen;
    public bool isRandomEpicGen;

    /// <summary>Where enemy groups enter the field.</summary>
    public List<SceneObject> randomPos = [];

    /// <summary>Every draw of this spawner; the host's seeded source unless a test sets one.</summary>
    public IRandomSource? random;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void Start()
    {
        if (DungeonModeManager.instance.IsAlive())
            HearDungeonRun(DungeonModeManager.instance!);
    }

    protected override void OnDestroy()
    {
        if (DungeonModeManager.instance.IsAlive())
            ForgetDungeonRun(DungeonModeManager.instance!);
    }

    // Kept for the scene's and other callers' sake: these steps have nothing to do.
    public void MakeSpawnArenaLavel() { }

    public void MakeSpawnBossLevel() { }

    public void MakeSpawnRaidLevel() { }

    public void MakeSpawnLavel() { }

    public void MakeSpawnGroup() { }

    public void MakeSpawnGroupArena() { }

    public void MakeSpawnGroupRaidMode() { }

    public void MakeSpawnGroupBossMode() { }

    private IRandomSource Random => random ?? Application.Random;
}
