using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.battle;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.battle.special;

/// <summary>The special enemies' sums: the goblin's gold for a blow and a fall, the blacksmith's chest points and drop.</summary>
[Collection(NoSharedState.Name)]
public sealed class SpecialPayoutTests
{
    private static readonly int[] ShippedThresholds = [10, 40, 90, 160, 260];

    // stage gold, goblin max HP, HP left before the blow, blow → gold paid
    [Theory]
    [InlineData(200, 1000, 1000, 100, 30)]
    [InlineData(200, 1000, 100, 5000, 30)]
    [InlineData(200, 1000, 100, 100, 30)]
    [InlineData(200, 1000, 1000, 1000, 300)]
    [InlineData(200, 1000, 0, 100, 0)]
    public void AGoblinPaysForTheShareOfItsHealthABlowTakesAndNoMore(int stageGold, int maxHP, int hpLeft, int blow, int paid) =>
        Assert.Equal(new BigInteger(paid), GoldGoblin.HitGold(stageGold, blow, hpLeft, maxHP));

    [Fact]
    public void AGoblinsFallPaysHalfAgainTheStageGold() => Assert.Equal(new BigInteger(300), GoldGoblin.DeathGold(200));

    // stage fought → chest points
    [Theory]
    [InlineData(0, 2)]
    [InlineData(398, 2)]
    [InlineData(399, 3)]
    [InlineData(3998, 31)]
    [InlineData(3999, 32)]
    [InlineData(100_000, 32)]
    public void ChestPointsGrowWithTheStageFromTwoUpToThirtyTwo(int stage, int points) =>
        Assert.Equal(points, HeroStateControl.ChestPoints(stage));

    // stage fought: its points are at or below the first threshold
    [Theory]
    [InlineData(0)]
    [InlineData(398)]
    [InlineData(1398)]
    public void ABlacksmithWhosePointsReachNoTierDropsNothingAndDrawsNoSlot(int stage)
    {
        var random = new SlotRandom(7);

        Assert.Null(Blacksmith.Drop(stage, ShippedThresholds, random));
        Assert.Equal(0, random.Draws);
    }

    // thresholds, stage → the marked tier's item grade (2 × the tier)
    public static TheoryData<int[], int, ItemGrade> Tiers => new()
    {
        { ShippedThresholds, 1399, ItemGrade.Normal1 },
        { [0, 1, 50, 90, 100], 0, ItemGrade.Rare1 },
        { [0, 1, 2, 3, 4], 10_000, ItemGrade.Myth1 },
    };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void ABlacksmithDropsAnItemOfTwiceItsTierInTheDrawnSlot(int[] thresholds, int stage, ItemGrade grade)
    {
        var random = new SlotRandom(7);

        var drop = Blacksmith.Drop(stage, thresholds, random);

        Assert.Equal((ItemSlotType.Hand, grade), drop);
        Assert.Equal((0, 10), random.LastRange);
    }

    /// <summary>Answers one chosen slot from an integer draw and keeps the range it was asked for.</summary>
    private sealed class SlotRandom(int slot) : IRandomSource
    {
        public int Draws { get; private set; }

        public (int Min, int Max) LastRange { get; private set; }

        public int Range(int minInclusive, int maxExclusive)
        {
            Draws++;
            LastRange = (minInclusive, maxExclusive);
            return slot;
        }

        public float Range(float min, float max) => min;

        public float NextFloat() => 0f;
    }
}
