using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.popups;

/// <summary>The reward shown after a win; it is only ever closed from here.</summary>
public sealed class PanelRewardWin : Component
{
    public void ClosePanel() => SceneObject.SetActive(false);
}
