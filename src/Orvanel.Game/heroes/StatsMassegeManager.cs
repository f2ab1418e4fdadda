using Orvanel.Engine.Scenes;

namespace Orvanel.Game.heroes;

/// <summary>Remembers the player hero's damage, ability power and maximum HP, and shows a line for each that changed.</summary>
public sealed class StatsMassegeManager : Component
{
    public static StatsMassegeManager? instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public void CasheOriginStats() => throw new NotImplementedException();

    public void DisplayStatMessage() => throw new NotImplementedException();
}
