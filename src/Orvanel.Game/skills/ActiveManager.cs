using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

/// <summary>The player's skill bar.</summary>
public sealed class ActiveManager : Component
{
    public static ActiveManager? instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Re-initialises the skill buttons; the name is not used.</summary>
    public void CheckActive(string name) => throw new NotImplementedException();
}
