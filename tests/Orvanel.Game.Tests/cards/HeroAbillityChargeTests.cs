/*
 * Checks how named buff charges force critical and lucky hits, and when they are used up. Each
 * test builds a unit with a fixed random draw, sets its chances, hands out charges with a count
 * and a value, then rolls once or twice. A roll lowers a charge's count by one and removes it at
 * zero; whether it also forces the hit depends on its value. Critical and lucky rolls differ in
 * one point: a forced critical still spends charges, a forced lucky hit does not.
 */
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.cards;

public sealed class HeroAbillityChargeTests
{
    /// <summary>
    /// These three are spent together on one player skill hit.
    /// </summary>
    private static readonly string[] CriticalCharges = ["SFWM7", "MSWM7", "ClassBow0_3"];

    [Fact]
    public void APlayerSkillHitWithAnSfwm7ChargeForcesTheCriticalAndSpendsOneOfEachCharge()
    {
        using var scene = new UnitScene();
        // With a draw of 99 and a critical chance of 0 the roll cannot succeed by itself, so a
        // critical must come from a charge.
        var sheet = scene.Unit(isPlayer: true, random: new FixedRandom(99f));
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.CriticalPer, 0f);
        // Only SFWM7 carries a value, so it alone can force the hit; the other two are worth 0 and
        // are still spent.
        Charge(buffs, "SFWM7", 2, 1f);
        Charge(buffs, "MSWM7", 3, 0f);
        Charge(buffs, "ClassBow0_3", 1, 0f);

        Assert.Equal(2f, sheet.CriticalDamage(false, true, false));
        Assert.Equal(1, buffs.buffs["SFWM7"].count);
        Assert.Equal(2, buffs.buffs["MSWM7"].count);
        // Its single charge was the last one, so the entry itself is gone rather than left at 0.
        Assert.False(buffs.buffs.ContainsKey("ClassBow0_3"));
    }

    // player, skill hit: charges are spent only on a player's skill hit
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OtherHitsNeitherSpendNorUseCriticalCharges(bool isPlayer, bool isSkill)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: isPlayer, random: new FixedRandom(50f));
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.CriticalPer, 0f);
        foreach (var name in CriticalCharges)
            Charge(buffs, name, 2, 1f);

        // A result of 0 means no critical, although SFWM7 is present with a value of 1.
        Assert.Equal(0f, sheet.CriticalDamage(false, isSkill, false));
        Assert.All(CriticalCharges, name => Assert.Equal(2, buffs.buffs[name].count));
    }

    [Fact]
    public void ChargesAreSpentEvenWhenTheCriticalWasForcedAnyway()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true, random: new FixedRandom(0f));
        var buffs = Buffs(sheet);
        foreach (var name in CriticalCharges)
            Charge(buffs, name, 2, 1f);

        // The critical is already certain, yet each count still drops from 2 to 1.
        sheet.CriticalDamage(false, true, isForce: true);

        Assert.All(CriticalCharges, name => Assert.Equal(1, buffs.buffs[name].count));
    }

    [Fact]
    public void AChargeWorthNothingDoesNotForceTheCritical()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true, random: new FixedRandom(50f));
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.CriticalPer, 0f);
        Charge(buffs, "SFWM7", 2, 0f);

        // The charge does not help, but it is lost all the same: its count falls to 1 below.
        Assert.Equal(0f, sheet.CriticalDamage(false, true, false));
        Assert.Equal(1, buffs.buffs["SFWM7"].count);
    }

    // charge name, Lucky2Per, draw, factor (Lucky2Dmg 50): either charge makes the lucky hit certain
    [Theory]
    [InlineData("ClassAxe1_4", 0f, 99.9f, 1.5f)]
    [InlineData("ClassSword0_3", 0f, 99.9f, 1.5f)]
    [InlineData("ClassSword0_3", 0f, 100f, 0f)]
    [InlineData("", 20f, 19.9f, 1.5f)]
    [InlineData("", 20f, 20f, 0f)]
    public void LuckyChargesOfThePlayerForceTheLuckyHit(string charge, float chance, float draw, float expected)
    {
        using var scene = new UnitScene();
        // The hit succeeds when the draw is below the chance: 19.9 against 20 hits, 20 misses. A
        // charge lifts the chance to 100, so 99.9 hits and a draw of exactly 100 still misses. A
        // hit returns 1 + 50 / 100 = 1.5.
        var sheet = scene.Unit(isPlayer: true, random: new FixedRandom(draw));
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.Lucky2Per, chance);
        Set(sheet, UnitStatsType.Lucky2Dmg, 50f);
        if (charge != "")
            Charge(buffs, charge, 1, 1f);

        Assert.Equal(expected, sheet.Lucky2Damage(false, false, false));
        // A charge of count 1 is removed by the roll even in the row where the draw of 100 misses.
        Assert.Empty(buffs.buffs);
    }

    [Fact]
    public void EveryPlayerLuckyRollSpendsBothLuckyChargesButAForcedOneSpendsNone()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true, random: new FixedRandom(0f));
        var buffs = Buffs(sheet);
        Charge(buffs, "ClassAxe1_4", 3, 1f);
        Charge(buffs, "ClassSword0_3", 3, 1f);

        sheet.Lucky2Damage(false, false, isForce: true);
        // The forced hit leaves both counts untouched.
        Assert.Equal([3, 3], Counts(buffs));
        sheet.Lucky2Damage(true, true, false);
        Assert.Equal([2, 2], Counts(buffs));
    }

    /// <summary>
    /// Reads by key, so it works only while both charges remain; starting at 3 leaves room for the
    /// rolls.
    /// </summary>
    private static int[] Counts(BuffManager buffs) => [buffs.buffs["ClassAxe1_4"].count, buffs.buffs["ClassSword0_3"].count];
}
