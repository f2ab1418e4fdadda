using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.quests;

/// <summary>The main quest chain, and the one entry of the game's events ("Reset Card", "Get Skill"…).</summary>
/// <remarks>
/// Every key is announced through <see cref="questEvent"/>, counted towards the current quest when it is that
/// quest's key, and passed on to the guide chain. After the last chain row the player goes on with loop quests,
/// repeatable rows drawn at random.
/// </remarks>
public sealed partial class QuestManager : QuestChain<QuestData>
{
    public static QuestManager? instance;

    /// <summary>Raised with the key of every event sent to the quest chain.</summary>
    public event Action<string>? questEvent;

    public Quest quest = new();

    /// <summary>The arrows over the buttons the quests point at; the skill panel moves two of them onto skill cards.</summary>
    public List<SceneObject> arrowList = [];

    /// <summary>Where the skill cards' arrows wait while the skill panel is not showing them.</summary>
    public SceneObject? arrowHome;

    protected override IReadOnlyList<QuestData> Rows => quest.dataArray;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenToBattle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ForgetBattle();
    }

    protected override void FixedUpdate() => PollCurrent();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(CountKill, (int)FallHearing.Quest);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(CountKill);

    /// <summary>Shows the scene's quest manager and refreshes its popup; the home screen's reset calls it.</summary>
    public static void Open()
    {
        if (!instance.IsAlive())
            return;
        instance!.SceneObject.SetActive(true);
        instance.UpdatePanel();
    }

    /// <summary>Counts <paramref name="key"/> towards the current quest, and passes it on to the guide chain.</summary>
    public void CheckQuest(string key)
    {
        questEvent?.Invoke(key);
        CountEvent(key);
        if (GuideQuestManager.instance.IsAlive())
            GuideQuestManager.instance!.CheckQuest(key);
    }

    /// <summary>Restores the current quest after a load: the chain's row, or the saved loop quest past it.</summary>
    /// <remarks>A saved number past the table is clamped to it, and a loop index that names no repeatable row is drawn again.</remarks>
    public override void AfterLoad()
    {
        // A scene without the table has no chain, and leaves the saved counters as they are.
        if (Player is not { } player || Rows.Count == 0)
            return;
        ClampClearNumber(player, "questClearNumber");
        if (player.questClearNumber < Rows.Count)
            curQuest = Rows[player.questClearNumber];
        else if (IsLoopRow(player.curQuestNumber))
        {
            curQuestIdx = player.curQuestNumber;
            curQuest = Rows[curQuestIdx];
            isLoopQuest = player.isQuestLoop;
        }
        else
            PickLoop(player);
        RaiseQuestReset();
    }

    protected override ref int ClearNumber(SaveManager.UserDataPlayer player) => ref player.questClearNumber;

    protected override ref int ClearCount(SaveManager.UserDataPlayer player) => ref player.questClearCount;

    protected override void InChain(SaveManager.UserDataPlayer player)
    {
        isLoopQuest = false;
        player.isQuestLoop = false;
    }

    // A loop quest drawn since the count was kept starts its count afresh.
    protected override void PastChain(SaveManager.UserDataPlayer player)
    {
        if (player.curQuestNumber != curQuestIdx)
            player.questClearCount = 0;
    }

    protected override void AfterChain(SaveManager.UserDataPlayer player) => PickLoop(player);

    // A paid kill counts towards the quest.
    private void CountKill(UnitFell fell)
    {
        if (ReferenceEquals(instance, this) && fell.Mode.PaysKills)
            CheckQuest(QuestKeys.KillEnemy);
    }

    /// <summary>Sends an event to the scene's quest chain, when there is one.</summary>
    public static void Send(string key)
    {
        if (instance.IsAlive())
            instance!.CheckQuest(key);
    }
}
