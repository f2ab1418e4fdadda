using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.shell;

/// <summary>The home screen's frame over the running battle: the battle's own area, the game view, the panels and both bars.</summary>
/// <remarks>
/// Drawn back to front: the battle's HUD in <see cref="Field"/> (above the menu bar), the panels with the game view and
/// its point menu first among them, then the menu bar and the status bar, which stay in front of every panel.
/// </remarks>
public sealed class HomeScreen
{
    private readonly HomeMenuBar _menu;

    private HomeScreen(RectTransform field, RectTransform panelLayer, PanelController panels, StatusBar status, HomeMenuBar menu)
        => (Field, PanelLayer, Panels, Status, _menu) = (field, panelLayer, panels, status, menu);

    /// <summary>Where the battle's HUD is built: the whole canvas above the menu bar.</summary>
    public RectTransform Field { get; }

    /// <summary>Where the home panels are built.</summary>
    public RectTransform PanelLayer { get; }

    public PanelController Panels { get; }

    public StatusBar Status { get; }

    /// <summary>Builds the frame: the battle's area on <paramref name="hud"/>; the back key, the controller, every panel of <see cref="HomePanels"/> and both bars on <paramref name="canvas"/>.</summary>
    public static HomeScreen Build(Scene scene, RectTransform hud, RectTransform canvas)
    {
        scene.CreateObject("BackBtnManager").AddComponent<BackBtnManager>();
        var field = RectTransform.Create("Field", hud.SceneObject).Stretch(0f, HomeMenuBar.Height, 0f, 0f);
        var layer = RectTransform.Create("Panels", canvas.SceneObject).Stretch();
        // With the panels, so opening any of them, the game view too, only reorders the panels among themselves.
        var view = RectTransform.Create("GameView", layer.SceneObject).Stretch(0f, HomeMenuBar.Height, 0f, 0f);
        var gameView = view.SceneObject.AddComponent<PanelHome>();
        gameView.isBackBtn = false;
        // Clear of the experience bar and the level-up notice at the left, above the upgrade cards.
        PointMenu.Build(view, new Vector2(24f, -(StatusBar.Height + 228f)));
        var panels = scene.CreateObject("PanelController").AddComponent<PanelController>();
        panels.panelBase = new PanelBase?[(int)PanelEnum.PanelLvPass + 1];
        panels.panelBase[(int)PanelEnum.PanelBasic] = gameView;
        foreach (var (number, build) in HomePanels.Builders)
            panels.panelBase[(int)number] = build(layer);
        // Found in the scene: the managers wake only once the scene is built, so their instance is not set yet.
        if (scene.FindComponent<cards.CardManager>(includeInactive: true) is { } cardManager)
        {
            deck.CardPopup.Build(layer, cardManager);
            deck.CardSelectPanel.Build(layer, cardManager);
        }
        var menu = HomeMenuBar.Build(canvas, panels);
        panels.statusBar = StatusBar.Build(canvas, panels.OpenSettingPanel);
        return new HomeScreen(field, layer, panels, panels.statusBar, menu);
    }

    /// <summary>Puts the panels and both bars back in front of whatever was added to the canvas since they were built.</summary>
    public void BringForward()
    {
        PanelLayer.SceneObject.SetAsLastSibling();
        _menu.SceneObject.SetAsLastSibling();
        Status.SceneObject.SetAsLastSibling();
    }

    /// <summary>Takes the stage panel as panel 5.</summary>
    public void AddStagePanel(PanelStage stage) => Panels.panelBase[(int)PanelEnum.PanelStage] = stage;
}
