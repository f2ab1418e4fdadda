/*
 * Checks the damage meter from the tables in MeterManager to the rows in its two panels. AddDamage
 * changes just the tables, and a panel shows the change when it refreshes, which SizeUp and
 * SizeSmall do at once and UpdateItems does after a wait. Most tests therefore add damage, resize
 * a panel to force the refresh and compare the rows through MeterScene.Rows.
 */
using Orvanel.Engine.Loop;
using Orvanel.Game.ui.meter;

namespace Orvanel.Game.Tests.battle.meter;

public sealed class MeterTests : IDisposable
{
    private readonly MeterScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void GroupsAreListedByDamageWithTheirShareOfTheSide()
    {
        var small = _scene.Group("Small", isPlayer: true);
        var big = _scene.Group("Big", isPlayer: true);
        _scene.Meter.AddDamage(small, 100);
        _scene.Meter.AddDamage(big, 300);

        // The resize stands for a refresh here. The side's total is 400, so 300 shows as 75
        // percent and the bar takes the same share as 0.75.
        _scene.Player.SizeUp();

        Assert.Equal([("300 ( 75% )", 0.75f), ("100 ( 25% )", 0.25f)], MeterScene.Rows(_scene.Player));
        Assert.Empty(MeterScene.Rows(_scene.Enemy));
    }

    [Fact]
    public void RowsAreUpdatedInPlaceAndReorderedWhenTheDamageChanges()
    {
        var first = _scene.Group("First", isPlayer: false);
        var second = _scene.Group("Second", isPlayer: false);
        _scene.Meter.AddDamage(first, 200);
        _scene.Meter.AddDamage(second, 50);
        _scene.Enemy.SizeUp();
        // Kept from before the change, so that the check below can tell a moved row from a newly
        // built one.
        var rowOfSecond = _scene.Enemy.dicPanel[second];

        _scene.Meter.AddDamage(second, 550);
        _scene.Enemy.SizeSmall();

        Assert.Equal([("600 ( 75% )", 0.75f), ("200 ( 25% )", 0.25f)], MeterScene.Rows(_scene.Enemy));
        // The second group now has 50 + 550 = 600 of 800 and leads, with the same row object moved
        // to the top and no extra row made.
        Assert.Same(rowOfSecond, _scene.Enemy.slotPanel!.GetChild(0));
        Assert.Equal(2, _scene.Enemy.slotPanel.ChildCount);
    }

    [Fact]
    public void TheTimedRefreshWaitsHalfASecondOfRealTimeButResizingRefreshesAtOnce()
    {
        var group = _scene.Group("Group", isPlayer: true);
        _scene.Player.Open();
        _scene.Meter.AddDamage(group, 40);
        var now = (float)Time.realtimeSinceStartup;

        // The wait runs on real time, which the host cannot advance, so the last refresh is moved
        // into the past instead: 0.4 seconds is too short and 0.6 is long enough.
        _scene.Player.oldTime = now - 0.4f;
        _scene.Player.UpdateItems();
        Assert.Empty(MeterScene.Rows(_scene.Player));

        _scene.Player.oldTime = now - 0.6f;
        _scene.Player.UpdateItems();
        Assert.Equal([("40 ( 100% )", 1f)], MeterScene.Rows(_scene.Player));

        _scene.Meter.AddDamage(group, 20);
        // The timed refresh has only just run, so the new 60 can appear here just because resizing
        // skips the wait.
        _scene.Player.SizeSmall();
        Assert.Equal([("60 ( 100% )", 1f)], MeterScene.Rows(_scene.Player));
    }

    [Fact]
    public void TheTwoSizesSetThePanelsRectangleAndTheSmallOneShowsTheBottomOfTheList()
    {
        var panel = _scene.Player;
        panel.Open();
        // Ten rows make the list longer than the small panel, so that there is something to
        // scroll.
        for (var i = 1; i <= 10; i++)
            _scene.Meter.AddDamage(_scene.Group($"Group{i}", isPlayer: true), i * 10);

        panel.SizeUp();
        _scene.RunFrames(1);
        Assert.Equal((PanelMeter.Width, PanelMeter.BigHeight, true), (panel.sizePanel!.SizeDelta.X, panel.sizePanel.SizeDelta.Y, panel.isBig));
        Assert.Equal((true, false), (panel.smallBtn!.ActiveSelf, panel.upBtn!.ActiveSelf));

        // Scrolled to the top first, so that the 0 after SizeSmall is a real change and not the
        // position it already had.
        panel.scroll!.VerticalNormalizedPosition = 1f;
        Assert.Equal(1f, panel.scroll.VerticalNormalizedPosition);
        panel.SizeSmall();
        Assert.Equal((PanelMeter.Width, PanelMeter.SmallHeight, false), (panel.sizePanel.SizeDelta.X, panel.sizePanel.SizeDelta.Y, panel.isBig));
        Assert.Equal((false, true), (panel.smallBtn.ActiveSelf, panel.upBtn.ActiveSelf));
        Assert.Equal(0f, panel.scroll.VerticalNormalizedPosition);
        // A few more frames show that later layout work does not move the list away from the
        // bottom.
        _scene.RunFrames(3);
        Assert.Equal(0f, panel.scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void HitsAddUpPerGroupOnTheSideTheGroupFightsFor()
    {
        var ours = _scene.Group("Ours", isPlayer: true);
        var theirs = _scene.Group("Theirs", isPlayer: false);

        _scene.Meter.AddDamage(ours, 100);
        _scene.Meter.AddDamage(theirs, 30);
        _scene.Meter.AddDamage(ours, 50);
        // Damage without a group is dropped, and a hit of 0 leaves the total as it was, so neither
        // table gains an entry or an amount.
        _scene.Meter.AddDamage(null, 999);
        _scene.Meter.AddDamage(theirs, 0);

        Assert.Equal([(ours, 150d)], _scene.Meter.dicDamagePlayer.Select(e => (e.Key, e.Value)));
        Assert.Equal([(theirs, 30d)], _scene.Meter.dicDamageEnemy.Select(e => (e.Key, e.Value)));
    }

    [Fact]
    public void SmallHitsStillCountOnTopOfAHugeTotal()
    {
        var group = _scene.Group("Group", isPlayer: true);
        _scene.Meter.AddDamage(group, 100_000_000);

        // A float has no room for single units above 16,777,216 and would stay at 100,000,000, so
        // the totals have to be kept as double.
        _scene.Meter.AddDamage(group, 1);

        Assert.Equal(100_000_001d, _scene.Meter.dicDamagePlayer[group]);
    }

    [Fact]
    public void ABattleStartEmptiesBothTablesAndBothPanels()
    {
        var ours = _scene.Group("Ours", isPlayer: true);
        var theirs = _scene.Group("Theirs", isPlayer: false);
        _scene.Meter.AddDamage(ours, 10);
        _scene.Meter.AddDamage(theirs, 10);
        _scene.Player.SizeUp();
        _scene.Enemy.SizeUp();

        _scene.Meter.StartPlay();
        // The frame lets the removal of the old rows finish before the children are counted.
        _scene.RunFrames(1);

        Assert.Empty(_scene.Meter.dicDamagePlayer);
        Assert.Empty(_scene.Meter.dicDamageEnemy);
        Assert.Equal((0, 0), (_scene.Player.slotPanel!.ChildCount, _scene.Enemy.slotPanel!.ChildCount));
        Assert.Empty(_scene.Player.dicPanel);
        // The panel must go on reading the very table the manager writes to, or damage from the
        // new battle would not reach it. The 5 below proves the link and shows that nothing of the
        // old 10 is left.
        Assert.Same(_scene.Meter.dicDamagePlayer, _scene.Player.dic);
        _scene.Meter.AddDamage(ours, 5);
        _scene.Player.SizeUp();
        Assert.Equal([("5 ( 100% )", 1f)], MeterScene.Rows(_scene.Player));
    }

    // damage, percent, the figures shown
    [Theory]
    [InlineData(1154d, 42.5, "1154 ( 42.5% )")]
    [InlineData(12345.6, 33.333333, "12346 ( 33.33% )")]
    [InlineData(0d, 0d, "0 ( 0% )")]
    [InlineData(1234567.89, 100d, "1.234M ( 100% )")]
    public void FiguresShowTheDamageAsTheGamesAmountAndItsShare(double damage, double percent, string shown) =>
        Assert.Equal(shown, PanelMeter.Figures(damage, percent));

    [Fact]
    public void ASideWhoseGroupsDealtNothingShowsZeroShares()
    {
        var group = _scene.Group("Group", isPlayer: true);
        // Written straight into the table to get a group whose side totals 0. Dividing 0 by 0
        // would give NaN, so the share has to be set to 0 without the division.
        _scene.Meter.dicDamagePlayer[group] = 0d;

        _scene.Player.SizeUp();

        Assert.Equal([("0 ( 0% )", 0f)], MeterScene.Rows(_scene.Player));
    }
}
