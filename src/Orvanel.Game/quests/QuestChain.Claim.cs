using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.quests;

// A claim pays the quest and moves on: the next row's pre-reward first, then the claimed row's reward.
public abstract partial class QuestChain<TRow>
{
    /// <summary>Claims the current quest when it is complete; anything else pays nothing. <paramref name="idx"/> is not read.</summary>
    /// <remarks>The claim tests completion itself, so a second press, or one that reaches it by another way, pays nothing.</remarks>
    public void OnClaim(int idx)
    {
        _ = idx;
        if (Player is not { } player || curQuest is null || !IsComplete())
            return;
        var reward = RewardOf(curQuest);
        var wasLoop = isLoopQuest;
        ClearCount(player) = 0;
        if (!wasLoop)
        {
            var claimed = ++ClearNumber(player);
            AnalyticsManager.Report(a => a.LogTutorial(claimed));
        }
        var next = ClearNumber(player);
        if (next < Rows.Count)
        {
            InChain(player);
            curQuest = Rows[next];
            QuestPreReward.Grant(curQuest);
            Pay(reward);
        }
        else
        {
            Pay(reward);
            AfterChain(player);
        }
        UpdatePanel();
        AudioManager.OnShopBuy();
    }

    /// <summary>The chain's last row, or a loop quest, was just claimed and paid.</summary>
    protected abstract void AfterChain(SaveManager.UserDataPlayer player);

    // Exactly what the popup showed is paid, with the centre notice; a row without a reward pays nothing.
    private static void Pay(QuestReward reward)
    {
        if (SaveManager.instance is not { } save || reward.Kind == QuestRewardKind.None)
            return;
        var rewards = RewardManager.instance;
        string icon;
        switch (reward.Kind)
        {
            case QuestRewardKind.Gold:
                save.UseGold(-reward.Amount);
                icon = rewards?.goldSprite ?? "Sprite/Gold";
                break;
            case QuestRewardKind.Ruby:
                save.UseGem(-(int)reward.Amount);
                icon = rewards?.rubySprite ?? "Sprite/Ruby";
                break;
            default:
                save.UseDiamond(-(int)reward.Amount);
                icon = rewards?.gemSprite ?? "Sprite/Diamond";
                break;
        }
        ClaimNotice.Show(icon, reward.Amount);
    }
}
