using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.quests;

/// <summary>The guide quests: a finite chain beside the main one, whose popup goes when its last row is claimed.</summary>
/// <remarks>It hears the game's events only through <see cref="QuestManager.CheckQuest"/>, and keeps its own counters.</remarks>
public sealed class GuideQuestManager : QuestChain<GuideQuestData>
{
    public static GuideQuestManager? instance;

    public GuideQuest quest = new();

    protected override IReadOnlyList<GuideQuestData> Rows => quest.dataArray;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    // The popup shows on every step while a guide quest is current, so a closed one comes back.
    protected override void FixedUpdate()
    {
        if (curQuest is null)
            return;
        popUpPanel?.SetActive(true);
        PollCurrent();
    }

    /// <summary>Shows the guide popup while guide quests remain, and refreshes it.</summary>
    public static void Open()
    {
        if (!instance.IsAlive() || Player is not { } player)
            return;
        instance!.popUpPanel?.SetActive(player.guideQuestClearNumber < instance.Rows.Count);
        instance.UpdatePanel();
    }

    /// <summary>Counts <paramref name="key"/> towards the current guide quest; the main chain sends every key here.</summary>
    public void CheckQuest(string key) => CountEvent(key);

    /// <summary>Restores the current guide quest after a load; a saved number past the table ends the chain.</summary>
    public override void AfterLoad()
    {
        if (Player is not { } player || Rows.Count == 0)
            return;
        ClampClearNumber(player, "guideQuestClearNumber");
        var remains = player.guideQuestClearNumber < Rows.Count;
        curQuest = remains ? Rows[player.guideQuestClearNumber] : null;
        popUpPanel?.SetActive(remains);
        RaiseQuestReset();
    }

    protected override ref int ClearNumber(SaveManager.UserDataPlayer player) => ref player.guideQuestClearNumber;

    protected override ref int ClearCount(SaveManager.UserDataPlayer player) => ref player.guideQuestClearCount;

    protected override void InChain(SaveManager.UserDataPlayer player) => isLoopQuest = false;

    // Claims clear the saved loop flag, which drives nothing else.
    protected override void AfterChain(SaveManager.UserDataPlayer player)
    {
        popUpPanel?.SetActive(false);
        curQuest = null;
        curQuestIdx = -1;
    }
}
