using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;

namespace Orvanel.Game.quests;

/// <summary>
/// A chain of quests over a table's rows, one current at a time, with its popup: the main quests and the guide
/// quests are both this, each keeping its own counters in the player record.
/// </summary>
/// <remarks>An event quest counts its key; a polled one ("Value") is tested on every physics step.</remarks>
public abstract partial class QuestChain<TRow> : Component where TRow : QuestRow
{
    /// <summary>The quest being worked on, or null.</summary>
    public TRow? curQuest;

    /// <summary>The table index of the current loop quest.</summary>
    public int curQuestIdx;

    public bool isLoopQuest;

    // A counted event waits for the next physics step to redraw the popup.
    private bool _redrawDue;

    /// <summary>Raised after the load and whenever the current quest is redrawn or its completion tested.</summary>
    public event Action? questReset;

    // The popup's parts; any may be missing, as in a test that only counts.
    public SceneObject? popUpPanel;
    public Button? panelBtn;
    public SceneObject? rewardText;
    public Label? questDesc;
    public Label? questRewardGold;
    public Image? rewardImg;
    public Slider? sliderPro;
    public Label? sliderText;
    public string gold = "Sprite/Gold";
    public string ruby = "Sprite/Ruby";
    public string dia = "Sprite/Diamond";

    /// <summary>The full gold and gems of one ladder stage, from which the rewards grow.</summary>
    public Func<int, BigInteger> stageGold = FullStageGold;
    public Func<int, int> stageRuby = FullStageRuby;

    /// <summary>The chain's rows, in order.</summary>
    protected abstract IReadOnlyList<TRow> Rows { get; }

    /// <summary>Quests claimed in the chain, which is also the index of the current chain row.</summary>
    protected abstract ref int ClearNumber(SaveManager.UserDataPlayer player);

    /// <summary>Events counted towards the current quest.</summary>
    protected abstract ref int ClearCount(SaveManager.UserDataPlayer player);

    protected static SaveManager.UserDataPlayer? Player => SaveManager.instance?.userDataPlayer;

    protected override void OnEnable() => Application.Localization.LanguageChanged += Redraw;

    protected override void OnDisable() => Application.Localization.LanguageChanged -= Redraw;

    public void RaiseQuestReset() => questReset?.Invoke();

    /// <summary>Hides the popup.</summary>
    public void ClosePanel() => popUpPanel?.SetActive(false);

    /// <summary>Whether the current quest is done: its events counted, or its value reached.</summary>
    public bool IsComplete()
    {
        if (curQuest is null || SaveManager.instance is not { } save)
            return false;
        if (!PolledQuest.IsPolled(curQuest))
            return ClearCount(save.userDataPlayer) >= curQuest.Count;
        return PolledQuest.Current(curQuest.Questdesc, save.userDataPlayer, save.equippedInfo, save.upgradeValue) is { } c && c >= curQuest.Value;
    }

    /// <summary>Counts <paramref name="key"/> towards the current quest when it is the quest's key; the count may pass the target.</summary>
    protected void CountEvent(string key)
    {
        if (Player is not { } player)
            return;
        if (curQuest is null)
        {
            SetClaimable(false);
            UpdatePanel();
            return;
        }
        if (!string.Equals(curQuest.Questdesc, key, StringComparison.Ordinal))
            return;
        ClearCount(player)++;
        SetClaimable(ClearCount(player) >= curQuest.Count);
        // The texts follow at the next physics step: a burst of kills redraws them once, and an event builds no string.
        _redrawDue = true;
    }

    /// <summary>Brings a saved chain number back within the table, saying so: a table that lost rows must not end the load.</summary>
    protected void ClampClearNumber(SaveManager.UserDataPlayer player, string field)
    {
        ref var number = ref ClearNumber(player);
        var clamped = Math.Clamp(number, 0, Rows.Count);
        if (clamped != number)
            Log.Warning($"Quests: the saved {field} {number} lies outside 0..{Rows.Count}; it goes on at {clamped}.");
        number = clamped;
    }

    protected void SetClaimable(bool claimable)
    {
        rewardText?.SetActive(claimable);
        if (panelBtn is not null)
            panelBtn.Interactable = claimable;
    }

    // A new language redraws the texts at once; a polled quest's next step does it too.
    private void Redraw()
    {
        (_shown, _drawnReward) = (default, default);
        if (curQuest is not null && Player is not null)
            UpdatePanel();
    }

    private static BigInteger FullStageGold(int stage) =>
        RewardManager.instance.IsAlive() ? RewardManager.instance!.GetSingleStateRewardGold(stage, true) : BigInteger.Zero;

    private static int FullStageRuby(int stage) =>
        RewardManager.instance.IsAlive() ? RewardManager.instance!.GetSingleStateRewardRuby(stage, true) : 0;
}
