/*
 * Runs the reward manager inside a full scene and compares what it pays with its own stage prices
 * on the shipped tables. A kill goes straight to the player, so those tests read the player before
 * and after. A stage, boss or raid result instead builds curRewardInfo, which replaces what was
 * pending and reaches the player when GetReward is called. The constructor must hand over the
 * ladder and boss tables and set the player to level 1 with record stage 40, since the expected
 * amounts rest on both.
 */
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.core;
using Orvanel.Game.Tests.rewards;

namespace Orvanel.Game.Tests.rewards;

/// <summary>The reward manager's builders and the kill grant on the shipped tables, with a spawner holding the ladder's tables.</summary>
/// <remarks>Shipped figures: a stage pays 100 experience at the record; chest thresholds 10, 40, 90, 160, 260; BossMode rows as in the sheet.</remarks>
public sealed class LadderRewardTests : IDisposable
{
    private readonly CoreScene _scene = new();

    public LadderRewardTests()
    {
        var spawner = _scene.Game.Loaded.CreateObject("Spawn").AddComponent<SpawnManager>();
        (spawner.singleMode, spawner.singleStage) = (GameStartup.Data.Tables.SingleMode, GameStartup.Data.Tables.SingleStageReward);
        Rewards.bossStageData = GameStartup.Data.Tables.BossMode;
        (Player.userLv, Player.userExp, Player.maxStage) = (1, 0, 40);
    }

    public void Dispose() => _scene.Dispose();

    private RewardManager Rewards => _scene.Game.Rewards;

    private SaveManager.UserDataPlayer Player => _scene.Player;

    // big, enemy type → share of the stage's gold, and experience (100 × the share, truncated)
    [Theory]
    [InlineData(false, EnemyType.NORMAL, 0.025f, 2)]
    [InlineData(false, EnemyType.EPIC, 0.025f, 2)]
    [InlineData(true, EnemyType.NORMAL, 0.125f, 12)]
    [InlineData(false, EnemyType.RANDOMBOSS, 0.125f, 12)]
    public void AKillPaysAShareOfItsStageFiveTimesMoreForABigEnemyOrARandomBoss(bool big, EnemyType type, float share, int exp)
    {
        // The kill pays into the player at once, so the test compares differences and must read
        // both values first.
        var (gold, before) = (Player.gold, Player.userExp);

        Rewards.GetEnemyKillReward(40, 0, 0, 0, 0, 0, big, type);

        Assert.Equal(Utility.MultiWithFloat(Rewards.GetSingleStateRewardGold(40, false), share), Player.gold - gold);
        // The cut comes after the multiplication: 100 × 0.025 = 2.5 pays 2, and 100 × 0.125 = 12.5
        // pays 12, not five times 2.
        Assert.Equal(exp, (int)(Player.userExp - before));
    }

    [Fact]
    public void AKillGrantsItsDropsAndATopTierChestAtOnceAndLeavesNothingPending()
    {
        var (gems, diamonds, stone, contact) = (Player.gem, Player.diamond, Player.stone, Player.contact);
        // The list is read again after the kill, so the old count of its top tier is kept as a
        // number.
        var chests = _scene.Game.Save.equippedInfo.chestReward;
        var top = chests[4].rewardCount;

        // The chest amount 261 is just past the last threshold, 260, which gives tier index 4.
        Rewards.GetEnemyKillReward(40, 3, 1, 261, 1, 1, false, EnemyType.NORMAL);
        // Had the kill also left its drops in the pending bundle, this call would pay them a
        // second time and the differences below would be too large.
        Rewards.GetReward(false);

        Assert.Equal((3, 1, 1, 1), (Player.gem - gems, Player.diamond - diamonds, Player.stone - stone, Player.contact - contact));
        Assert.Equal(top + 1, chests[4].rewardCount);
        // Names differ between the two sides: what the kill record calls Ruby raises the player's
        // gem, and Diamond raises diamond.
        Assert.Equal((3, 1, 4), (Rewards.lastKill.Ruby, Rewards.lastKill.Diamond, Rewards.lastKill.ChestTier));
    }

    [Fact]
    public void AtTheLevelCapAKillPaysGoldButNoExperience()
    {
        (Player.userLv, Player.userExp) = (150, 0);
        var gold = Player.gold;

        // A big enemy would otherwise pay 12 experience, so a zero here can't come from truncating
        // a small share.
        Rewards.GetEnemyKillReward(40, 0, 0, 0, 0, 0, true, EnemyType.NORMAL);

        Assert.Equal(0, (int)Player.userExp);
        Assert.True(Player.gold > gold);
    }

    [Fact]
    public void AWinBuildsTheStageRewardFreshAndTheAfterClearStepGrantsItOnce()
    {
        // Leftovers are planted in both bundles, to show that a win clears the offline one and
        // doesn't add to the pending one.
        Rewards.curRewardInfoOffLine.gold = 999;
        Rewards.curRewardInfo.ruby = 999;
        var gold = Player.gold;
        // The arguments 40 and 1 pay two stages, 40 and 41, so the experience below is 2 × 100.
        var expected = Rewards.GetSingleStateRewardGold(40, false) + Rewards.GetSingleStateRewardGold(41, false);

        Rewards.SetSingleStageReward(40, 1, true);

        Assert.Equal(expected, Rewards.curRewardInfo.gold);
        Assert.Equal((200, 2, 2), ((int)Rewards.curRewardInfo.exp, Rewards.curRewardInfo.steel, Rewards.curRewardInfo.contact));
        Assert.Equal(Rewards.GetSingleStateRewardRuby(40, false) + Rewards.GetSingleStateRewardRuby(41, false), Rewards.curRewardInfo.ruby);
        Assert.True(Rewards.curRewardInfoOffLine.gold.IsZero);
        Rewards.GetReward(false);
        // The second call finds an emptied bundle. If the first had left it filled, the gold would
        // rise by twice the expected amount.
        Rewards.GetReward(false);
        Assert.Equal(expected, Player.gold - gold);
    }

    [Fact]
    public void ALossEndsTheSkipRunAndLeavesNothingToGrant()
    {
        (Player.skipStage, Rewards.isSkip, Rewards.isSkipText) = (3, true, true);
        // Gold left from before must go as well, or a later GetReward would pay it despite the
        // loss.
        Rewards.curRewardInfo.gold = 999;

        Rewards.SetSingleStageReward(40, 2, false);

        Assert.Equal((0, false, false), (Player.skipStage, Rewards.isSkip, Rewards.isSkipText));
        Assert.True(Rewards.curRewardInfo.gold.IsZero);
    }

    // getter at boss level 2 and at 100 → the sheet's boss row (Ruby 30 + 5/lv …) or raid row (Ruby 80 + 10/lv …)
    public static TheoryData<string, Func<RewardManager, int, float>, float, float> Getters => new()
    {
        { "boss ruby", (r, lv) => r.GetBossModeRewardRuby(0, lv), 40, 530 },
        { "boss hero exp", (r, lv) => r.GetBossModeRewardHeroExp(0, lv), 140, 2_100 },
        { "boss diamonds", (r, lv) => r.GetBossModeRewardGem(0, lv), 7, 105 },
        { "boss gold", (r, lv) => r.GetBossModeRewardGold(0, lv), 3, 3 },
        { "boss chest", (r, lv) => r.GetBossModeRewardChest(0, lv), 56, 840 },
        { "boss exp", (r, lv) => r.GetBossModeRewardExp(0, lv), 1.7f, 6 },
        { "raid ruby", (r, lv) => r.GetRaidModeRewardRuby(0, lv), 100, 1_080 },
        { "raid hero exp", (r, lv) => r.GetRaidModeRewardHeroExp(0, lv), 380, 4_300 },
        { "raid diamonds", (r, lv) => r.GetRaidModeRewardGem(0, lv), 19, 215 },
        { "raid gold", (r, lv) => r.GetRaidModeRewardGold(0, lv), 5, 5 },
        { "raid chest", (r, lv) => r.GetRaidModeRewardChest(0, lv), 100, 1_080 },
        { "raid exp", (r, lv) => r.GetRaidModeRewardExp(0, lv), 3.6f, 18 },
    };

    /// <summary>
    /// Two levels are enough to pin both start and step: boss ruby of 40 at level 2 and 530 at
    /// level 100 gives (530 - 40) / 98 = 5 per level from a start of 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(Getters))]
    public void EachBossAndRaidGetterReadsItsOwnRowAndTheExpFactorStopsAtItsCap(string name, Func<RewardManager, int, float> getter, float atTwo, float atHundred)
    {
        // Values such as 1.7 and 3.6 have no exact float form, hence the tolerance. The name is
        // passed along so that a failure tells which getter was wrong.
        Assert.True(Math.Abs(atTwo - getter(Rewards, 2)) < 1e-4, name);
        Assert.True(Math.Abs(atHundred - getter(Rewards, 100)) < 1e-4, name);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ABossOrRaidWinPaysTheGoldOfItsLadderStageAndOneChest(bool raid, int tier)
    {
        Rewards.SetBossStageReward(2, true, raid);

        var b = Rewards.curRewardInfo;
        // Row 0 holds the boss and row 1 the raid, each with its own number of ladder stages per
        // level.
        var perLevel = GameStartup.Data.Tables.BossMode.dataArray[raid ? 1 : 0].Perroundlvupcount;
        Assert.Equal((raid ? 5 : 3) * Rewards.GetSingleStateRewardGold(perLevel * 2, true), b.gold);
        // At level 2 a boss has 40 + 2 × 8 = 56, past the threshold 40, and a raid 80 + 2 × 10 =
        // 100, past 90. The sum then rules out chests in other tiers.
        Assert.Equal(tier, b.chest.IndexOf(1));
        Assert.Equal(1, b.chest.Sum());
        // A loss rebuilds the bundle as empty, so the gold is read from the manager again and not
        // from b.
        Rewards.SetBossStageReward(2, false, raid);
        Assert.True(Rewards.curRewardInfo.gold.IsZero);
    }
}
