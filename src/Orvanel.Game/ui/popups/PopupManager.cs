using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.popups;

/// <summary>Holds the popups other code reaches: the exit confirmation, the arena entry and exit and the hero cards.</summary>
public sealed class PopupManager : Component
{
    public static PopupManager? instance;

    public PopupPanel? popupPanel;
    public PopupMsg? arenaModeEntryPanel;
    public PopupMsg? arenaModeExitPanel;
    public SceneObject? panelCharacterSkin;
    public SceneObject? heroPopupPanel;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Asks whether to give up the stage being fought.</summary>
    public void OpenExitPanel() => popupPanel?.PopupExitPanel();
}
