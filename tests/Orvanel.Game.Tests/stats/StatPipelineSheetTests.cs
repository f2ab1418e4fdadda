/*
 * Takes units through UpdateCharStats and UpdateStats and checks what each stage leaves behind.
 * UpdateCharStats turns stateBaseCharactor into the scaled stateBaseCharactorUpgrade; UpdateStats
 * covers the whole run, from level and grade through upgrade levels to damage, hit points and
 * buffs. The tests set base attributes, and where needed current and maximum HP, before the call,
 * because the result depends on those old values.
 */
using System.Numerics;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

/// <summary>A unit's stat sheet through a whole recomputation: scaled attributes, upgrade levels, hit points and buffs.</summary>
public sealed class StatPipelineSheetTests
{
    // saved level, saved enhancement grade (0 = no record), base STR, scaled STR; with CharUpgradeValueLv 0.04 and CharUpgradeValue 0.25
    public static TheoryData<int, int, float, float> PlayerScaleCases => new()
    {
        { 0, 0, 10.6f, 10f },
        { 1, 1, 10.6f, 10f },
        { 11, 3, 10f, 19f },
        { 5, 1, 12.5f, 14f },
    };

    /// <summary>
    /// Levels and grades above 1 add up before multiplying: level 11 and grade 3 give 10 × (1 + 10
    /// × 0.04 + 2 × 0.25) = 19, and level 5 gives 12.5 × 1.16 = 14.5, cut to 14. In double
    /// precision the float 0.04 would leave the first product just under 19 and truncate it to 18.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayerScaleCases))]
    public void ThePlayersAttributesGrowWithLevelAndGradeInSinglePrecisionAndAreTruncated(int lv, int grade, float str, float scaled)
    {
        using var scene = new StatScene();
        scene.SetGeneral("CharUpgradeValueLv", single: 0.04f);
        scene.SetGeneral("CharUpgradeValue", single: 0.25f);
        var hero = scene.Player;
        hero.unitKeyString = "NormalHuman1";
        // Grade 0 stands for a hero with no saved record, so matching records are removed; level
        // and grade then count as 1.
        if (grade > 0)
            scene.SetHeroRecord("NormalHuman1", lv, grade);
        else
            scene.Save.heroSaveDataDB.RemoveAll(h => h.unitStringKey == "NormalHuman1");
        hero.stateBaseCharactor = new UnitStateBase { STR = str, DEX = str, moveSpeed = 3.5f, attackRange = 1.6f, detectRange = 12f };

        hero.UpdateCharStats(isPlayer: true);

        Assert.Equal((scaled, scaled), (hero.stateBaseCharactorUpgrade.STR, hero.stateBaseCharactorUpgrade.DEX));
        // Movement and ranges pass through unscaled and keep their fractions, unlike the
        // attributes.
        Assert.Equal((3.5f, 1.6f, 12f), (hero.stateBaseCharactorUpgrade.moveSpeed, hero.stateBaseCharactorUpgrade.attackRange,
            hero.stateBaseCharactorUpgrade.detectRange));
        Assert.Equal((Math.Max(lv, 1), Math.Max(grade, 1)), (hero.lv, hero.grade));
    }

    [Fact]
    public void AnEnemysScaleStrengthensOnlyStrengthAndConstitution()
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 9, heroEnhGrade: 20, enemyScaleFactor: 1.5f);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 50f, CON = 10.5f, DEX = 3.7f, INT = 2.2f, WIS = 1.9f };

        enemy.UpdateCharStats(isPlayer: false);

        var scaled = enemy.stateBaseCharactorUpgrade;
        // Only STR and CON take the factor of 1.5: 50 becomes 75, and 10.5 becomes 15.75, cut to
        // 15. The others are merely truncated, and level 9 and grade 20 do not enter here.
        Assert.Equal((75f, 15f, 3f, 2f, 1f), (scaled.STR, scaled.CON, scaled.DEX, scaled.INT, scaled.WIS));
        Assert.Equal((9, 20), (enemy.lv, enemy.grade));
    }

    [Fact]
    public void AnEnemysLevelAndGradeReachItsDamageThroughItsUpgradeLevels()
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 9, heroEnhGrade: 20, enemyScaleFactor: 1.5f);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 50f, CON = 4f };

        enemy.UpdateStats();

        Assert.Equal(75f, enemy.stateBase.STR);
        Assert.Equal(new BigInteger(270), enemy.stateCalulated.damage);
        // Level fills the plain upgrade slots and grade the multiplier slots, which is how 75 × 3
        // = 225 at level 9 becomes 270 with 20 % more.
        Assert.Equal((9, 20), (enemy.upgradeValue.upgradeList[(int)UnitStatsType.HP], enemy.upgradeValue.upgradeList[(int)UnitStatsType.HPMul]));
    }

    // current HP, old maximum, current HP after the new maximum of 120
    public static TheoryData<int, int, int> HitPointCases => new()
    {
        { 50, 100, 70 },
        { 1, 1, 120 },
        { 200, 100, 120 },
        { 20, 300, 1 },
        { 0, 100, 0 },
        { -5, 100, -5 },
    };

    /// <summary>
    /// The HP already lost is taken from the new maximum: 50 of 100 lost 50, so 120 − 50 = 70. 200
    /// of 100 would give 220 and is capped at 120; 20 of 300 would give −160 and is raised to 1.
    /// Units at or below zero keep their value, so a recomputation never revives them.
    /// </summary>
    [Theory]
    [MemberData(nameof(HitPointCases))]
    public void LostHitPointsStayLostWithinOneAndTheNewMaximumAndAFallenUnitStaysDown(int curHP, int oldMax, int expected)
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 4, heroEnhGrade: 0);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 1f, CON = 4f };
        enemy.curHP = curHP;
        enemy.maxHP = oldMax;

        enemy.UpdateStats();

        Assert.Equal((new BigInteger(expected), new BigInteger(120)), (enemy.curHP, enemy.maxHP));
    }

    // current HP, old maximum: whatever they were, a new maximum of 0 leaves 0 HP
    public static TheoryData<int, int> ZeroMaximumCases => new() { { 50, 100 }, { 1, 1 }, { 0, 100 } };

    [Theory]
    [MemberData(nameof(ZeroMaximumCases))]
    public void AMaximumHpOfZeroLeavesNoHpAboveIt(int curHP, int oldMax)
    {
        using var scene = new StatScene();
        // Grade −200 acts as −200 % on maximum HP, which is floored at 0. That upper bound wins
        // over the minimum of 1 that living units otherwise keep.
        var enemy = scene.MakeEnemy(unitLv: 4, heroEnhGrade: -200);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 1f, CON = 4f };
        enemy.curHP = curHP;
        enemy.maxHP = oldMax;

        enemy.UpdateStats();

        Assert.Equal((BigInteger.Zero, BigInteger.Zero), (enemy.curHP, enemy.maxHP));
    }

    [Fact]
    public void RunningAndAdvertBuffsSurviveARecomputation()
    {
        using var scene = new StatScene();
        var enemy = scene.MakeEnemy(unitLv: 1, heroEnhGrade: 0);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 10f, CON = 10f };
        enemy.UpdateStats();
        var buffs = enemy.stateCalulated.statsBuffDic;
        var adverts = enemy.stateCalulated.statsAdBuffDic;
        var stats = enemy.stateCalulated.statsDic;
        enemy.stateCalulated.StatsBuff("CriticalPer", 15f, isAdd: false);
        adverts["CriticalPer"] = 5f;
        // Planted in the old dictionary to show that it is discarded: the final sum uses a
        // recomputed 10, not 99. Both buff dictionaries stay the same objects, so references held
        // to them remain valid.
        stats["CriticalPer"] = 99f;

        enemy.UpdateStats();

        Assert.Same(buffs, enemy.stateCalulated.statsBuffDic);
        Assert.Same(adverts, enemy.stateCalulated.statsAdBuffDic);
        Assert.NotSame(stats, enemy.stateCalulated.statsDic);
        Assert.Equal(10f + 15f + 5f, enemy.stateCalulated.GetValue("CriticalPer"));
    }
}
