/*
 * Checks the chance rolls of a unit's sheet (critical, lucky, head shot, double and kill) and the
 * damage factors they answer. A FixedRandom handed to the scene's unit replaces chance, so a test
 * decides the draw and can compare it with the stat it has set. A damage roll answers 0 on failure
 * and its factor on success, while KillPer answers a bool. The separate chance getters are tested
 * without a fixed draw, since they only sum stats according to the finish and skill flags.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.cards;

public sealed class HeroAbillityRollTests
{
    /// <summary>
    /// Boundaries enumerates these members, so a new one gets its rows by itself, but it would run
    /// as Kill until both switches in the roll test name it.
    /// </summary>
    public enum Kind { Critical, Lucky2, HeadShot, Double, Kill }

    // roll, chance, draw, succeeds: the draw is from 0 to 100 with both ends possible
    public static TheoryData<Kind, float, float, bool> Boundaries()
    {
        // Five kinds times seven draws make 35 rows. The comparison is strict, chance > draw: a
        // chance of 100 still fails on a draw of exactly 100, and a chance of 0 fails even on a
        // draw of 0.
        var data = new TheoryData<Kind, float, float, bool>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            data.Add(kind, 100f, 100f, false);
            data.Add(kind, 100f, 99.99f, true);
            data.Add(kind, 100f, 0f, true);
            data.Add(kind, 0f, 0f, false);
            data.Add(kind, -5f, 0f, false);
            data.Add(kind, 10f, 9.99f, true);
            data.Add(kind, 10f, 10f, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void ARollSucceedsOnlyWhenItsChanceIsAboveTheDraw(Kind kind, float chance, float draw, bool succeeds)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(random: new FixedRandom(draw));
        // Only the main stat of the kind is set. The basic-hit bonuses also count towards some of
        // these chances, so the rows at 10 hold only while those bonuses are zero in the scene.
        Set(sheet, kind switch
        {
            Kind.Critical => UnitStatsType.CriticalPer,
            Kind.Lucky2 => UnitStatsType.Lucky2Per,
            Kind.HeadShot => UnitStatsType.HeadShotPer,
            Kind.Double => UnitStatsType.LuckyPer,
            _ => UnitStatsType.KillPer,
        }, chance);

        var hit = kind switch
        {
            Kind.Critical => sheet.CriticalDamage(false, false, false) > 0f,
            Kind.Lucky2 => sheet.Lucky2Damage(false, false, false) > 0f,
            Kind.HeadShot => sheet.HeadShotDamage(false, false) > 0f,
            Kind.Double => sheet.DoubleDamage(false, false) > 0f,
            _ => sheet.KillPer(false, false),
        };

        Assert.Equal(succeeds, hit);
    }

    // isFinish, isSkill, draw, factor (CriticalDmg 100, FinishCriticalDmg 30, SkillCriticalDmg 50, chance 0 unless forced)
    public static TheoryData<bool, bool, float, float> ForcedCriticals => new()
    {
        { false, false, 0f, 2f },
        { false, false, 99.99f, 2f },
        { false, false, 100f, 0f },
        { false, true, 50f, 2.5f },
        { true, false, 50f, 2.3f },
        { true, true, 50f, 2.8f },
    };

    /// <summary>
    /// Forcing replaces the chance by 100 but still rolls, which is why a draw of 100 answers 0. On
    /// success the factor is 1 + the summed damage stats / 100: 100 + 30 + 50 gives 2.8 for a
    /// finishing skill.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForcedCriticals))]
    public void AForcedCriticalRollsAtAHundredAndAddsTheFinishAndSkillBonuses(bool isFinish, bool isSkill, float draw, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(random: new FixedRandom(draw));
        // With the stat at zero, a success can come only from the forced chance.
        Set(sheet, UnitStatsType.CriticalPer, 0f);
        Set(sheet, UnitStatsType.FinishCriticalDmg, 30f);
        Set(sheet, UnitStatsType.SkillCriticalDmg, 50f);

        Assert.Equal(expected, sheet.CriticalDamage(isFinish, isSkill, isForce: true), 6);
    }

    [Fact]
    public void AForcedCriticalOfABasicHitIsExactlyTwo()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(random: new FixedRandom(0f));

        // The skill bonus is set although the first hit is basic, so an answer of 2 also proves
        // that a basic hit leaves it out.
        Set(sheet, UnitStatsType.SkillCriticalDmg, 50f);

        Assert.Equal(2f, sheet.CriticalDamage(false, false, isForce: true));
        Assert.Equal(2f + 50f * 0.01f, sheet.CriticalDamage(false, true, isForce: true));
    }

    // getter, isFinish, isSkill, chance; the stats are distinct powers of two so that every sum names its terms
    public static TheoryData<string, bool, bool, float> Chances => new()
    {
        { "Critical", false, false, 1f + 2f },
        { "Critical", false, true, 1f + 4f },
        { "Critical", true, true, 1f + 8f },
        { "Lucky2", false, true, 16f },
        { "Lucky2", true, false, 16f + 32f },
        { "HeadShot", false, false, 64f },
        { "HeadShot", false, true, 64f + 128f },
        { "HeadShot", true, true, 64f },
        { "Double", false, false, 256f + 512f },
        { "Double", false, true, 1024f },
        { "Double", true, true, 256f + 2048f },
        { "Kill", false, true, 4096f },
        { "Kill", true, false, 4096f + 8192f },
    };

    /// <summary>
    /// A finishing hit takes precedence over a skill: Critical with both flags gives 1 + 8, without
    /// the skill's 4, and HeadShot falls back to 64 alone. Double differs for a plain skill, where
    /// 1024 stands without the 256 of LuckyPer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chances))]
    public void EachChanceAddsTheBonusOfItsHitKind(string getter, bool isFinish, bool isSkill, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        float bit = 1f;
        // The order of this list fixes each stat's bit and must match the sums in Chances:
        // CriticalPer is 1, BasicCritical 2, and so on up to FinishKillPer at 8192. Inserting a
        // stat anywhere but at the end shifts the ones after it.
        foreach (var type in new[]
                 {
                     UnitStatsType.CriticalPer, UnitStatsType.BasicCritical, UnitStatsType.SkillCriticalPer, UnitStatsType.FinishCritical,
                     UnitStatsType.Lucky2Per, UnitStatsType.FinishLucky2, UnitStatsType.HeadShotPer, UnitStatsType.HeadShotSkillPer,
                     UnitStatsType.LuckyPer, UnitStatsType.BasicDouble, UnitStatsType.LuckySkillPer, UnitStatsType.FinishDouble,
                     UnitStatsType.KillPer, UnitStatsType.FinishKillPer,
                 })
        {
            Set(sheet, type, bit);
            bit *= 2f;
        }

        var chance = getter switch
        {
            "Critical" => sheet.GetCritical(isFinish, isSkill),
            "Lucky2" => sheet.GetLucky2(isFinish, isSkill),
            "HeadShot" => sheet.GetHeadShot(isFinish, isSkill),
            "Double" => sheet.GetDouble(isFinish, isSkill),
            _ => sheet.GetKillPer(isFinish, isSkill),
        };

        Assert.Equal(expected, chance);
    }

    [Fact]
    public void SuccessfulRollsAnswerTheirDamageFactors()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(random: new FixedRandom(0f));
        Set(sheet, UnitStatsType.HeadShotPer, 1f);
        Set(sheet, UnitStatsType.HeadShotDmg, 50f);
        Set(sheet, UnitStatsType.LuckyPer, 1f);
        Set(sheet, UnitStatsType.LuckyDmg, 80f);
        Set(sheet, UnitStatsType.Lucky2Dmg, 150f);

        // A head shot starts from 2, giving 2 + 50 / 100 = 2.5, while the other two start from 1:
        // 1 + 0.8 and 1 + 1.5. Lucky2 is forced because its chance stat is not set here.
        Assert.Equal(2.5f, sheet.HeadShotDamage(false, false));
        Assert.Equal(1.8f, sheet.DoubleDamage(false, false));
        Assert.Equal(2.5f, sheet.Lucky2Damage(false, false, isForce: true));
    }

    [Fact]
    public void EveryRollDrawsAfresh()
    {
        using var scene = new UnitScene();
        var random = new FixedRandom(50f);
        var sheet = scene.Unit(random: random);
        Set(sheet, UnitStatsType.HeadShotPer, 60f);

        // The chance of 60 beats the draw of 50 and then loses to 70. The count of two shows that
        // a roll takes exactly one draw whether it succeeds or fails, and that no result is kept
        // between calls.
        Assert.True(sheet.HeadShotDamage(false, false) > 0f);
        random.Value = 70f;
        Assert.Equal(0f, sheet.HeadShotDamage(false, false));
        Assert.Equal(2, random.Draws);
    }
}
