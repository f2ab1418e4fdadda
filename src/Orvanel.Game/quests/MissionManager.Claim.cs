using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.quests;

// A claim spends one target and raises the level; the counters are written by the save's own cadence.
public sealed partial class MissionManager
{
    /// <summary>Claims one level of mission <paramref name="idx"/>; an advert's claim pays twice.</summary>
    /// <remarks>Below its target the press only makes its sound and refreshes the panel.</remarks>
    public void OnClaim(int idx, bool isAd)
    {
        AudioManager.OnShopBuy();
        var counter = Counter(idx);
        var target = QuestCount(idx);
        if (counter.count >= target)
        {
            if (sound is not null)
                AudioManager.PlaySoundEffect(sound, Vector3.Zero, 1f);
            counter.count -= target;
            counter.lv += 1;
            Pay(mission.dataArray[idx], isAd);
        }
        UpdatePanel();
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }

    private static void Pay(data.MissionData row, bool isAd)
    {
        var save = SaveManager.instance!;
        var amount = MissionTerms.Amount(row, FullGems(), isAd);
        var tier = MissionTerms.ChestTier(row.Rewardtype);
        // The data check refuses any other type; a row that slips through still spends its count.
        if (Icon(row.Rewardtype) is not { } icon)
            return;
        if (row.Rewardtype == "Ruby")
            save.UseGem(-amount);
        else if (row.Rewardtype == "Diamond")
            save.UseDiamond(-amount);
        else if (row.Rewardtype == "Steel")
            save.UseStone(-amount);
        else
        {
            save.equippedInfo.chestReward[tier - 1].rewardCount += amount;
            if (UIMessage.instance.IsAlive())
                UIMessage.instance!.DisplayMessage(ChestText(amount), icon, false);
        }
        ClaimNotice.Show(icon, amount);
    }

    // The full gems of the record stage: the gem missions grow with progress.
    private static int FullGems() =>
        RewardManager.instance.IsAlive() && SaveManager.instance is not null
            ? RewardManager.instance!.GetSingleStateRewardRuby(SaveManager.instance.userDataPlayer.maxStage, true)
            : 0;

    private static string ChestText(int amount) =>
        Application.Localization.GetText("MissionReward") + " x" + NumberText.Amount(new BigInteger(amount));
}
