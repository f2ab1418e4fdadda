using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>The main scene "Orvanel": the managers, the battlefield with its camera and scenery, the home screen with its panels.</summary>
public static class MainScene
{
    public const int UiOrder = ScreenLayers.ScreenOrder;

    // Each part is built into its layer's root; the order of the roots, not the order of building, decides what covers what.
    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        if (DataErrorScreen.ShowWhenBroken(scene))
            return;
        var canvas = Canvas.Create(scene, "MainUi", UiOrder).SceneObject.GetComponent<RectTransform>()!;
        var layers = ScreenLayers.BuildRoots(canvas);
        var (speed, player, reset) = BuildManagers(scene, layers);
        var home = ui.shell.HomeScreen.Build(scene, layers[ScreenLayer.Hud], layers[ScreenLayer.Panels]);
        // The battle's HUD keeps clear of the menu bar along the bottom.
        var field = home.Field;
        PlayerBar.Build(field, home.Status, player);
        SpeedButtons.Build(field, speed);
        MoveButtons.Build(field);
        BattleHud.Build(field).vitals!.Serve(player);
        player.buffList = ui.buffs.BuffRows.BuildHud(field, HeroVitals.Beside);
        // Under every panel the game view opens over itself, such as the auto panel.
        ui.questpopups.QuestPopups.Build(field);
        var stage = scene.FindComponent<battle.StageManager>(includeInactive: true)!;
        stage.endEffect = Engine.Hosting.Application.Resources.Load<SceneObject>("Effect/BurstLight");
        BuildBanners(layers, stage, player);
        // Repeating is a choice of the ladder; the boss and dungeon battles hide it.
        var repeat = RepeatSwitch.Build(field, stage);
        scene.FindComponent<ZRGameManager>(includeInactive: true)!.disableUIList.Add(repeat);
        BuildSkillBar(scene, field);
        UpgradeStrip.Build(field, scene.FindComponent<upgrades.UpgradeManager>(includeInactive: true)!);
        ui.meter.MeterPanels.Build(scene, field);
        home.AddStagePanel(ui.panels.StagePanels.Build(field, home.PanelLayer, GameStartup.Data.Tables.SingleMode, home.Panels.OpenStagePanel));
        ResultPanels.Build(layers[ScreenLayer.Popups]);
        OffLinePopup.Build(layers[ScreenLayer.Popups], scene.FindComponent<RewardManager>(includeInactive: true)!);
        RebirthPopup.Build(field, layers[ScreenLayer.Dialogs], reset);
        var popups = ui.popups.HomeShortcuts.Build(field, layers[ScreenLayer.Dialogs]);
        modes.ArenaHookup.Build(scene, scene.FindComponent<heroes.StartModeManager>(includeInactive: true)!, popups, field);
        BuildRewardPopups(scene, layers[ScreenLayer.Dialogs]);
        ui.dungeon.DungeonRunScreenBuilder.Build(scene, field, layers[ScreenLayer.Dialogs]);
        var missions = ui.missions.MissionPanel.Build(home.PanelLayer, GameStartup.Data.Tables.Mission, GameSounds.Find("Reward"));
        ui.missions.MissionPanel.Opener(field, missions);
        // Each arrow rides on the button it points at, wherever that is built.
        ui.tutorial.TutorialArrows.Build(canvas);
        ui.questpopups.QuestArrows.Build(canvas.SceneObject, field);
        ui.tooltips.Tooltips.Build(layers[ScreenLayer.Toasts]);
        scene.FindComponent<ZRGameManager>(includeInactive: true)!.prologPanel = ui.tutorial.PrologBuilder.Build(scene);
    }

    // The reward popup opens over the home panels, since draws and merges are made there.
    private static void BuildRewardPopups(Scene scene, RectTransform dialogs)
    {
        var rewards = scene.FindComponent<RewardManager>(includeInactive: true)!;
        ui.popups.RewardPopup.Build(dialogs, rewards);
        rewards.popupItem = scene.FindComponent<ui.items.PopupItem>(includeInactive: true);
    }

    // One spot for every banner, held while a dialog or a result panel is open.
    private static void BuildBanners(Dictionary<ScreenLayer, RectTransform> layers, battle.StageManager stage, PlayerInfoUpdater player)
    {
        var banners = layers[ScreenLayer.Banners];
        var spot = banners.SceneObject.AddComponent<BannerSpot>();
        var (popups, dialogs) = (layers[ScreenLayer.Popups], layers[ScreenLayer.Dialogs]);
        spot.holders.Add(() => ScreenLayers.AnyOpen(popups) || ScreenLayers.AnyOpen(dialogs));
        stage.stageInfo = StageBanner.Build(banners);
        LevelUpNotice.Build(banners, player);
        NoticeStrip.Build(banners);
    }

    // The auto panel comes first: the chips on the skill buttons show its switches.
    private static void BuildSkillBar(Scene scene, RectTransform field)
    {
        var auto = scene.FindComponent<skills.AutoManager>(includeInactive: true)!;
        ui.skillbar.AutoPanel.Build(field, auto);
        var general = GameStartup.Data.Tables.General;
        var slots = GeneralValues.Find(general, cards.CardManager.CountKey(cards.CardManager.SkillKind.Active)) is { } row ? GeneralValues.Read<List<int>>(row).Count : 0;
        ui.skillbar.SkillBar.Build(field, scene.FindComponent<skills.ActiveManager>(includeInactive: true)!, auto, slots);
    }

    // The save manager loads as it is created, so what its load reaches comes first; it names any of
    // SaveManager.RequiredManagers that is missing. The item manager is restored by the load too. The speed, player
    // and rebirth managers need nothing as they wake; the panels built later reach them.
    private static (SpeedManager, PlayerInfoUpdater, ResetManager) BuildManagers(Scene scene, Dictionary<ScreenLayer, RectTransform> layers)
    {
        UIMessage.Build(layers[ScreenLayer.Toasts], layers[ScreenLayer.Banners], layers[ScreenLayer.Messages]);
        AudioManagerBuilder.Build(scene);
        scene.CreateObject("RewardManager").AddComponent<RewardManager>().bossStageData = GameStartup.Data.Tables.BossMode;
        var speed = scene.CreateObject("SpeedManager").AddComponent<SpeedManager>();
        var reset = scene.CreateObject("ResetManager").AddComponent<ResetManager>();
        reset.goldSound = GameSounds.Find("Reward");
        scene.CreateObject("GoogleDataManager").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        _ = StatManagers.Build(scene, GameStartup.Data.Tables);
        var player = scene.FindComponent<PlayerInfoUpdater>(includeInactive: true)!;
        player.lvUpSound = GameSounds.Find("LevelUp");
        // The weapon's mana keeps clear of the health bar's red.
        (player.manaColorSword, player.manaColorDagger, player.manaColorStaff) = (Palette.Legendary, Palette.Orc, Palette.Human);
        BattleField.Build(scene, GameStartup.Data.Tables);
        // The battlefield registers the effect templates.
        player.lvUpEffect = Engine.Hosting.Application.Resources.Load<SceneObject>("Effect/LevelUp");
        scene.CreateObject("SaveManager").AddComponent<SaveManager>();
        var game = scene.FindComponent<ZRGameManager>(includeInactive: true)!;
        game.startBattleOnLoad = true;
        game.castleUpdater = player;
        game.battleSound = GameSounds.Find("BattleStart");
        return (speed, player, reset);
    }
}
