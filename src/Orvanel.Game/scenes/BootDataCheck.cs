using Orvanel.Engine.Scenes;

namespace Orvanel.Game.scenes;

/// <summary>Checks the tables that were still loading as the boot scene opened, once they are in.</summary>
/// <remarks>Broken ones put the data error screen in place of the boot, whose login then never leaves for the main scene.</remarks>
public sealed class BootDataCheck : Component
{
    /// <summary>The boot's own objects, hidden when the error screen takes over.</summary>
    public SceneObject[] boot = [];

    protected override void Update()
    {
        if (GameStartup.IsDataPending)
            return;
        Enabled = false;
        if (GameStartup.Data.IsValid)
            return;
        foreach (var part in boot)
            part.SetActive(false);
        DataErrorScreen.ShowWhenBroken(SceneObject.Scene!);
    }
}
