using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.shell;

/// <summary>A scene controller: the first one made answers <see cref="instance"/>, the newest one the play registry.</summary>
public class CtrBase : Component
{
    public static CtrBase? instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
        PlayController.Instance.CurrentCtr = this;
    }
}
