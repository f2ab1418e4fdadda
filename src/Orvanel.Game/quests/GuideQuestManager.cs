using Orvanel.Engine.Scenes;

namespace Orvanel.Game.quests;

/// <summary>The guide quest: the next thing a new player is pointed to.</summary>
/// <remarks>The guide's steps arrive with the quest chain; until then there is no bar to open.</remarks>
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

    /// <summary>Shows the guide-quest bar on the game view.</summary>
    public static void Open() { }
}
