using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;

namespace Orvanel.Game.quests;

/// <summary>Counts game events ("Reset Card", "Get Skill"…) towards the current quest.</summary>
/// <remarks>
/// The quest chain arrives with the game modes; until then an event is only announced through
/// <see cref="questEvent"/>, so that what listens (and tests) can see which events the game sends.
/// </remarks>
public sealed class QuestManager : Component
{
    public static QuestManager? instance;

    /// <summary>Raised with the key of every event sent to the quest chain.</summary>
    public event Action<string>? questEvent;

    /// <summary>The quest being worked on, or null.</summary>
    public data.QuestData? curQuest;

    /// <summary>Raised after the load and whenever the current quest is shown again or checked.</summary>
    public event Action? questReset;

    public void RaiseQuestReset() => questReset?.Invoke();

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(CountKill, (int)FallHearing.Quest);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(CountKill);

    /// <summary>Shows the quest bar on the game view; the bar arrives with the quest chain, so nothing shows yet.</summary>
    public static void Open() { }

    public void CheckQuest(string key) => questEvent?.Invoke(key);

    // A paid kill counts towards the quest.
    private void CountKill(UnitFell fell)
    {
        if (ReferenceEquals(instance, this) && fell.Mode.PaysKills)
            CheckQuest("Kill Enemy");
    }

    /// <summary>Sends an event to the scene's quest chain, when there is one.</summary>
    public static void Send(string key)
    {
        if (instance.IsAlive())
            instance!.CheckQuest(key);
    }
}
