using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>A result panel is waiting for its countdown.</summary>
    public bool isOpenPanel;

    /// <summary>The scene starts the saved ladder stage as soon as it has loaded.</summary>
    public bool startBattleOnLoad;

    protected override void Start()
    {
        prologPanel?.Init();
        if (!startBattleOnLoad)
            return;
        StartStageTemp();
        online.AnalyticsManager.Report(a => a.InitAnalytics());
    }

    /// <summary>Starts the ladder battle of the saved stage, with no skip.</summary>
    public void StartStageTemp() => StartStageGen(GAME_MODE.GAME_STATE_SINGLE, 0);

    /// <summary>Starts a battle of <paramref name="gameMode"/>: a fresh hero from the selected skin, then the mode's enemies.</summary>
    /// <param name="addStage">Stages skipped ahead for this battle: 0, 5, 10 or 50.</param>
    public void StartStageGen(GAME_MODE gameMode, int addStage)
    {
        tempAddStage = addStage;
        countStartTime = Orvanel.Engine.Loop.Time.time;
        // A countdown still running ends without starting a battle of its own.
        SetClose();
        CountdownShown = 0;
        SetCurMode(gameMode);
        var players = PlayerManager.instance.IsAlive() ? PlayerManager.instance!
            : throw new InvalidOperationException("A battle starts with the PlayerManager's hero, and the scene has none.");
        players.GenPlayerAtStart();
        players.curPlayerSC?.GameStart();
        players.curPlayerSC?.InitBuff();
        if (LegionManager.instance.IsAlive())
        {
            LegionManager.instance!.ClearCamara();
            LegionManager.instance.ClearAndUpdateCurRocateHero();
        }
        gameState = GAME_STATE.GAME_STATE_PLAY;
        battle.meter.MeterManager.Live?.StartPlay();
        StartEnemies(gameMode);
    }

    /// <summary>Starts the units already on the field as a battle of <paramref name="gameMode"/>, without placing new ones.</summary>
    public void StartStage(GAME_MODE gameMode)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.OffMainTextSmall();
        SetCurMode(gameMode);
        if (SceneObject.Scene is { } scene && CharactorManager.instance.IsAlive())
        {
            var heroes = CharactorManager.instance!;
            StartTagged(scene, BattleLayers.PlayerTag, heroes.playerHeroList);
            StartTagged(scene, BattleLayers.EnemyTag, heroes.enemyHeroList);
            foreach (var unit in heroes.playerHeroList.Concat(heroes.enemyHeroList))
                unit.GetComponent<HeroStateControl>()?.InitBuff();
        }
        if (LegionManager.instance.IsAlive())
            LegionManager.instance!.UpdatePlacedAverages();
        gameState = GAME_STATE.GAME_STATE_PLAY;
        battle.meter.MeterManager.Live?.StartPlay();
    }

    // Every unit of the side starts its battle, then joins the side's list afresh.
    private static void StartTagged(Scene scene, string tag, List<SceneObject> side)
    {
        side.Clear();
        scene.FindAllWithTag(tag, side);
        foreach (var unit in side)
            unit.GetComponent<HeroStateControl>()?.GameStart();
    }

    private static void StartEnemies(GAME_MODE gameMode)
    {
        var spawner = SpawnManager.instance.IsAlive() ? SpawnManager.instance : null;
        var bosses = BossModeManager.instance.IsAlive() ? BossModeManager.instance : null;
        switch (gameMode)
        {
            case GAME_MODE.GAME_STATE_SINGLE when StageManager.instance.IsAlive():
                StageManager.instance!.MakeEnemyList();
                Log.Info($"Battle started: stage {GetCurAddStage() + 1} of the ladder.");
                break;
            case GAME_MODE.GAME_STATE_BOSS when spawner is not null && bosses is not null:
                spawner.StartBossModeGen(bosses.curBossIdx, bosses.curBossName);
                Log.Info($"Battle started: boss {bosses.curBossName}, level {bosses.curBossIdx + 1}.");
                break;
            case GAME_MODE.GAME_STATE_RAID when spawner is not null && bosses is not null:
                spawner.StartRaidModeGen(bosses.curBossIdx, bosses.curBossName);
                Log.Info($"Battle started: raid on {bosses.curBossName}, level {bosses.curBossIdx + 1}.");
                break;
            default:
                Log.Warning($"The {gameMode} battle has no enemies yet: its mode places none.");
                break;
        }
    }
}
