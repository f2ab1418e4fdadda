using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.rewards;

// Every builder fills a pending bundle and one step applies it, so a reward shown is the reward granted.
public sealed partial class RewardManager
{
    /// <summary>The pending reward of a stage, a mode, a level-up or the last kill.</summary>
    public RewardInfo curRewardInfo = new();

    /// <summary>The pending reward for the time away.</summary>
    public RewardInfo curRewardInfoOffLine = new();

    /// <summary>Drops both pending bundles, so that a later <see cref="GetReward"/> grants nothing.</summary>
    public void ClearPoint()
    {
        curRewardInfo.Clear();
        curRewardInfoOffLine.Clear();
    }

    /// <summary>Adds <c>count[i]</c> to the field that the reward key <c>list[i]</c> names; unknown keys add nothing.</summary>
    public void AddRewardInfo(IReadOnlyList<string> list, IReadOnlyList<int> count, ref RewardInfo rewardInfo)
    {
        for (var i = 0; i < Math.Min(list.Count, count.Count); i++)
            rewardInfo.Add(list[i], count[i]);
    }

    /// <summary>Grants the offline bundle, or else the current one, to the save and clears it; nothing is saved here.</summary>
    /// <remarks>The experience goes last: each level it raises builds and grants its own reward in the current bundle.</remarks>
    public void GetReward(bool isOffline)
    {
        ref var pending = ref isOffline ? ref curRewardInfoOffLine : ref curRewardInfo;
        var b = pending;
        // Cleared before granting, so a level-up reward built while the experience goes in cannot be wiped or paid twice.
        pending.Clear();
        var save = SaveManager.instance!;
        save.UseGold(-b.gold);
        save.UseDiamond(-b.gem);
        save.UseGem(-b.ruby);
        save.UseHeroExp(-b.heroExp);
        save.AddScroll(b.scroll);
        save.UseStone(-b.steel);
        save.UseContact(-b.contact);
        AddChests(save, b.chest);
        var player = save.userDataPlayer;
        player.curMastery2 += b.mastery2;
        player.curMastery += b.mastery + b.addMastery;
        player.addMastery += b.addMastery;
        player.curCardPoint.rewardCount += b.cardpoint;
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.AddExp(b.exp);
    }

    private static void AddChests(SaveManager save, List<int>? chests)
    {
        var tiers = save.equippedInfo.chestReward;
        for (var tier = 0; tier < Math.Min(tiers.Count, chests?.Count ?? 0); tier++)
            tiers[tier].rewardCount += chests![tier];
    }
}
