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

/// <summary>The main scene "Orvanel", for now a first shell: the managers, the backdrop, its name, the top line and the first panels.</summary>
public static class MainScene
{
    public const string Caption = "Orvanel";
    public const int UiOrder = 10;

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = Palette.SkyTop;
        IntroBackdrop.Build(new SceneObject("Backdrop"));
        if (DataErrorScreen.ShowWhenBroken())
            return;
        var (speed, player, reset) = BuildManagers();
        BuildCaption(new SceneObject("Caption"));
        var canvas = Canvas.Create("MainUi", UiOrder).SceneObject.GetComponent<RectTransform>()!;
        var line = TopLine.Build(canvas);
        PlayerBar.Build(canvas, line, player);
        SpeedButtons.Build(canvas, speed);
        LevelUpNotice.Build(canvas, player);
        RebirthPopup.Build(canvas, reset);
        // Last, so a notice lies over every panel and popup.
        NoticeStrip.Build(canvas);
    }

    // The save manager loads as it is created, so what its load reaches comes first; it names any of
    // SaveManager.RequiredManagers that is missing. The item manager is restored by the load too. The speed, player
    // and rebirth managers need nothing as they wake; the panels built later reach them.
    private static (SpeedManager, PlayerInfoUpdater, ResetManager) BuildManagers()
    {
        new SceneObject("UIMessage").AddComponent<UIMessage>();
        new SceneObject("AudioManager").AddComponent<AudioManager>().popupPanel = GameSounds.Find("PanelOpen");
        new SceneObject("RewardManager").AddComponent<RewardManager>();
        var speed = new SceneObject("SpeedManager").AddComponent<SpeedManager>();
        var player = new SceneObject("PlayerInfoUpdater").AddComponent<PlayerInfoUpdater>();
        player.lvUpSound = GameSounds.Find("LevelUp");
        var reset = new SceneObject("ResetManager").AddComponent<ResetManager>();
        reset.goldSound = GameSounds.Find("Reward");
        new SceneObject("GoogleDataManager").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        _ = StatManagers.Build(GameStartup.Data.Tables);
        new SceneObject("SaveManager").AddComponent<SaveManager>();
        return (speed, player, reset);
    }

    private static void BuildCaption(SceneObject caption)
    {
        caption.Transform.LocalPosition = new Vector3(960f, 460f, 0f);
        var text = caption.AddComponent<TextRenderer>();
        text.Text = Caption;
        text.FontSize = 72f;
        text.Bold = true;
        text.Color = Palette.Parchment;
        text.SortingOrder = IntroScene.TextLayer;
    }
}
