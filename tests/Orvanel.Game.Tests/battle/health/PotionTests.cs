/*
 * Checks what a drink does to health, stock and the recharge clock, using the stock held by the
 * fight scene's ActiveManager. Potion changes all three, and GetPotionTime reports the period and
 * the elapsed part of it. The clock test depends on the order of its drinks, since only the first
 * is taken from a full stock.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.health;

public sealed class PotionTests : IDisposable
{
    private readonly FightScene _fight = new();

    public void Dispose() => _fight.Dispose();

    // PotionPer stat, health after one potion (from 100 of 1000)
    [Theory]
    [InlineData(0f, 300)]
    [InlineData(50f, 400)]
    public void APotionHealsAShareOfMaximumHealthAndTakesOneFromTheStock(float potionPer, int expected)
    {
        var unit = _fight.Unit(curHP: 100);
        // The base share is a fifth, 200 of 1000. PotionPer 50 raises it by half to 300, so health
        // goes from 100 to 400.
        UnitScene.Set(unit.heroAbillity!, UnitStatsType.PotionPer, potionPer);

        unit.Potion();

        Assert.Equal(new BigInteger(expected), unit.heroAbillity!.curHP);
        Assert.Equal(2, _fight.Potions.curPotionCount);
        Assert.Equal(["Use Posion"], _fight.Quests);
    }

    [Fact]
    public void AnEmptyStockGivesNothing()
    {
        var unit = _fight.Unit(curHP: 100);
        _fight.Potions.curPotionCount = 0;

        unit.Potion();

        Assert.Equal(new BigInteger(100), unit.heroAbillity!.curHP);
        Assert.Equal(0, _fight.Potions.curPotionCount);
        Assert.Empty(_fight.Quests);
    }

    [Fact]
    public void OnlyADrinkFromAFullStockStartsTheRechargeClock()
    {
        var unit = _fight.Unit(curHP: 100);
        // A start far in the past puts more than a whole period behind the clock, so the elapsed
        // time must come back capped at 30.
        unit.potionStartTime = -50f;
        var (period, elapsedFull) = unit.GetPotionTime();

        _fight.Host.RunFor(2);
        unit.Potion();
        var started = Time.time;
        _fight.Host.RunFor(3);
        // The stock is already one short, so this drink must leave the start time where the first
        // one put it.
        unit.Potion();
        var (_, elapsed) = unit.GetPotionTime();

        Assert.Equal(30f, period);
        Assert.Equal(period, elapsedFull);
        Assert.Equal(started, unit.potionStartTime);
        Assert.Equal(Time.time - started, elapsed, 4);
        Assert.Equal(1, _fight.Potions.curPotionCount);
    }

    // PotionCool stat, recharge period
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(1f, 60f)]
    public void TheRechargePeriodGrowsWithPotionCool(float cool, float period)
    {
        var unit = _fight.Unit();
        // PotionCool works as a factor here, not a percentage: 30 × (1 + 1) gives 60.
        UnitScene.Set(unit.heroAbillity!, UnitStatsType.PotionCool, cool);

        Assert.Equal(period, unit.GetPotionTime().period);
    }
}
