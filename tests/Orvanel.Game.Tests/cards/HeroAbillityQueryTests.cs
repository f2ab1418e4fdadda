/*
 * Checks the figures a unit's sheet answers when asked for its attack interval, move speed,
 * cooldown factor, regeneration, low-HP bonus, range and armor. A test opens a UnitScene, takes a
 * sheet from it, writes the inputs and only then queries. Inputs arrive by several routes that a
 * query has to combine: Set writes a stat, while stateCalulated, buffAbillity and plain fields
 * such as addRange are written directly. The tables pin the floors, caps and precedence between
 * inputs, so most rows sit at or beyond a limit.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.cards;

public sealed class HeroAbillityQueryTests
{
    public enum Role { Player, BigBoss, Enemy }

    // role, AttackSpeed, forceAttackSpeed, interval in seconds
    public static TheoryData<Role, float, float, float> Intervals => new()
    {
        { Role.Player, 0f, 0f, 1f },
        { Role.Player, 900f, 0f, 0.1f },
        { Role.Player, 1900f, 0f, 0.1f },
        { Role.Player, 0f, 100f, 0.5f },
        { Role.BigBoss, 0f, 0f, 2f },
        { Role.BigBoss, 300f, 0f, 1f },
        { Role.BigBoss, 100f, 0f, 1f },
        { Role.Enemy, 0f, 0f, 2f },
        { Role.Enemy, 900f, 100f, 2f },
    };

    /// <summary>
    /// The rows fit base / (1 + speed / 100), with a base of 1 second for the player and 2 for the
    /// big boss. Each has its own floor: 1900 would give the player 0.05 but answers 0.1, and 300
    /// would give the boss 0.5 but answers 1. An ordinary enemy stays at 2 even with both speeds
    /// set.
    /// </summary>
    [Theory]
    [MemberData(nameof(Intervals))]
    public void TheAttackIntervalFollowsAttackSpeedOnlyForThePlayerAndTheBigBoss(Role role, float attackSpeed, float force, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: role == Role.Player, isBigBoss: role == Role.BigBoss);
        Set(sheet, UnitStatsType.AttackSpeed, attackSpeed);
        sheet.forceAttackSpeed = force;

        Assert.Equal(expected, sheet.GetAttackSpeed());
    }

    // role, AttackSpeed, forceAttackSpeed, interval in seconds: −99 is the slowest, whatever lies below it
    public static TheoryData<Role, float, float, float> SlowestIntervals => new()
    {
        { Role.Player, -99f, 0f, 100f },
        { Role.Player, -100f, 0f, 100f },
        { Role.Player, -150f, 0f, 100f },
        { Role.Player, 0f, -150f, 100f },
        { Role.BigBoss, -100f, 0f, 200f },
        { Role.BigBoss, -150f, 0f, 200f },
        { Role.Enemy, -150f, 0f, 2f },
    };

    /// <summary>
    /// The speed has to be held at −99 before the division: −100 would divide by zero and −150
    /// would turn the interval negative. At −99 the divisor is 0.01, hence 1 / 0.01 = 100 and 2 /
    /// 0.01 = 200. The row with −150 in forceAttackSpeed shows that the forced part falls under the
    /// same limit.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlowestIntervals))]
    public void AnAttackSpeedAtOrBelowMinus100IsAsSlowAsMinus99NeverEndlessOrFastest(Role role, float attackSpeed, float force, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: role == Role.Player, isBigBoss: role == Role.BigBoss);
        Set(sheet, UnitStatsType.AttackSpeed, attackSpeed);
        sheet.forceAttackSpeed = force;

        // A tolerance is needed because 0.01 has no exact single-precision form, and dividing by
        // it magnifies the rounding error.
        Assert.Equal(expected, sheet.GetAttackSpeed(), 0.001f);
    }

    // calculated move speed, slow percent (0: no slow debuff), buff-ability bonus, answer
    public static TheoryData<float, float, float, float> MoveSpeeds => new()
    {
        { 40f, 0f, 0f, 30f },
        { 10f, 30f, 0f, 7f },
        { 10f, 30f, 2f, 9f },
        { 29f, 0f, 5f, 30f },
        { 10f, 100f, 0f, 0f },
    };

    /// <summary>
    /// The bonus is added after the slow and is not reduced by it: 10 slowed by 30 percent is 7,
    /// plus 2 is 9, whereas buffing first would give 8.4. The cap comes last, so 29 + 5 answers 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(MoveSpeeds))]
    public void MoveSpeedIsSlowedThenBuffedAndCappedAtThirty(float moveSpeed, float slow, float bonus, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        var buffs = Buffs(sheet);
        // A zero in the table means that no debuff exists at all, not a running debuff of strength
        // zero.
        if (slow > 0f)
            buffs.AddCountBuff("Slow", 3f, slow, 0f, 1, false, "");
        sheet.stateCalulated.moveSpeed = moveSpeed;
        sheet.buffAbillity!.moveSpeed = bonus;

        Assert.Equal(expected, sheet.GetMoveSpeed());
    }

    // CoolDown, UltimateCoolDown, RaceCool, isUltimate, isRace, factor
    public static TheoryData<float, float, float, bool, bool, float> CoolDowns => new()
    {
        { 0f, 0f, 0f, false, false, 1f },
        { 100f, 0f, 0f, false, false, 0.5f },
        { -50f, 0f, 0f, false, false, 1f },
        { 100f, 300f, 0f, true, false, 0.25f },
        { 100f, 0f, 0f, true, false, 1f },
        { 100f, 0f, 300f, false, true, 0.25f },
        { 0f, 300f, 100f, true, true, 0.25f },
    };

    /// <summary>
    /// The factor is 1 / (1 + stat / 100), so 300 gives 0.25, and a negative stat leaves it at 1
    /// instead of lengthening the cooldown. An ultimate ignores CoolDown, and when both flags are
    /// set the ultimate stat wins: the last row answers 0.25 from 300, not 0.5 from 100.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoolDowns))]
    public void TheCooldownFactorReadsTheStatOfItsSkillKind(float coolDown, float ultimate, float race, bool isUltimate, bool isRace, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        Set(sheet, UnitStatsType.CoolDown, coolDown);
        Set(sheet, UnitStatsType.UltimateCoolDown, ultimate);
        Set(sheet, UnitStatsType.RaceCool, race);

        Assert.Equal(expected, sheet.GetCoolDown(isUltimate, isRace));
    }

    [Fact]
    public void TheFreshHpGenDefaultGivesARegenerationFactorOf315()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();

        // 3.15 as single precision reaches it: 1.05f lies a little below 1.05.
        Assert.Equal(3.14999986f, sheet.GetHpGen());
        Assert.Equal(3.15, sheet.GetHpGen(), 6);
    }

    // maximum HP, current HP, GetLowHPDamage answer (SmallHPDmg 12, LowHPDmg 34)
    public static TheoryData<int, int, float> LowHp => new()
    {
        { 100, 40, 0f },
        { 100, 39, 12f },
        { 100, 100, 0f },
        { 9, 3, 0f },
        { 9, 2, 12f },
    };

    /// <summary>
    /// The limit is 40 percent of the maximum cut to a whole number, and current HP must lie
    /// strictly below it. For a maximum of 9 that is 3.6, cut to 3, so 3 HP earns nothing and 2 HP
    /// earns the bonus. GetSmallHPDamage answers the LowHPDmg stat in every row, whatever the
    /// health.
    /// </summary>
    [Theory]
    [MemberData(nameof(LowHp))]
    public void TheLowHpBonusReadsSmallHpDmgBelowFortyPercentOfTruncatedMaximum(int max, int current, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        Set(sheet, UnitStatsType.SmallHPDmg, 12f);
        Set(sheet, UnitStatsType.LowHPDmg, 34f);
        Health(sheet, max, current);

        Assert.Equal(expected, sheet.GetLowHPDamage());
        Assert.Equal(34f, sheet.GetSmallHPDamage());
    }

    [Fact]
    public void RangeAddsTheRangeStatToTheCalculatedAndTheClassRange()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        Set(sheet, UnitStatsType.Range, 10f);
        sheet.stateCalulated.attackRange = 3f;
        sheet.addRange = 25f;

        Assert.Equal(38f, sheet.GetRange());
    }

    [Fact]
    public void QueriesAddRunningBuffsToTheStats()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        Set(sheet, UnitStatsType.Armor, 3f);
        sheet.stateCalulated.StatsBuff("Armor", 5f, true);
        Set(sheet, UnitStatsType.Mana, 50f);

        // The buff adds its flat 5 to the stat's 3. The Mana line has no buff and shows the
        // percent form, 1 + 50 / 100.
        Assert.Equal(8f, sheet.GetArmor());
        Assert.Equal(1.5f, sheet.GetPercentValue(UnitStatsType.Mana));
    }
}
