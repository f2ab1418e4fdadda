using Orvanel.Engine.Scenes;

namespace Orvanel.Game.online;

/// <summary>The cloud save's place in the scene; saves stay local until the backend keeps them.</summary>
public sealed class CloudSaveManager : Component
{
    public static CloudSaveManager? instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }
}
