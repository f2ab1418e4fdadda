using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.ui;

namespace Orvanel.Game.scenes;

/// <summary>The main scene "Orvanel": the managers, the battlefield with its camera and scenery, the top line and the first panels.</summary>
public static class MainScene
{
    public const int UiOrder = 10;

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        if (DataErrorScreen.ShowWhenBroken(scene))
            return;
        var canvas = Canvas.Create(scene, "MainUi", UiOrder).SceneObject.GetComponent<RectTransform>()!;
        var (messages, speed, player, reset) = BuildManagers(scene, canvas);
        var line = TopLine.Build(canvas);
        PlayerBar.Build(canvas, line, player);
        SpeedButtons.Build(canvas, speed);
        BattleHud.Build(canvas);
        var stage = scene.FindComponent<battle.StageManager>(includeInactive: true)!;
        stage.stageInfo = StageBanner.Build(canvas);
        // Repeating is a choice of the ladder; the boss and dungeon battles hide it.
        var repeat = RepeatSwitch.Build(canvas, stage);
        scene.FindComponent<ZRGameManager>(includeInactive: true)!.disableUIList.Add(repeat);
        // Under the panels and popups that follow, which cover it while open.
        UpgradeStrip.Build(canvas, scene.FindComponent<heroes.UpgradeManager>(includeInactive: true)!);
        ui.meter.MeterPanels.Build(scene, canvas);
        ui.panels.StagePanels.Build(canvas, GameStartup.Data.Tables.SingleMode);
        LevelUpNotice.Build(canvas, player);
        RebirthPopup.Build(canvas, reset);
        ui.popups.HomeShortcuts.Build(canvas);
        ui.tutorial.TutorialArrows.Build(canvas);
        ui.tooltips.Tooltips.Build(canvas);
        // Last, so messages and notices lie over every panel and popup.
        messages.SceneObject.SetAsLastSibling();
        NoticeStrip.Build(canvas);
        scene.FindComponent<ZRGameManager>(includeInactive: true)!.prologPanel = ui.tutorial.PrologBuilder.Build(scene);
    }

    // The save manager loads as it is created, so what its load reaches comes first; it names any of
    // SaveManager.RequiredManagers that is missing. The item manager is restored by the load too. The speed, player
    // and rebirth managers need nothing as they wake; the panels built later reach them.
    private static (UIMessage, SpeedManager, PlayerInfoUpdater, ResetManager) BuildManagers(Scene scene, RectTransform canvas)
    {
        var messages = UIMessage.Build(canvas);
        AudioManagerBuilder.Build(scene);
        scene.CreateObject("RewardManager").AddComponent<RewardManager>().bossStageData = GameStartup.Data.Tables.BossMode;
        var speed = scene.CreateObject("SpeedManager").AddComponent<SpeedManager>();
        var player = scene.CreateObject("PlayerInfoUpdater").AddComponent<PlayerInfoUpdater>();
        player.lvUpSound = GameSounds.Find("LevelUp");
        var reset = scene.CreateObject("ResetManager").AddComponent<ResetManager>();
        reset.goldSound = GameSounds.Find("Reward");
        scene.CreateObject("GoogleDataManager").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        _ = StatManagers.Build(scene, GameStartup.Data.Tables);
        BattleField.Build(scene, GameStartup.Data.Tables);
        scene.CreateObject("SaveManager").AddComponent<SaveManager>();
        scene.FindComponent<ZRGameManager>(includeInactive: true)!.startBattleOnLoad = true;
        return (messages, speed, player, reset);
    }
}
