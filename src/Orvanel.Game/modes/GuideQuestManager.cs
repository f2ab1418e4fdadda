using Orvanel.Engine.Scenes;

namespace Orvanel.Game.modes;

/// <summary>The guide quests that lead a new player through the game; the chain itself arrives with the game modes.</summary>
public sealed class GuideQuestManager : Component
{
    public static GuideQuestManager? instance;

    /// <summary>The guide quest being worked on, or null.</summary>
    public data.GuideQuestData? curQuest;

    /// <summary>Raised after the load and whenever the current guide quest is shown again or checked.</summary>
    public event Action? questReset;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public void RaiseQuestReset() => questReset?.Invoke();
}
