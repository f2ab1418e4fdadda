using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.quests;

// The popup: description with progress, the bar, the reward and the claim state.
public abstract partial class QuestChain<TRow>
{
    // What the polled texts and the reward show now; they are rebuilt only when one of these moves.
    private (TRow? Row, int Current) _shown;
    private (TRow? Row, int Stage, QuestReward Reward) _reward;
    private QuestReward _drawnReward;

    /// <summary>Refreshes the popup and the claim state from the current row and counters.</summary>
    public void UpdatePanel()
    {
        _redrawDue = false;
        if (Player is not { } player)
            return;
        var n = ClearNumber(player);
        if (curQuest is null)
        {
            if (n >= Rows.Count)
                return;
            curQuest = Rows[n];
        }
        // A row without a name freezes the popup as it stands.
        if (curQuest.Questname.Length == 0)
            return;
        if (questDesc is not null)
            Utility.SetLocalizeAddLocalize(questDesc);
        if (n < Rows.Count)
        {
            InChain(player);
            popUpPanel?.SetActive(true);
            if (curQuest.Questname != Rows[n].Questname)
            {
                curQuest = Rows[n];
                ClearCount(player) = 0;
            }
        }
        else
            PastChain(player);
        UpdateQuestInfo();
        SetClaimable(IsComplete());
        RaiseQuestReset();
    }

    /// <summary>While the chain goes on: the loop flags are cleared.</summary>
    protected abstract void InChain(SaveManager.UserDataPlayer player);

    /// <summary>Past the chain's end, before the texts are drawn.</summary>
    protected virtual void PastChain(SaveManager.UserDataPlayer player) { }

    /// <summary>Draws an event quest's texts and reward; a polled quest is drawn by its physics step.</summary>
    protected void UpdateQuestInfo()
    {
        if (curQuest is null)
            AfterLoad();
        if (curQuest is null || curQuest.Questname.Length == 0 || PolledQuest.IsPolled(curQuest) || Player is not { } player)
            return;
        var n = ClearCount(player);
        var progress = Progress(n, curQuest.Count);
        if (sliderText is not null)
            sliderText.Text = progress;
        if (sliderPro is not null)
            sliderPro.Value = curQuest.Count > 0 ? (float)n / curQuest.Count : 1f;
        if (questDesc is not null)
            questDesc.Text = Application.Localization.GetText(curQuest.Questdesc) + " (" + progress + ")";
        _shown = default;
        ShowReward(RewardOf(curQuest));
    }

    public abstract void AfterLoad();

    /// <summary>One physics step: a redraw a counted event asked for, the reward shown, and for a polled quest its test, its texts when they change and the claim state.</summary>
    protected void PollCurrent()
    {
        if (_redrawDue)
            UpdatePanel();
        if (curQuest is null || SaveManager.instance is not { } save)
            return;
        // A new record stage raises the reward at once, so a claim pays what the popup shows.
        ShowReward(RewardOf(curQuest));
        if (!PolledQuest.IsPolled(curQuest))
            return;
        var current = PolledQuest.Current(curQuest.Questdesc, save.userDataPlayer, save.equippedInfo, save.upgradeValue);
        var shown = (curQuest, current ?? 0);
        if (_shown != shown)
        {
            _shown = shown;
            DrawPolled(curQuest, current ?? 0);
        }
        SetClaimable(current is { } c && c >= curQuest.Value);
        RaiseQuestReset();
    }

    /// <summary>What the current row pays, computed again only when the row or the record stage changes.</summary>
    protected QuestReward RewardOf(TRow row)
    {
        var stage = Player?.maxStage ?? 0;
        if (_reward.Row != row || _reward.Stage != stage)
            _reward = (row, stage, QuestReward.Of(row, stageGold(stage), stageRuby(stage)));
        return _reward.Reward;
    }

    private void DrawPolled(TRow row, int current)
    {
        var target = row.Value;
        var progress = Progress(current, target);
        if (sliderPro is not null)
            sliderPro.Value = target > 0 ? (float)current / target : 1f;
        var template = Application.Localization.GetText(row.Questdesc);
        var targetText = NumberText.Amount(new BigInteger(target));
        string desc;
        if (row.Questdesc == QuestKeys.StageClear)
        {
            desc = Fill(template, StageManager.instance.IsAlive() ? StageManager.instance!.GetStageText(target) : targetText);
            progress = "";
        }
        else if (PolledQuest.ShowsTargetOnly(row.Questdesc))
            desc = Fill(template, targetText);
        else
            desc = Fill(template, targetText) + " (" + progress + ")";
        if (sliderText is not null)
            sliderText.Text = progress;
        if (questDesc is not null)
            questDesc.Text = desc;
    }

    // An unchanged reward leaves the icon and its text as they are.
    private void ShowReward(QuestReward reward)
    {
        if (reward.Kind == QuestRewardKind.None || _drawnReward == reward)
            return;
        _drawnReward = reward;
        if (rewardImg is not null)
            MessageIcons.Show(rewardImg, reward.Kind switch { QuestRewardKind.Ruby => ruby, QuestRewardKind.Dia => dia, _ => gold });
        if (questRewardGold is not null)
            questRewardGold.Text = NumberText.Amount(reward.Amount);
    }

    private static string Progress(int current, int target) =>
        NumberText.Amount(new BigInteger(current)) + " / " + NumberText.Amount(new BigInteger(target));

    // A text without its {0} shows as it stands rather than failing the step.
    private static string Fill(string template, string value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, value);
        }
        catch (FormatException)
        {
            return template;
        }
    }
}
