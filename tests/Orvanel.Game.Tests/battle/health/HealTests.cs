/*
 * Checks the two ways a unit regains health here: a direct Heal, and HpGen, which is called
 * repeatedly and decides by its own clock whether a tick is due. Stats and buffs are set on a unit
 * from the fight scene, and the resulting health is compared exactly. Host time moves only between
 * the HpGen calls, so each call's effect can be told apart.
 */
using System.Numerics;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.health;

public sealed class HealTests : IDisposable
{
    private readonly FightScene _fight = new();

    public void Dispose() => _fight.Dispose();

    public static TheoryData<int, float, float, int> Heals => new()
    {
        // heal asked, HealAddPer stat, heal-ban value, health after (from 100 of 1000)
        { 50, 0f, 0f, 150 },
        { 0, 0f, 0f, 101 },
        { 50, 100f, 0f, 200 },
        { 50, 0f, 40f, 130 },
        { 50, 0f, 100f, 100 },
        // A ban past 100 once turned the heal into damage.
        { 50, 0f, 150f, 100 },
        { 5000, 0f, 0f, 1000 },
    };

    /// <summary>
    /// HealAddPer 100 doubles 50 to 100, and a ban of 40 leaves 30 of 50. A heal of 0 still gives
    /// 1, but a full ban gives nothing, so the minimum of one does not survive the ban.
    /// </summary>
    [Theory]
    [MemberData(nameof(Heals))]
    public void AHealIsAtLeastOneGrowsWithHealAddPerShrinksUnderABanAndStopsAtMaximum(int heal, float healAddPer, float ban, int expected)
    {
        var unit = _fight.Unit(curHP: 100);
        UnitScene.Set(unit.heroAbillity!, UnitStatsType.HealAddPer, healAddPer);
        // Rows without a ban get no buff at all, so they cover the plain path and not a ban of
        // zero.
        if (ban > 0f)
            UnitScene.Charge(unit.buffManager!, "HealBan", 1, ban);

        unit.Heal(heal);

        Assert.Equal(new BigInteger(expected), unit.heroAbillity!.curHP);
    }

    [Fact]
    public void ADyingUnitIsNotHealed()
    {
        var unit = _fight.Unit(curHP: 100);
        unit.isDying = true;

        unit.Heal(500);

        Assert.Equal(new BigInteger(100), unit.heroAbillity!.curHP);
    }

    // player hero, big boss, regenerates
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void OnlyThePlayerHeroAndTheBigBossRegenerateOnceASecond(bool isPlayer, bool isBigBoss, bool regenerates)
    {
        var unit = _fight.Unit(maxHP: 10000, curHP: 5000, isPlayer: isPlayer, isBigBoss: isBigBoss);
        unit.hpGenLastTime = 0f;
        // HpGen 0 gives a rate of 3: 3 thousandths of 10000 a tick.
        var tick = regenerates ? 30 : 0;

        _fight.Host.RunFor(1.1);
        unit.HpGen();
        // A second call at the same moment must add nothing, because the first has already used up
        // the elapsed second.
        unit.HpGen();
        var afterOne = unit.heroAbillity!.curHP;
        _fight.Host.RunFor(0.5);
        unit.HpGen();
        var halfSecondLater = unit.heroAbillity.curHP;
        // With the earlier half second this makes 1.1 seconds since the first tick, so exactly one
        // more is due.
        _fight.Host.RunFor(0.6);
        unit.HpGen();

        Assert.Equal(new BigInteger(5000 + tick), afterOne);
        Assert.Equal(afterOne, halfSecondLater);
        Assert.Equal(new BigInteger(5000 + 2 * tick), unit.heroAbillity.curHP);
    }
}
