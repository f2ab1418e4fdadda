/*
 * Checks the lookups that turn a stage number, a reward name, a mode flag, a shop name or a claim
 * count into a row or value of a table. Each test builds its tables in memory and fills just the
 * fields it asserts on, so the expected numbers follow from the rows written beside them and not
 * from shipped content.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class StageLookupTests
{
    // Columns: stages per band M, the 0-based stage, its band row, its stage row.
    public static TheoryData<int, int, int, int> Bands => new()
    {
        { 20, 0, 0, 0 },
        { 20, 19, 0, 19 },
        { 20, 2 * 20 - 1, 1, 20 - 1 },
        { 20, 2 * 20, 2, 0 },
        { 7, 2 * 7 - 1, 1, 6 },
        { 7, 2 * 7, 2, 0 },
        { 1, 5, 5, 0 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void AStageTakesItsBandRowByDivisionAndItsStageRowByRemainder(int perBand, int stage, int bandRow, int stageRow)
    {
        // Six rows reach index 5, which the last case needs: stage 5 with one stage per band is 5
        // / 1 = band 5.
        var bands = new SingleMode { dataArray = [.. Enumerable.Range(0, 6).Select(i => new SingleModeData { Stagekey = "Band" + i })] };
        // The table gets exactly perBand rows, since StagesPerBand must give that number from this
        // table alone.
        var stages = new SingleStageReward { dataArray = [.. Enumerable.Range(0, perBand).Select(i => new SingleStageRewardData { Stagekey = "Place" + i })] };

        // Stage 39 with 20 per band gives 39 / 20 = 1 here and 39 % 20 = 19 below.
        Assert.Equal("Band" + bandRow, StageRows.BandOf(bands, stage, perBand).Stagekey);
        Assert.Equal("Place" + stageRow, StageRows.StageOf(stages, stage, perBand).Stagekey);
        Assert.Equal(perBand, StageRows.StagesPerBand(stages));
    }

    [Fact]
    public void AStageRowPaysTheCountListedBesideTheRewardItIsAskedFor()
    {
        var row = new SingleStageRewardData { Clearrewardlist = ["Ruby", "Gem"], Clearrewardcount = [2, 5] };

        // The two lists pair by index: Gem stands at 1, so its count is 5.
        Assert.Equal(5, StageRows.ClearRewardCount(row, "Gem"));
        Assert.Equal(2, StageRows.ClearRewardCount(row, "Ruby"));
        // A reward the row does not list gives null, which callers can tell from a count of 0.
        Assert.Null(StageRows.ClearRewardCount(row, "Gold"));
    }

    [Fact]
    public void ABandNamedWithHellIsAHellBand()
    {
        Assert.True(StageRows.IsHell(new SingleModeData { Stagemode = "HellForest" }));
        Assert.False(StageRows.IsHell(new SingleModeData { Stagemode = "StageForest" }));
    }

    [Fact]
    public void RowZeroIsTheBossModeAndRowOneTheRaid()
    {
        var modes = new BossMode { dataArray = [new() { Perroundlvupcount = 10 }, new() { Perroundlvupcount = 5 }] };

        Assert.Equal(10, StageRows.ModeRow(modes, raid: false).Perroundlvupcount);
        Assert.Equal(5, StageRows.ModeRow(modes, raid: true).Perroundlvupcount);
    }

    [Fact]
    public void OfTwoShopGoodsWithOneNameTheLaterIsTheGood()
    {
        var shop = new Shop { dataArray = [new() { Name = "Pack", Gem = 1 }, new() { Name = "Other" }, new() { Name = "Pack", Gem = 2 }] };

        var goods = ShopRows.ByName(shop);

        // The repeated name must overwrite the earlier entry instead of throwing, which leaves two
        // keys for three rows.
        Assert.Equal(2, goods["Pack"].Gem);
        Assert.Equal(2, goods.Count);
    }

    [Fact]
    public void TheClaimAfterTheLastDayStartsTheCycleAgain()
    {
        var daily = new Daily { dataArray = [new() { Daycount = 1 }, new() { Daycount = 2 }, new() { Daycount = 3 }] };

        // With three days the count goes 0 to 1, 1 to 2, and 2 back to 0, so it stays a valid row
        // index.
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(day => DailyRows.CountAfterClaim(daily, day)));
        Assert.Equal(1, DailyRows.Day(daily, DailyRows.CountAfterClaim(daily, 2)).Daycount);
    }
}
