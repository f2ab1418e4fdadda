using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>Units the spawner may still place in the battle now fought; every start sets it afresh.</summary>
    public const int SpawnUnitsPerBattle = 1000;

    /// <summary>A result panel is waiting for its countdown.</summary>
    public bool isOpenPanel;

    /// <summary>The scene starts the saved ladder stage as soon as it has loaded.</summary>
    public bool startBattleOnLoad;

    /// <summary>The player's section of the battle screen, started afresh with every battle.</summary>
    public PlayerInfoUpdater? castleUpdater;

    /// <summary>Played as every battle starts, when the scene sets one.</summary>
    public AudioClip? battleSound;

    /// <summary>Units the spawner may still place in this battle.</summary>
    public int curSpawnUnitCount;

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
        SaveManager.instance!.UpdateLocks();
        CheckFirstBonus();
        tempAddStage = addStage;
        countStartTime = Orvanel.Engine.Loop.Time.time;
        // A countdown still running ends without starting a battle of its own.
        SetClose();
        CountdownShown = 0;
        AudioManager.PlaySound(battleSound, Vector3.Zero, 0);
        var legion = LegionManager.instance.IsAlive() ? LegionManager.instance : null;
        legion?.ClearCamara();
        SetCurMode(mode.Id);
        var players = PlayerManager.instance.IsAlive() ? PlayerManager.instance!
            : throw new InvalidOperationException("A battle starts with the PlayerManager's hero, and the scene has none.");
        GenPlayerCharactor(players);
        players.curPlayerSC?.GameStart();
        players.curPlayerSC?.InitBuff();
        legion?.ClearAndUpdateCurRocateHero(mode.FieldsArenaRoster);
        EquipRecommendedOnBareHero();
        // A battle started behind an open panel leaves that panel where it is.
        if (ui.shell.PlayController.CurrentPanels is { panelNum: 0 } panels)
            panels.SetGame();
        BeginPlay();
        mode.StartEnemies();
    }

    /// <summary>Starts the units already on the field as a battle of <paramref name="gameMode"/>, without placing new ones.</summary>
    public void StartStage(GAME_MODE gameMode)
    {
        if (ui.shell.PointMenu.instance.IsAlive())
            ui.shell.PointMenu.instance!.InitMenu();
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.OffMainTextSmall();
        ui.tutorial.TutorialManager.Disable("tutorialStartStage");
        AudioManager.PlaySound(battleSound, Vector3.Zero, 0);
        var legion = LegionManager.instance.IsAlive() ? LegionManager.instance : null;
        legion?.ClearCamara();
        SetCurMode(gameMode);
        if (SceneObject.Scene is { } scene && CharactorManager.instance.IsAlive())
        {
            var heroes = CharactorManager.instance!;
            StartTagged(scene, BattleLayers.PlayerTag, heroes.playerHeroList);
            StartTagged(scene, BattleLayers.EnemyTag, heroes.enemyHeroList);
            foreach (var unit in heroes.playerHeroList.Concat(heroes.enemyHeroList))
                unit.GetComponent<HeroStateControl>()?.InitBuff();
        }
        legion?.UpdatePlacedAverages();
        ui.shell.PlayController.CurrentPanels?.SetGame();
        BeginPlay();
        if (SpeedManager.instance.IsAlive())
            SpeedManager.instance!.UpdateBtn();
    }

    /// <summary>Makes the player's hero from the selected skin, with full health and the current mode's cards.</summary>
    public void GenPlayerCharactor() => GenPlayerCharactor(PlayerManager.instance!);

    private static void GenPlayerCharactor(PlayerManager players)
    {
        players.GenPlayerAtStart();
        players.curPlayerHeroAbillity?.InitHealth();
        if (cards.CardManager.instance.IsAlive())
        {
            cards.CardManager.instance!.UpdateMasteryListToPlayer();
            cards.CardManager.instance.UpdateSkillListToPlayer();
        }
    }

    // A player who wears at most one piece (a new one, or one who took them off) goes in with the best owned.
    private static void EquipRecommendedOnBareHero()
    {
        if (SaveManager.instance is { } save && save.equippedInfo.equipedItemList.Count <= 1 && items.ItemManager.instance.IsAlive())
            items.ItemManager.instance!.EquipAllRecommend();
    }

    // Both starts end alike: the player's display afresh, a full spawn budget, and the battle running.
    private void BeginPlay()
    {
        if (castleUpdater.IsAlive())
            castleUpdater!.InitGame();
        curSpawnUnitCount = SpawnUnitsPerBattle;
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
