using Orvanel.Game.data;

namespace Orvanel.Game.rewards;

// The boss and raid getters read one row each; bossNum is part of every call but no reward depends on the boss.
public sealed partial class RewardManager
{
    /// <summary>Row 0 pays the boss mode, row 1 the raid.</summary>
    public BossMode bossStageData = new();

    public int GetBossModeRewardRuby(int bossNum, int stageLv) => BossRewards.Amount(Row(false), "Ruby", stageLv);

    public int GetBossModeRewardHeroExp(int bossNum, int stageLv) => BossRewards.Amount(Row(false), "HeroExp", stageLv);

    public int GetBossModeRewardGem(int bossNum, int stageLv) => BossRewards.Amount(Row(false), "Gem", stageLv);

    public int GetBossModeRewardGold(int bossNum, int stageLv) => BossRewards.Amount(Row(false), "Gold", stageLv);

    public int GetBossModeRewardChest(int bossNum, int stageLv) => BossRewards.Amount(Row(false), "Chest", stageLv);

    public float GetBossModeRewardExp(int bossNum, int stageLv) => BossRewards.ExpFactor(Row(false), stageLv, BossRewards.BossExpCap);

    public int GetRaidModeRewardRuby(int bossNum, int stageLv) => BossRewards.Amount(Row(true), "Ruby", stageLv);

    public int GetRaidModeRewardHeroExp(int bossNum, int stageLv) => BossRewards.Amount(Row(true), "HeroExp", stageLv);

    public int GetRaidModeRewardGem(int bossNum, int stageLv) => BossRewards.Amount(Row(true), "Gem", stageLv);

    public int GetRaidModeRewardGold(int bossNum, int stageLv) => BossRewards.Amount(Row(true), "Gold", stageLv);

    public int GetRaidModeRewardChest(int bossNum, int stageLv) => BossRewards.Amount(Row(true), "Chest", stageLv);

    public float GetRaidModeRewardExp(int bossNum, int stageLv) => BossRewards.ExpFactor(Row(true), stageLv, BossRewards.RaidExpCap);

    /// <summary>Builds the reward of boss or raid level <paramref name="stageLv"/> in the current bundle; a loss leaves both bundles empty.</summary>
    public void SetBossStageReward(int stageLv, bool isClear, bool isRaid)
    {
        ClearPoint();
        if (isClear)
            curRewardInfo = BossStageReward(stageLv, isRaid);
    }

    /// <summary>What a clear of boss or raid level <paramref name="stageLv"/> grants, as a bundle of its own.</summary>
    /// <remarks>The mode panel's preview and the win's grant both come from here, so what a slot promises is what a clear pays.</remarks>
    public RewardInfo BossStageReward(int stageLv, bool isRaid)
    {
        var reward = new RewardInfo();
        var thresholds = GoogleDataManager.instance?.GetGeneralValue<List<int>>("ChestCount") ?? [];
        BossRewards.Fill(ref reward, Row(isRaid), stageLv, isRaid, Stages(), thresholds);
        return reward;
    }

    private BossModeData Row(bool isRaid) => StageRows.ModeRow(bossStageData, isRaid);
}
