/*
 * Tests what the skill scripts share, using single units made by SkillUnit in a UnitScene rather
 * than a whole battle. The time, damage and description tests set stats on the unit's sheet and
 * read the result at once. The timer tests run the host and ask the skill again after each
 * stretch, so their order of calls matters.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The skill base: its time, its damage, its description and its used-skill timer.</summary>
public sealed class HeroSkillTests : IDisposable
{
    /// <summary>
    /// A new scene for each test case, as xUnit builds the class anew for every one, so stats and
    /// time do not carry over.
    /// </summary>
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // script, skill cooldown, CoolDown stat, skill time
    public static TheoryData<string, float, float, float> SkillTimes => new()
    {
        { nameof(HeroOrcMutal), 10f, 25f, 8f },
        { nameof(HeroOrcMutal), 10f, 0f, 10f },
        { nameof(HeroOrcMutal), 10f, -30f, 10f },
        { nameof(HeroOrcMutal), 12f, 100f, 6f },
        // The death knight follows the same rule: more CoolDown, a shorter skill.
        { nameof(HeroUndeadDK), 10f, 25f, 8f },
        { nameof(HeroUndeadDK), 10f, 0f, 10f },
    };

    [Theory]
    [MemberData(nameof(SkillTimes))]
    public void AHigherCoolDownStatShortensTheSkillTime(string script, float cooldown, float coolDownStat, float expected)
    {
        // Any name other than the death knight's makes a HeroOrcMutal, so a row for a third script
        // needs its own branch here.
        HeroSkill skill = script == nameof(HeroUndeadDK) ? SkillUnit.Make<HeroUndeadDK>(_scene, cooldown) : SkillUnit.Make<HeroOrcMutal>(_scene, cooldown);
        // The expected time is cooldown / (1 + stat/100): 10 / 1.25 = 8 and 12 / 2 = 6. A stat of
        // -30 counts as none and leaves 10.
        Set(SkillUnit.Sheet(skill), UnitStatsType.CoolDown, coolDownStat);

        Assert.Equal(expected, skill.GetSkillTime(), 4);
    }

    // skill value, attack, attack factor, ability power, ability factor, damage
    public static TheoryData<int, int, float, int, float, int> Damages => new()
    {
        { 100, 1000, 1.9f, 0, 0f, 2000 },
        { 0, 1000, 0.7f, 0, 0f, 700 },
        { 50, 1000, 0f, 400, 1.5f, 650 },
        { 10, 1000, 0.25f, 400, 0.5f, 460 },
        { 10, 1000, -1f, 400, -1f, 10 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheSkillDamageCountsTheFractionsOfItsFactors(int value, int attack, float adFactor, int power, float apFactor, int expected)
    {
        // The damage is the value plus each stat times its factor: 10 + 1000 * 0.25 + 400 * 0.5 =
        // 460. A factor of -1 adds nothing, so that row keeps only its 10. Cutting 1.9 down to 1
        // would give 1100 instead of 2000 in the first row.
        var skill = SkillUnit.Make<HeroOrcMutal>(_scene, adFactor: adFactor, apFactor: apFactor, value: value);
        var sheet = SkillUnit.Sheet(skill);
        (sheet.stateCalulated.damage, sheet.stateCalulated.maginDmg) = (attack, power);

        Assert.Equal(new BigInteger(expected), skill.GetSkillDamage());
    }

    [Fact]
    public void AutomaticSkillShotsComeAfterAFreshRandomWaitAroundTheSkillTime()
    {
        // The fixed source answers 9 and remembers the range it was asked for, which is the skill
        // time of 10 less and plus a fifth.
        var random = new FixedRandom(9f);
        var skill = SkillUnit.Make<HeroOrcMutal>(_scene, cooldown: 10f, random: random);
        skill.skillShootObject = SkillUnit.ShotTemplate();
        skill.InitSkill();
        Assert.Equal((8f, 12f), random.LastRange);

        // Stops at 8.8 of the 9 seconds drawn, then goes on to 9.2, so the shot is caught coming
        // due between the two.
        _scene.Host.RunFor(8.8);
        Assert.False(skill.CheckSkillUseTime());
        _scene.Host.RunFor(0.4);
        // Changed before the check that succeeds, because that check also draws the next wait. The
        // 11 seconds then count from there: refused at once and after 10.8, granted after 11.2.
        random.Value = 11f;
        Assert.True(skill.CheckSkillUseTime());
        Assert.Equal((8f, 12f), random.LastRange);
        Assert.False(skill.CheckSkillUseTime());

        _scene.Host.RunFor(10.8);
        Assert.False(skill.CheckSkillUseTime());
        _scene.Host.RunFor(0.4);
        Assert.True(skill.CheckSkillUseTime());
    }

    [Fact]
    public void WithoutAShotTemplateThereIsNoAutomaticSkillShot()
    {
        var skill = SkillUnit.Make<HeroOrcMutal>(_scene, cooldown: 1f);
        // Five seconds outlast the one-second cooldown, so the cooldown is not what holds the shot
        // back.
        _scene.Host.RunFor(5);
        Assert.False(skill.CheckSkillUseTime());

        // The spear's thrust sits in the same place, but it does not fly.
        skill.skillShootObject = Orvanel.Engine.Scenes.SceneObject.CreateTemplate("Thrust");
        Assert.False(skill.CheckSkillUseTime());
    }

    [Fact]
    public void AUsedSkillRunsExactlyItsTimeAndADyingUnitUsesNone()
    {
        var skill = SkillUnit.Make<HeroOrcMutal>(_scene);
        skill.heroStateControl!.isDying = true;
        skill.UseSkill("Test", 3f);
        Assert.False(skill.isSkilling);
        // Looks again after a few frames, so that a skill starting late on the dying unit would be
        // noticed too.
        _scene.Host.RunFor(0.1);
        Assert.False(skill.isSkilling);

        skill.heroStateControl.isDying = false;
        var start = Time.time;
        skill.UseSkill("Test", 3f);
        _scene.Host.RunUntil(() => !skill.isSkilling, 10);

        // The skill can only end on a frame, so it may run up to one frame over its three seconds;
        // the thousandth allows for float rounding.
        Assert.InRange(Time.time - start, 3f - 0.001f, 3f + (float)_scene.Host.FrameSeconds + 0.001f);
    }

    // attack factor, ability factor, timed, text, filled in with time "T", attack "A", power "P" and value 42
    public static TheoryData<float, float, bool, string, string> Descriptions => new()
    {
        { 0.7f, 0f, true, "{0}+{1}", "T+A" },
        { 0.7f, 0f, false, "{0}", "A" },
        { 0f, 2f, true, "{0}+{1}", "T+P" },
        { 0f, 2f, false, "{0}", "P" },
        { 1f, 2f, true, "{0}+{1}+{2}", "T+A+P" },
        { 1f, 2f, false, "{0}+{1}", "A+P" },
        { 0f, 0f, true, "{0}", "42" },
        { 0f, 0f, false, "{0}", "42" },
        { -1f, 0f, true, "{0}+{1}", "{0}+{1}" },
        { 1f, -2f, false, "{0}", "{0}" },
    };

    /// <summary>
    /// Placeholders are filled in the order time, attack, power, skipping the time when untimed and
    /// a stat whose factor is zero. With both factors zero the value stands alone, even in a timed
    /// skill. A negative factor leaves the text as it came.
    /// </summary>
    [Theory]
    [MemberData(nameof(Descriptions))]
    public void TheDescriptionIsFilledByWhichFactorsAreSet(float adFactor, float apFactor, bool timed, string text, string expected) =>
        Assert.Equal(expected, HeroSkill.FillDesc(text, adFactor, apFactor, timed, "A", "P", "T", new BigInteger(42)));

    [Fact]
    public void TheDescriptionShowsTheNumbersInTheirColoursAndIsEmptyWithoutATranslation()
    {
        var skill = SkillUnit.Make<HeroOrcMutal>(_scene, cooldown: 10f, adFactor: 0.5f);
        var sheet = SkillUnit.Sheet(skill);
        sheet.unitKeyString = "TestHero";
        // The unit key is set but its term is not yet in the localization, so the description
        // comes back empty.
        Assert.Equal("", skill.GetDesc());

        Application.Localization.AddTerm(Application.Localization.CurrentLanguage, "SkillDescTestHero", "Every {0} s: {1}.");
        sheet.stateCalulated.damage = 1000;
        Set(sheet, UnitStatsType.CoolDown, 25f);

        // The time is 10 / 1.25 = 8 and the attack part 1000 * 0.5 = 500.
        Assert.Equal("Every <color=#668DFD>8</color> s: <color=#FF2700>500</color>.", skill.GetDesc());
        // The unfilled text stays in skillDesc, with its placeholders still there for another
        // fill.
        Assert.Equal("Every {0} s: {1}.", skill.skillDesc);
    }
}
