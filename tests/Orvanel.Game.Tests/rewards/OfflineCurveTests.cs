using System.Numerics;
using Orvanel.Game.core;
using Orvanel.Game.rewards;

namespace Orvanel.Game.Tests.rewards;

// The shipped curve: rate 0.00008 per second, ceiling 12; multipliers 1, 0.5 and 0.5.
public sealed class OfflineCurveTests
{
    private const float Factor = 0.00008f;
    private const float Max = 12f;
    private static readonly float[] Log = [1f, 0.5f, 0.5f];

    // seconds away → curve value
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(1f, 0.1f)]
    [InlineData(360f, 0.34067f)]
    [InlineData(3_600f, 3.00286f)]
    [InlineData(28_800f, 10.8017f)]
    [InlineData(604_800f, 12f)]
    [InlineData(31_536_000f, 12f)]
    public void TheCurveRisesTowardsItsCeilingAndNeverPaysLessThanATenth(float seconds, float v)
    {
        Assert.Equal(v, OfflineRewards.Curve(seconds, Factor, Max), 3);
    }

    [Fact]
    public void TheCurveNeverPassesItsCeilingNorFallsBackAsTimeGoesOn()
    {
        var last = 0f;
        for (var seconds = 0f; seconds < 2_000_000f; seconds += 9_973f)
        {
            var v = OfflineRewards.Curve(seconds, Factor, Max);
            Assert.InRange(v, last, Max);
            last = v;
        }
        Assert.Equal(Max, last);
    }

    // record stage → stage that prices the gems (the last of the previous block of five)
    [Theory]
    [InlineData(-3, -1)]
    [InlineData(0, -1)]
    [InlineData(4, -1)]
    [InlineData(5, 4)]
    [InlineData(9, 4)]
    [InlineData(40, 39)]
    [InlineData(43, 39)]
    public void TheGemsArePricedByTheLastStageOfThePreviousBlockOfFive(int record, int stage)
    {
        Assert.Equal(stage, OfflineRewards.GemStage(record));
    }

    // curve value, base gold, base gems → gold, gems, diamonds
    [Theory]
    [InlineData(10.8f, 1_000, 50, 10_800, 270, 54)]
    [InlineData(12f, 1_000, 50, 12_000, 300, 60)]
    [InlineData(0.1f, 1_000, 50, 100, 2, 0)]
    [InlineData(3.0029f, 777, 0, 2_332, 0, 15)]
    public void TheBundleIsTheCurveTimesTheStagePricesAndTenDiamonds(float v, int baseGold, int baseGems, int gold, int gems, int diamonds)
    {
        var bundle = new RewardManager.RewardInfo { exp = 5, steel = 3, chest = [1, 1, 1, 1, 1] };

        OfflineRewards.Fill(ref bundle, v, baseGold, baseGems, Log);

        Assert.Equal((new BigInteger(gold), gems, diamonds), (bundle.gold, bundle.ruby, bundle.gem));
        Assert.Equal(Utility.MultiWithFloat(baseGold, v), bundle.gold);
        // Nothing but gold, gems and diamonds: no experience, so an offline grant raises no level.
        Assert.Equal(new RewardManager.RewardInfo() with { gold = bundle.gold, ruby = gems, gem = diamonds, chest = bundle.chest }, bundle);
        Assert.Equal([0, 0, 0, 0, 0], bundle.chest);
    }
}
