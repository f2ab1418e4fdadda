using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.shell;

/// <summary>A notifier dot on one widget; its owner decides when it shows.</summary>
public sealed class Reddot : Component
{
    public void ReddotEnable(bool on) => SceneObject.SetActive(on);
}
