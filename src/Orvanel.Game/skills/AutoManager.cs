using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

/// <summary>The auto-battle toggles; for now the one the battle reads, whether the hero walks on its own.</summary>
/// <remarks>On by default: an idle hero that waits for the player would stand still forever.</remarks>
public sealed class AutoManager : Component
{
    public static AutoManager? instance;

    public bool isMoveToggle = true;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public bool IsMoveToggle() => isMoveToggle;

    /// <summary>Whether the hero walks on its own; with no auto-battle manager in the scene, it does.</summary>
    public static bool MoveToggleOn => !instance.IsAlive() || instance!.IsMoveToggle();
}
