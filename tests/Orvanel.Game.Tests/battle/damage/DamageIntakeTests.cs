/*
 * Checks how GetDamage turns an incoming hit into lost shield and health, and when it refuses the
 * hit altogether. Tests build a target and, where stats of the striker matter, an attacker, then
 * pass in an AttackInfo made by Hit. Chances are made predictable by a random source fixed at
 * 0.99, so a dodge, block or execution happens only when a test raises its stat far beyond normal
 * values. The last test follows deaths further, into the register of enemy groups.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.damage;

/// <summary>
/// Results are read directly after GetDamage, without running frames, since shield, health and
/// isDying change within the call. Only the removal of a fallen group's object needs time to pass.
/// </summary>
public sealed class DamageIntakeTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public DamageIntakeTests()
    {
        // GetDamage has no effect outside the playing state, so the manager must exist and be
        // playing before any target is hit.
        var game = _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>();
        game.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
    }

    public void Dispose() => _scene.Dispose();

    // target shield, health, hit → shield, health after, and whether it died
    [Theory]
    [InlineData(100, 60, 120, 0, 40, false)]
    [InlineData(100, 60, 160, 0, 0, true)]
    [InlineData(100, 60, 50, 50, 60, false)]
    [InlineData(0, 60, 60, 0, 0, true)]
    public void TheShieldTakesAHitFirstAndWhatIsLeftComesOffHealth(int shield, int health, int hit, int shieldAfter, int healthAfter, bool dies)
    {
        var target = Target(health, shield);

        // With a shield of 100 and health of 60, a hit of 120 uses up the shield and takes the
        // other 20 from health, leaving 40. A hit of 160 takes exactly the last 60, and reaching
        // zero counts as death.
        target.GetDamage(Hit(hit));

        Assert.Equal((shieldAfter, healthAfter, dies), ((int)target.heroAbillity!.curSH, (int)target.heroAbillity.curHP, target.isDying));
    }

    // the target's armour, resistance and reduction, the attacker's penetration, a physical and a magic hit → damage taken
    public static TheoryData<string, UnitStatsType, float, bool, int, int, int> Reductions => new()
    {
        { "armour 100 halves a blow", UnitStatsType.Armor, 100f, false, 100, 0, 50 },
        { "resistance 100 halves a spell", UnitStatsType.Regist, 100f, false, 0, 100, 50 },
        { "penetration 100 ignores armour", UnitStatsType.Armor, 100f, true, 100, 0, 100 },
        { "a reduction of 100 leaves nothing", UnitStatsType.ReduceDmg, 100f, false, 100, 100, 0 },
        { "a reduction above 100 leaves nothing either", UnitStatsType.ReduceDmg, 150f, false, 100, 100, 0 },
    };

    /// <summary>
    /// Each row changes one stat of the target, and the penetration row one of the attacker as
    /// well, so a wrong result points to a single factor. The row's text serves as the failure
    /// message. A reduction of 150 must stop at no damage and not turn into healing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reductions))]
    public void ArmourResistanceAndReductionScaleTheHit(string why, UnitStatsType stat, float value, bool penetrate, int physical, int magic, int taken)
    {
        var target = Target(1000);
        UnitScene.Set(target.heroAbillity!, stat, value);
        var attacker = Attacker();
        if (penetrate)
            UnitScene.Set(attacker.heroAbillity!, UnitStatsType.Penet, 100f);

        target.GetDamage(Hit(physical, magic, attacker));

        Assert.True(1000 - (int)target.heroAbillity!.curHP == taken, why);
    }

    [Fact]
    public void ADamageOverTimeTickIgnoresArmourAndCannotBeDodged()
    {
        var target = Target(1000);
        UnitScene.Set(target.heroAbillity!, UnitStatsType.Armor, 100f);
        // This dodge is high enough to make an ordinary hit miss, as the dodge test shows, so the
        // loss of the full 100 proves that isDot skips both armour and dodge.
        UnitScene.Set(target.heroAbillity!, UnitStatsType.Dodge, 1e6f);
        var tick = Hit(100);
        tick.isDot = true;

        target.GetDamage(tick);

        Assert.Equal(900, (int)target.heroAbillity!.curHP);
    }

    [Fact]
    public void ADodgedHitTriggersNothing()
    {
        var target = Target(1000);
        UnitScene.Set(target.heroAbillity!, UnitStatsType.Dodge, 1e6f);
        var events = 0;
        // The counter shows that a dodged hit ends before OnEventHit is raised, so effects hanging
        // on that event do not run.
        target.OnEventHit += _ => events++;

        target.GetDamage(Hit(100));

        Assert.Equal((1000, 0), ((int)target.heroAbillity!.curHP, events));
    }

    [Fact]
    public void ABlockHalvesTheHit()
    {
        var target = Target(1000);
        // The block chance is certain here, and a blocked hit of 100 costs 50.
        UnitScene.Set(target.heroAbillity!, UnitStatsType.Block, 1e6f);

        target.GetDamage(Hit(100));

        Assert.Equal(950, (int)target.heroAbillity!.curHP);
    }

    // big target → health after an execution of a 10-point hit by the player's hero (maximum health 1000)
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 970)]
    public void AnExecutionDealsANormalUnitsWholeHealthAndMultipliesABlowOnABigOne(bool big, int healthAfter)
    {
        var target = Target(1000);
        target.isBig = big;
        var hero = Attacker(isPlayer: true);
        // The stat is high enough for the execution to succeed despite the roll of 0.99. A normal
        // unit then loses all 1000 health to a 10-point hit.
        UnitScene.Set(hero.heroAbillity!, UnitStatsType.KillPer, 1000f);

        target.GetDamage(Hit(10, 0, hero));

        // The big unit's bonus is 1 + 2: a 10-point blow does 30.
        Assert.Equal(healthAfter, (int)target.heroAbillity!.curHP);
        // Only the normal unit may die; the big one must survive its multiplied blow.
        Assert.Equal(!big, target.isDying);
    }

    [Fact]
    public void AHitOnADyingUnitOrOutsideABattleHasNoEffect()
    {
        var target = Target(1000);
        target.isDying = true;
        target.GetDamage(Hit(100));
        Assert.Equal(1000, (int)target.heroAbillity!.curHP);

        // The dying flag is cleared first, so that only the game state can be what stops the
        // second hit.
        target.isDying = false;
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;
        target.GetDamage(Hit(100));
        Assert.Equal(1000, (int)target.heroAbillity.curHP);
    }

    [Fact]
    public void AGroupLeavesTheWaveRegisterAsSoonAsNoneOfItsSoldiersStands()
    {
        var roster = _scene.Loaded.CreateObject("Legion").AddComponent<Orvanel.Game.heroes.LegionManager>();
        var group = _scene.Loaded.CreateObject("Group");
        // The group's unitIdx and its key in the register are both 7. They must match, because
        // that number ties the group object to its entry.
        group.AddComponent<UnitSet>().unitIdx = 7;
        roster.curRocateHeroEnemy[7] = group;
        var first = Target(10);
        var second = Target(10);
        // Parenting makes both units soldiers of the group. The first death must leave the entry
        // in place because the second still stands.
        first.SceneObject.SetParent(group);
        second.SceneObject.SetParent(group);

        first.GetDamage(Hit(10));
        Assert.True(roster.curRocateHeroEnemy.ContainsKey(7));
        second.GetDamage(Hit(10));

        // Gone from the register at once, though the fallen linger on the field a while.
        Assert.False(roster.curRocateHeroEnemy.ContainsKey(7));
        Assert.True(group.IsAlive());
        // The group's object outlives its register entry by GroupLingerSeconds, and the extra 0.1
        // s takes the check past that limit.
        _scene.Host.RunFor(HeroStateControl.GroupLingerSeconds + 0.1);
        Assert.False(group.IsAlive());
    }

    /// <summary>
    /// Current and maximum health start equal. The sheet is linked to the control by hand because
    /// the assertions read health through the unit.
    /// </summary>
    private HeroStateControl Target(int health, int shield = 0)
    {
        var sheet = _scene.Unit(random: new FixedRandom(0.99f));
        UnitScene.Health(sheet, health, health);
        sheet.curSH = shield;
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        return unit;
    }

    private HeroStateControl Attacker(bool isPlayer = false)
    {
        var sheet = _scene.Unit(isPlayer, random: new FixedRandom(0.99f));
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        return unit;
    }

    /// <summary>
    /// Without an attacker srcUnit is null, and GetDamage must accept such a hit. Pass one when the
    /// test depends on the striker's stats, such as penetration or execution chance.
    /// </summary>
    private static AttackInfo Hit(int physical, int magic = 0, HeroStateControl? attacker = null) =>
        new(new BigInteger(physical), new BigInteger(magic), 0f, 0f, 0f, 0f) { srcUnit = attacker };
}
