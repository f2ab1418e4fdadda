/*
 * Pins down the amounts StageRewards computes for clearing a stage, using small hand-made tables
 * so that each figure can be worked out on paper. A stage selects a band, which holds the curve's
 * factors, and a row within the band, which lists the kinds paid and their multipliers. The
 * player's maxStage decides between a first clear, when the stage is at or above it, and a replay
 * that pays less or nothing. AddStages sums the same amounts over a run of stages into a bundle.
 * RewardManager.GetChestCount, which turns points into a chest tier, is tested here too.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.rewards;

namespace Orvanel.Game.Tests.rewards;

/// <summary>A stage's worth on a one-band ladder of two stage rows: gold 1·s³ + 2·s² + 3·s + 100, gems 2·s + 10, diamonds over s / 5.</summary>
/// <remarks>The shipped General values: "CleardReward" 0.3, "ExpFactor" 100 with 1 at the record and 0.05 lost per stage, "MaxLevel" 150.</remarks>
public sealed class StageRewardsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// StageRewards is given this same object, and the tests set the record on it afterwards, so
    /// the record must be read at each call and not kept from construction.
    /// </summary>
    private readonly SaveManager.UserDataPlayer _player = new() { userLv = 1 };
    private readonly StageRewards _rewards;

    public StageRewardsTests()
    {
        // Ruby2 and Ruby3 make the gem curve 2·s + 10; Gem2 and Gem3 make the diamond curve 1·(s /
        // 5) + 4, in whole numbers.
        var bands = new SingleMode { dataArray = [new SingleModeData { Value1 = 1, Value2 = 2, Value3 = 3, Ruby2 = 2, Ruby3 = 10, Gem2 = 1, Gem3 = 4 }] };
        // Even stages use the first row, which pays the gem curve once and the diamond curve
        // twice; odd stages use the empty second row and pay neither.
        var stages = new SingleStageReward
        {
            dataArray =
            [
                new SingleStageRewardData { Clearrewardlist = ["Ruby", "Gem"], Clearrewardcount = [1, 2] },
                new SingleStageRewardData(),
            ],
        };
        _rewards = new StageRewards(bands, stages, 2, GoogleDataManager.FromTables(GameStartup.Data.Tables), _player);
    }

    public void Dispose() => _host.Dispose();

    // record stage, full → gold of stage 10
    [Theory]
    [InlineData(0, false, 1330)]
    [InlineData(10, false, 1330)]
    [InlineData(11, false, 399)]
    [InlineData(11, true, 1330)]
    public void AFirstClearPaysTheWholeGoldAndAReplayItsShare(int record, bool full, int gold)
    {
        _player.maxStage = record;

        // Stage 10 gives 1000 + 200 + 30 + 100 = 1330. With the record at 11 it is a replay and
        // pays 0.3 of that, 399, unless full is set.
        Assert.Equal(gold, (int)_rewards.Gold(10, full));
    }

    [Fact]
    public void StagesPastTheLastBandKeepTheLastBandsCurve()
    {
        Assert.Equal(1_000_000_000 + 2_000_000 + 3_000 + 100, (long)_rewards.Gold(1000, true));
    }

    [Fact]
    public void GoldAtTheTopOfTheLadderRunsPast64Bits()
    {
        BigInteger s = 2_000_000_000;

        var gold = _rewards.Gold(2_000_000_000, true);

        // The cube alone is 8·10^27, far above the 1.8·10^19 that a ulong holds, so any step done
        // in 64 bits would break the equality.
        Assert.Equal(s * s * s + 2 * s * s + 3 * s + 100, gold);
        Assert.True(gold > ulong.MaxValue);
    }

    [Fact]
    public void GemsFarUpTheLadderStopAtTheLargestIntInsteadOfWrapping()
    {
        _player.maxStage = 0;

        // 2·2,000,000,000 + 10 is about 4 billion, while an int ends at 2,147,483,647.
        Assert.Equal(int.MaxValue, _rewards.Ruby(2_000_000_000, false));
    }

    // stage, record, force → gems
    [Theory]
    [InlineData(10, 0, false, 30)]
    [InlineData(10, 11, false, 9)]
    [InlineData(10, 210, false, 9)]
    [InlineData(10, 211, false, 0)]
    [InlineData(10, 211, true, 30)]
    [InlineData(11, 0, false, 0)]
    [InlineData(-1, 0, true, 0)]
    public void GemsPayInFullOnAFirstClearAShareWithin200StagesOfTheRecordAndNothingWithoutARow(int stage, int record, bool force, int gems)
    {
        _player.maxStage = record;

        // Stage 10 is worth 2·10 + 10 = 30, and a replay pays 9. The limit is inclusive: a record
        // of 210 is 200 stages ahead and still pays, 211 does not. Force lifts that limit but
        // cannot pay for stage −1, which has no row.
        Assert.Equal(gems, _rewards.Ruby(stage, force));
    }

    [Fact]
    public void DiamondsStoneAndContactComeOnlyWithAFirstClear()
    {
        _player.maxStage = 10;
        // 12 diamonds are the row's count of 2 times (10 / 5 + 4).
        Assert.Equal((12, 1, 1), (_rewards.Gem(10), _rewards.Steel(10), _rewards.Contact(10)));

        _player.maxStage = 11;
        Assert.Equal((0, 0, 0), (_rewards.Gem(10), _rewards.Steel(10), _rewards.Contact(10)));
    }

    // record, level → experience of stage 10
    [Theory]
    [InlineData(10, 1, 100)]
    [InlineData(14, 1, 80)]
    [InlineData(35, 1, 0)]
    [InlineData(10, 150, 0)]
    public void ExperienceShrinksWithEveryStageBelowTheRecordAndStopsAtTheLevelCap(int record, int level, int exp)
    {
        (_player.maxStage, _player.userLv) = (record, level);

        // A record of 14 is four stages ahead: 100·(1 − 4·0.05) = 80. At 35 the factor would be 1
        // − 1.25, so the result is held at zero instead of going negative. Level 150 is the cap
        // and earns nothing.
        Assert.Equal(exp, (int)_rewards.Exp(10, false));
    }

    // chest points, myth allowed → the tier set (−1 for none); thresholds 10, 40, 90, 160, 260
    [Theory]
    [InlineData(10, true, -1)]
    [InlineData(11, true, 0)]
    [InlineData(40, true, 0)]
    [InlineData(41, true, 1)]
    [InlineData(260, true, 3)]
    [InlineData(261, true, 4)]
    [InlineData(261, false, 3)]
    public void ChestPointsMustPassAThresholdToReachItsTierAndTheTopTierNeedsMyth(int points, bool myth, int tier)
    {
        var chests = new int[5];

        RewardManager.GetChestCount(points, chests, myth, [10, 40, 90, 160, 260]);

        Assert.Equal(tier, Array.IndexOf(chests, 1));
        // One chest at most: 41 points pass both 10 and 40 but fill the higher tier alone.
        Assert.True(chests.Sum() <= 1);
    }

    // record → what a win on stage 10 that skipped 2 more pays: the sum of stages 10, 11 and 12 each on its own
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(40)]
    public void AWinThatSkipsStagesPaysEachStageItClears(int record)
    {
        _player.maxStage = record;
        var bundle = new RewardManager.RewardInfo();

        // The last argument counts the stages skipped beyond the first, so 2 means three stages.
        // The records cover all first clears, a mix, and all replays.
        _rewards.AddStages(ref bundle, 10, 2);

        int[] stages = [10, 11, 12];
        // The expected sums come from the single-stage methods, so this checks the adding up; the
        // amounts themselves are pinned by the tests above.
        Assert.Equal(stages.Aggregate(BigInteger.Zero, (sum, s) => sum + _rewards.Gold(s, false)), bundle.gold);
        Assert.Equal(stages.Sum(s => _rewards.Ruby(s, false)), bundle.ruby);
        Assert.Equal(stages.Sum(_rewards.Gem), bundle.gem);
        Assert.Equal(stages.Aggregate(BigInteger.Zero, (sum, s) => sum + _rewards.Exp(s, false)), bundle.exp);
        Assert.Equal((stages.Count(s => s >= record), stages.Count(s => s >= record)), (bundle.steel, bundle.contact));
    }

    [Fact]
    public void AFirstClearOfThreeStagesPaysTheirFullAmounts()
    {
        _player.maxStage = 10;
        var bundle = new RewardManager.RewardInfo();

        _rewards.AddStages(ref bundle, 10, 2);

        // Gold 1330 + 1706 + 2152; gems of the even stages 10 and 12; diamonds 2·(2 + 4) for each of them.
        Assert.Equal((1330 + 1706 + 2152, 30 + 34, 12 + 12, 300, 3, 3),
            ((int)bundle.gold, bundle.ruby, bundle.gem, (int)bundle.exp, bundle.steel, bundle.contact));
        // AddStages pays no chests.
        Assert.Equal([0, 0, 0, 0, 0], bundle.chest);
    }

    [Fact]
    public void ManySkippedStagesFarUpTheLadderStopAtTheLargestIntInsteadOfTurningIntoASpend()
    {
        _player.maxStage = 0;
        var bundle = new RewardManager.RewardInfo();

        // Gems already reach the limit on one stage. Diamonds do so only in the sum: each of the
        // three even stages gives 2·(400,000,000 + 4), together about 2.4 billion.
        _rewards.AddStages(ref bundle, 2_000_000_000, 4);

        Assert.Equal(int.MaxValue, bundle.ruby);
        Assert.Equal(int.MaxValue, bundle.gem);
    }

    [Fact]
    public void AStageTwoBandsUpTakesTheThirdBandAndItsPlaceInTheBandsStageRows()
    {
        _player.maxStage = 0;
        var bands = new SingleMode
        {
            dataArray = [new SingleModeData(), new SingleModeData { Value3 = 7 }, new SingleModeData { Value3 = 9, Ruby3 = 5 }],
        };
        var stages = new SingleStageReward { dataArray = [new SingleStageRewardData(), new SingleStageRewardData { Clearrewardlist = ["Ruby"], Clearrewardcount = [3] }] };
        var rewards = new StageRewards(bands, stages, 2, GoogleDataManager.FromTables(GameStartup.Data.Tables), _player);

        // With two stages to a band, stage 5 falls in band 5 / 2 = 2 at row 5 % 2 = 1, which gives
        // 3·5 = 15 gems. Stage 4 shares the band but uses row 0, which lists nothing.
        Assert.Equal((9 * 5 + 100, 15, 0), ((int)rewards.Gold(5, false), rewards.Ruby(5, false), rewards.Ruby(4, false)));
    }
}
