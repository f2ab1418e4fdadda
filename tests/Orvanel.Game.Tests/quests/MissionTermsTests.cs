/*
 * Checks the pure arithmetic of MissionTerms on rows made in memory, with no scene or save. Target
 * is tested for its rise, its ceiling and its bounds: never below 1, and held at int.MaxValue
 * where 2,000,000,000 + 5 × 2,000,000,000 would overflow. Amount is tested per reward type: a gem
 * reward is multiplied by the stage's gems, 2 × 150 = 300, and an advert makes it 600.
 */
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.Tests.quests;

[Collection(NoSharedState.Name)]
public sealed class MissionTermsTests
{
    private static MissionData Row(string type = "Diamond", int reward = 3, int first = 10, int step = 5, int max = 30) =>
        new() { Name = "MissionTest", Rewardtype = type, Reward = reward, Value1 = first, Valuelevel = step, Valuemax = max };

    [Fact]
    public void TheTargetRisesByItsStepEachLevelAndStopsAtTheCeiling()
    {
        var row = Row();

        var targets = Enumerable.Range(0, 8).Select(lv => MissionTerms.Target(row, lv));

        // Level 4 is the first to touch the ceiling, 10 + 4 × 5 = 30; levels 5 to 7 would pass it
        // and stay there.
        Assert.Equal([10, 15, 20, 25, 30, 30, 30, 30], targets);
    }

    // Columns: first target, step, ceiling, level, expected target.
    [Theory]
    [InlineData(0, 0, 30, 0, 1)]
    [InlineData(10, 5, 0, 3, 1)]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue, 5, int.MaxValue)]
    public void ARowThatSlipsPastTheCheckStillAsksForAtLeastOneAndNeverOverflows(int first, int step, int max, int lv, int expected) =>
        Assert.Equal(expected, MissionTerms.Target(Row(first: first, step: step, max: max), lv));

    // Columns: reward type, reward, full gems of the record stage, advert's claim, amount paid.
    [Theory]
    [InlineData("Ruby", 2, 150, false, 300)]
    [InlineData("Ruby", 2, 150, true, 600)]
    [InlineData("Diamond", 10, 150, false, 10)]
    [InlineData("Steel", 5, 150, true, 10)]
    [InlineData("Chest3", 1, 150, true, 2)]
    public void OnlyGemMissionsGrowWithTheRecordStageAndAnAdvertDoublesAny(string type, int reward, int fullGems, bool isAd, int paid) =>
        Assert.Equal(paid, MissionTerms.Amount(Row(type, reward), fullGems, isAd));
}
