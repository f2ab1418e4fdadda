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
    public void StartStageTemp() => StartStageGen(BattleModes.Ladder, 0);

    /// <summary>Starts a battle of <paramref name="gameMode"/>: a fresh hero from the selected skin, then the mode's enemies.</summary>
    /// <param name="addStage">Stages skipped ahead for this battle: 0, 5, 10 or 50.</param>
    public void StartStageGen(GAME_MODE gameMode, int addStage) => StartStageGen(BattleModes.Of(gameMode), addStage);

    /// <inheritdoc cref="StartStageGen(GAME_MODE, int)"/>
    public void StartStageGen(BattleMode mode, int addStage)
    {
        tempAddStage = addStage;
        countStartTime = Orvanel.Engine.Loop.Time.time;
        // A countdown still running ends without starting a battle of its own.
        SetClose();
        CountdownShown = 0;
        SetCurMode(mode.Id);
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
        mode.StartEnemies();
    }

    /// <summary>Starts the units already on the field as a battle of <paramref name="gameMode"/>, without placing new ones.</summary>
    public void StartStage(GAME_MODE gameMode)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.OffMainTextSmall();
        ui.tutorial.TutorialManager.Disable("tutorialStartStage");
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
}
