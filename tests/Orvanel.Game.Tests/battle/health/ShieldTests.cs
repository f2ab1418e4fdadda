/*
 * Checks how a unit's shield, curSH on its stat sheet, grows, is capped and runs out. Each case
 * sets the sheet directly, calls Shield, ShieldTime or BreakShield on the unit and reads curSH
 * back. The timed cases step the headless host's game time past the expiry, so the order of call,
 * run and read matters.
 */
using System.Numerics;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.health;

public sealed class ShieldTests : IDisposable
{
    private readonly FightScene _fight = new();

    public void Dispose() => _fight.Dispose();

    public static TheoryData<int, int[], float, int> Shields => new()
    {
        // shield at start, amounts added in turn, Barrior stat, shield after (maximum health 1000)
        { 0, [300], 0f, 300 },
        { 0, [300], 50f, 450 },
        { 1500, [800], 0f, 2000 },
        { 0, [1500, 1500], 0f, 2000 },
        { 200, [-500], 0f, 0 },
        { 600, [-200], 0f, 400 },
    };

    [Theory]
    [MemberData(nameof(Shields))]
    public void AShieldGrowsWithBarriorNeverPassesTwiceMaximumHealthAndARemovalStopsAtZero(int start, int[] amounts, float barrior, int expected)
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;
        sheet.curSH = start;
        UnitScene.Set(sheet, UnitStatsType.Barrior, barrior);

        foreach (var amount in amounts)
            unit.Shield(amount);

        Assert.Equal(new BigInteger(expected), sheet.curSH);
    }

    [Fact]
    public void ATimedShieldLastsItsTimePlusTheBonusSecondThenGoes()
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;
        sheet.curSH = 100;

        unit.ShieldTime(300, 2f);
        // A 2 s shield ends at 3 s, so the reads at 2.9 s and 3.1 s stand on either side of its
        // end.
        _fight.Host.RunFor(2.9);
        var during = sheet.curSH;
        _fight.Host.RunFor(0.2);

        Assert.Equal(new BigInteger(400), during);
        Assert.Equal(new BigInteger(100), sheet.curSH);
    }

    [Fact]
    public void ATimedShieldTakesBackWhatItAddedThoughBarriorChangedMeanwhile()
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;
        sheet.curSH = 100;
        UnitScene.Set(sheet, UnitStatsType.Barrior, 100f);

        unit.ShieldTime(200, 1f);
        // At Barrior 100 the 200 became 400, so 500 stood; taking back 200 at the new stat would
        // leave 300, not 100.
        UnitScene.Set(sheet, UnitStatsType.Barrior, 0f);
        _fight.Host.RunFor(2.1);

        Assert.Equal(new BigInteger(100), sheet.curSH);
    }

    [Fact]
    public void ATimedShieldCutByTheCapTakesBackOnlyWhatItAdded()
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;
        sheet.curSH = 1900;

        // Only 100 fits between 1900 and the cap of 2000, so only 100 is taken back; removing 500
        // would leave 1500.
        unit.ShieldTime(500, 1f);
        _fight.Host.RunFor(2.1);

        Assert.Equal(new BigInteger(1900), sheet.curSH);
    }

    [Fact]
    public void ATimedShieldEndingAfterTheShieldWasEmptiedLeavesZero()
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;

        unit.ShieldTime(500, 1f);
        // Less is left than the 500 due back, so the removal has to stop at zero instead of
        // reaching -400.
        sheet.curSH = 100;
        _fight.Host.RunFor(2.1);

        Assert.Equal(BigInteger.Zero, sheet.curSH);
    }

    [Fact]
    public void BreakingTheShieldEndsTheTimedShieldsSoALaterShieldStays()
    {
        var unit = _fight.Unit();
        var sheet = unit.heroAbillity!;
        unit.ShieldTime(500, 1f);
        unit.ShieldTime(300, 1.5f);

        unit.BreakShield();
        unit.Shield(250);
        // Three seconds pass both expiries, at 2 s and 2.5 s; a removal still pending would eat
        // into the 250.
        _fight.Host.RunFor(3);

        Assert.Equal(new BigInteger(250), sheet.curSH);
    }
}
