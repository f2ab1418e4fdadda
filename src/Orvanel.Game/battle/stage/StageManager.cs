using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

/// <summary>The stage as the player sees it: the battle's flags, the kill count and the wave bar, which the spawner drives.</summary>
/// <remarks>For now the part the waves need; the wave bar is plain state here, for the battle HUD to draw.</remarks>
[Requires(typeof(SpawnManager), typeof(ZRGameManager), typeof(RewardManager), typeof(LegionManager), typeof(PlayerManager), typeof(BossModeManager))]
public sealed partial class StageManager : Component
{
    public static StageManager? instance;

    /// <summary>The battle now set up: the fought stage index in the ladder, the boss index in boss and raid battles.</summary>
    public int curStage;

    /// <summary>Kills needed before the boss may be called.</summary>
    public int maxKillCount = 30;

    public int curKillCount;

    /// <summary>Enemies are being generated.</summary>
    public bool isEnemyGen;

    /// <summary>The battle's boss has been called; the stage can now be cleared.</summary>
    public bool isBossGen;

    /// <summary>Stages per stage mode; positive.</summary>
    public int totalModeCount = 20;

    /// <summary>The battle's backdrop, swapped when a stage of another look begins.</summary>
    public view.StageScenery? scenery;

    /// <summary>Lit at the hero as a battle is won.</summary>
    public SceneObject? endEffect;

    /// <summary>Whether the wave bar shows; only in the ladder, and not once the boss wave has begun.</summary>
    public bool WaveBarShown { get; private set; }

    /// <summary>The bar's text, "Wave w / m".</summary>
    public string WaveText { get; private set; } = "";

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float WaveProgress { get; private set; }

    /// <summary>Whether the call buttons work, their frame lit: in every wave but the last.</summary>
    public bool CallButtonsActive { get; private set; }

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    // The switches are handed over after creation, so they are hooked once the scene starts.
    protected override void Start()
    {
        InitAuto();
        InitRepeat();
    }

    /// <summary>The counters, flags, labels and backdrop of the current mode's battle; any pending reward is dropped.</summary>
    public void InitStage()
    {
        if (!CurrentBattleMode.InitStage(this))
            return;
        curKillCount = 0;
        isEnemyGen = false;
        RewardManager.instance!.ClearPoint();
        ChangeBackGround();
        UpdateSlider();
    }

    /// <summary>Puts up the backdrop of the current mode: the ladder stage's band, the boss's own land, or the dungeon's.</summary>
    public void ChangeBackGround()
    {
        if (scenery is not null)
            CurrentBattleMode.ChangeBackGround(this, scenery);
    }

    /// <summary>The land the chosen boss is fought in, as its table row names it.</summary>
    internal static int BossLand()
    {
        var name = BossModeManager.instance!.curBossName;
        var heroes = GoogleDataManager.instance?.charactorHero.dataArray ?? [];
        return Array.Find(heroes, row => row.KEY == name)?.Weight ?? 0;
    }

    /// <summary>Sets up the ladder battle and has the spawner start its enemies.</summary>
    public void MakeEnemyList()
    {
        InitStage();
        Spawner.StartEnemyGen(GetCurAddStage());
    }

    /// <summary>Shows the waves started of the waves before the boss; hides the bar outside the ladder and in the boss wave.</summary>
    public void UpdateSlider()
    {
        var spawner = Spawner;
        if (!CurrentBattleMode.HasWaveBar)
        {
            HideWaveBar();
            return;
        }
        var (wave, waves) = (spawner.curWave, spawner.maxWaveCount);
        WaveBarShown = wave <= waves;
        if (WaveBarShown)
        {
            ActiveBossBtn(wave != waves);
            WaveText = Application.Localization.Format("HudWave", wave, waves);
        }
        WaveProgress = waves > 0 ? Math.Max(wave, 0) / (float)waves : 0f;
    }

    public void HideWaveBar() => WaveBarShown = false;

    /// <summary>Lights the frame round the call buttons and lets them work, or dims both.</summary>
    public void ActiveBossBtn(bool flag) => CallButtonsActive = flag;

    /// <summary>One kill towards the boss gauge.</summary>
    public void AddBossPoint()
    {
        curKillCount++;
        UpdateSlider();
    }

    /// <summary>Calls the next wave at once, in every wave but the last.</summary>
    public void GenNextWave()
    {
        var spawner = Spawner;
        if (spawner.curWave >= spawner.maxWaveCount)
            return;
        QuestManager.Send(QuestKeys.WaveNext);
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.StartMainTextSmall(Application.Localization.GetText("NextWaveDesc1"), 2f, null);
        spawner.NextWaveGen(0f);
        UpdateSlider();
    }

    /// <summary>Calls the stage boss once enough enemies have fallen; <paramref name="stage"/> is not used.</summary>
    public void GenBoss(int stage)
    {
        _ = stage;
        if (isBossGen || maxKillCount <= 0 || curKillCount / (float)maxKillCount < 1f)
            return;
        HideWaveBar();
        Spawner.GenStageBoss(GetCurAddStage());
    }

    // The scene's load makes sure of the spawner.
    private static SpawnManager Spawner => SpawnManager.instance!;
}
