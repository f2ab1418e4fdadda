using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.shell;

/// <summary>The registry through which code anywhere reaches the scene's current controller.</summary>
public sealed class PlayController : Singleton<PlayController>
{
    public CtrBase? CurrentCtr { get; set; }

    /// <summary>The home panel controller, when the current controller is one and is still alive.</summary>
    public static PanelController? CurrentPanels =>
        Instance.CurrentCtr is PanelController panels && panels.IsAlive() ? panels : null;
}
