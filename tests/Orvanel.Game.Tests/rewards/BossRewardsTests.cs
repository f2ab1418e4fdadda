/*
 * Checks how a boss or raid clear is priced from a hand-made row, first one amount at a time and
 * then as a whole bundle. The constructor builds a one-band ladder over the shipped tables, and
 * Fill maps the boss level to a ladder stage to take its gold and experience. Bundles are filled
 * by reference and compared directly, with no grant to the player in between. Tests change _player
 * after the ladder is built, which works because the ladder holds that same object.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.rewards;

namespace Orvanel.Game.Tests.rewards;

/// <summary>A boss level's reward from a row whose start amounts and steps have fractions, over a one-band ladder.</summary>
/// <remarks>The ladder's full gold is 1·s³ + 100 and its experience the shipped 100 per stage; the chest thresholds are 10, 40, 90, 160, 260.</remarks>
public sealed class BossRewardsTests : IDisposable
{
    private static readonly int[] ChestThresholds = [10, 40, 90, 160, 260];

    private readonly HeadlessHost _host = new();
    private readonly SaveManager.UserDataPlayer _player = new() { userLv = 1 };
    private readonly StageRewards _stages;

    /// <summary>
    /// Keys and both count lists pair up by index. The fractions make a late cut visible: Ruby at
    /// level 3 is 30 + 3 × 5 = 45, while cutting the sum 30.9 + 3 × 5.9 = 48.6 would give 48.
    /// </summary>
    private readonly BossModeData _row = new()
    {
        Clearrewardlist = ["Ruby", "HeroExp", "Gem", "Gold", "Exp", "Chest"],
        Clearrewardlistcount = [30.9f, 100f, 5.5f, 3f, 1.5f, 40f],
        Clearrewardlistpercount = [5.9f, 20f, 1.2f, 0f, 0.5f, 8f],
        Perroundlvupcount = 10,
    };

    public BossRewardsTests()
    {
        var bands = new SingleMode { dataArray = [new SingleModeData { Value1 = 1 }] };
        var rows = new SingleStageReward { dataArray = [new SingleStageRewardData()] };
        _stages = new StageRewards(bands, rows, 1, GoogleDataManager.FromTables(GameStartup.Data.Tables), _player);
    }

    public void Dispose() => _host.Dispose();

    // key, level → trunc(count) + level × trunc(percount), each cut on its own
    [Theory]
    [InlineData("Ruby", 0, 30)]
    [InlineData("Ruby", 3, 30 + 3 * 5)]
    [InlineData("Gem", 4, 5 + 4 * 1)]
    [InlineData("HeroExp", 2, 140)]
    [InlineData("Gold", 9, 3)]
    [InlineData("Chest", 30, 280)]
    [InlineData("Steel", 3, 0)]
    public void EachIntegerKindIsItsTruncatedStartPlusTheLevelTimesItsTruncatedStep(string key, int level, int amount) =>
        Assert.Equal(amount, BossRewards.Amount(_row, key, level));

    // level → experience factor, boss cap 6 and raid cap 18
    [Theory]
    [InlineData(0, 1.5f, 1.5f)]
    [InlineData(5, 4f, 4f)]
    [InlineData(9, 6f, 6f)]
    [InlineData(20, 6f, 11.5f)]
    [InlineData(100, 6f, 18f)]
    public void TheExperienceFactorGrowsByItsStepUpToTheBossOrRaidCap(int level, float boss, float raid)
    {
        // Level 9 gives 1.5 + 9 × 0.5 = 6, exactly the boss cap. Level 20 gives 11.5, which the
        // boss cap cuts to 6 and the raid cap lets through.
        Assert.Equal(boss, BossRewards.ExpFactor(_row, level, BossRewards.BossExpCap));
        Assert.Equal(raid, BossRewards.ExpFactor(_row, level, BossRewards.RaidExpCap));
    }

    [Fact]
    public void AClearPaysItsOwnAmountsAndMultiplesOfTheEquivalentLadderStagesFullGoldAndExperience()
    {
        _player.maxStage = 1000;
        var bundle = new RewardManager.RewardInfo();

        BossRewards.Fill(ref bundle, _row, 3, isRaid: false, _stages, ChestThresholds);

        // Level 3 fights as ladder stage 30: full gold 27100 (a replay, paid in full) × 3; experience 100 × (1.5 + 3 × 0.5).
        Assert.Equal((3 * 27_100, 300), ((int)bundle.gold, (int)bundle.exp));
        Assert.Equal((5 + 3, 30 + 15, 160), (bundle.gem, bundle.ruby, bundle.heroExp));
        // The chest amount 40 + 3 × 8 = 64 reaches the threshold 40 but not 90, so the single
        // chest lands at index 1.
        Assert.Equal([0, 1, 0, 0, 0], bundle.chest);
    }

    [Fact]
    public void AHighLevelPaysGoldPast64BitsAndTheTopChestOnlyInARaid()
    {
        var boss = new RewardManager.RewardInfo();
        var raid = new RewardManager.RewardInfo();

        BossRewards.Fill(ref boss, _row, 100_000_000, isRaid: false, _stages, ChestThresholds);
        BossRewards.Fill(ref raid, _row, 100_000_000, isRaid: true, _stages, ChestThresholds);

        // Ten stages per level make this stage 10^9, and its cube of 10^27 needs BigInteger to
        // stay exact.
        BigInteger stage = 1_000_000_000;
        Assert.Equal(3 * (stage * stage * stage + 100), boss.gold);
        Assert.True(boss.gold > ulong.MaxValue);
        // Both chest amounts are far past the last threshold, 260, yet a boss stops at index 3.
        Assert.Equal([0, 0, 0, 1, 0], boss.chest);
        Assert.Equal([0, 0, 0, 0, 1], raid.chest);
        Assert.Equal((600, 1800), ((int)boss.exp, (int)raid.exp));
    }

    [Fact]
    public void AtTheLevelCapABossPaysNoExperience()
    {
        _player.userLv = 150;
        var bundle = new RewardManager.RewardInfo();

        BossRewards.Fill(ref bundle, _row, 3, isRaid: true, _stages, ChestThresholds);

        // Boss level 3 would give a factor of 3, under both caps, so the zero comes from user
        // level 150. The gold shows that the bundle was still filled.
        Assert.Equal(BigInteger.Zero, bundle.exp);
        Assert.True(bundle.gold > 0);
    }
}
