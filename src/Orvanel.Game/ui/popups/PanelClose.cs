using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.popups;

/// <summary>A panel that sounds as it opens; the win and loss panels and the hero upgrade popup carry it.</summary>
public sealed class PanelClose : Component
{
    protected override void OnEnable() => AudioManager.OnPopupPanel();

    public void ClosePanel() => SceneObject.SetActive(false);
}
