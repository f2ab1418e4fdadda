/*
 * Follows the bolts, hammers and bursts that mastery keys set off through GenSkillEffect. A test
 * picks masteries, arms the hero with round figures, sends one key and reads the hits from the
 * flying shots or from the areas carrying a damage tag. The last test sends nothing and checks
 * that the effect templates have the component that receives the hit.
 */
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

public sealed partial class MasteryEffectTests
{
    private static readonly string[] Bursts = ["SKY1_3", "SKY2_3", "SKY3_3"];
    /// <summary>
    /// The order matches the expected records in the dark burst test, so the two must change
    /// together.
    /// </summary>
    private static readonly string[] BurstTags = ["Dark", "Fire", "Ice"];

    // MAG3_1 picked; ability share in thousandths: 0.3, or 0.3 × (1 + (20 + 10) / 100) at level 2
    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 780)]
    public void TheMagicBoltGainsMag3_1sWholeChanceInPercent(bool boosted, int magic)
    {
        using var scene = Scene();
        scene.Foe(30f);
        Pick(scene, "MAG1_1", 1, value1: 100f);
        if (boosted)
            Pick(scene, "MAG3_1", 2, value1: 20f, perlevel1: 10f);
        Arm(scene);

        scene.Cards.GenSkillEffect("MAG1_1");

        var record = Assert.Single(Shots(scene)).attackInfo!;
        // Without the pick the bolt does 0.3 × 2000 = 600. At level 2 the chance is 20 + 10 = 30,
        // taken whole as a percentage, so 600 × 1.3 = 780.
        Assert.Equal((0, magic, false, false), ((int)record.damage, (int)record.magicDamage, record.isSkill, record.isOnHit));
    }

    // MAG3_3's chance; the tags the weapon bolt carries
    [Theory]
    [InlineData(150f, new[] { "Fire", "Ice" })]
    [InlineData(0f, new string[0])]
    public void TheWeaponBoltBurnsAndChillsByTwoRollsOfMag3_3(float chance, string[] tags)
    {
        using var scene = Scene();
        scene.Foe(30f);
        Pick(scene, "MAG3_3", 1, value1: chance);
        Arm(scene);

        // This key was never picked and still fires; the only pick is MAG3_3, which decides the
        // tags.
        scene.Cards.GenSkillEffect("MAG1_3_1");

        var record = Assert.Single(Shots(scene)).attackInfo!;
        // A chance of 150 passes both rolls and 0 passes neither. The comparison is by sequence,
        // so Fire has to be added before Ice.
        Assert.Equal(tags, record.damageType);
        Assert.Equal((500, false), ((int)record.damage, record.isOnHit));
    }

    // foes in reach, bolts that fly
    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 1)]
    public void TheForkedLightningSendsOneBoltToEachOfTheFirstThreeFoes(int foes, int bolts)
    {
        using var scene = Scene();
        // Five foes stand at 10, 15, 20, 25 and 30, so two in reach must be left out.
        for (var i = 0; i < foes; i++)
            scene.Foe(10f + 5f * i);
        Pick(scene, "SKY2_1", 1, value1: 100f);
        Arm(scene);

        scene.Cards.GenSkillEffect("SKY2_1");

        var shots = Shots(scene);
        Assert.Equal(bolts, shots.Count);
        // Counting distinct targets rules out several bolts at the same foe. Each bolt carries 0.7
        // × 2000 = 1400.
        Assert.Equal(bolts, shots.Select(shot => shot.tgtUnit).Distinct().Count());
        Assert.All(shots, shot => Assert.Equal(1400, (int)shot.attackInfo!.magicDamage));
    }

    // the key sent and picked: both drop the same hammer
    [Theory]
    [InlineData("SKY1_2")]
    [InlineData("SKY2_2")]
    public void TwoHolyHammersFallAndEachStunsAndShieldsTheHero(string key)
    {
        using var scene = Scene();
        scene.Foe(10f);
        Pick(scene, key, 1, value1: 100f);
        Pick(scene, "SKY5_2", 1, value1: 100f);
        Pick(scene, "SKY3_2", 1, value1: 100f);
        Pick(scene, "SKY4_2", 1, value1: 50f);
        Arm(scene);

        scene.Cards.GenSkillEffect(key);

        var hammers = Areas(scene, "HolyHammer");
        // Two hammers fall for a single foe and a single call, so their number does not follow the
        // number of foes.
        Assert.Equal(2, hammers.Count);
        // The damage of 300 is three tenths of the 1000 attack.
        Assert.All(hammers, hammer => Assert.Equal((true, 1f, 300), (hammer.isStun, hammer.stunTime, (int)hammer.attackInfo!.damage)));
        // Half of 1000 health for each hammer.
        Assert.Equal(1000, (int)scene.Sheet.curSH);
    }

    [Fact]
    public void TheDarkBurstsEchoesCarryTheirOwnRecords()
    {
        using var scene = Scene();
        scene.Foe(10f);
        foreach (var key in Bursts)
            Pick(scene, key, 1, value1: 100f);
        Arm(scene);

        // Only the first key is sent; the fire and ice areas come as echoes, thanks to the picks
        // of the other two at a chance of 100.
        scene.Cards.GenSkillEffect("SKY1_3");

        // (attack part, ability part) of the dark, fire and ice areas
        var records = BurstTags.Select(tag => Assert.Single(Areas(scene, tag)).attackInfo!);
        // The parts are 0.1 × 2000 = 200, 0.15 × 1000 = 150 and 0.3 × 2000 = 600. An echo that
        // reused the dark record would show 200 magic damage instead.
        Assert.Equal([(0, 200), (150, 0), (0, 600)], records.Select(r => ((int)r.damage, (int)r.magicDamage)));
    }

    // effect key, its template needs an area (else a shot)
    [Theory]
    [InlineData("PHI1_3", true)]
    [InlineData("PHI4_3", true)]
    [InlineData("SKY1_3", true)]
    [InlineData("SKY2_3", true)]
    [InlineData("SKY3_3", true)]
    [InlineData("SKY1_2", true)]
    [InlineData("PHI1_2", false)]
    [InlineData("MAG1_2_1", false)]
    [InlineData("MAG1_3_1", false)]
    [InlineData("MAG1_1", false)]
    [InlineData("SKY1_1", false)]
    public void EveryArmedMasteryEffectHasATemplateThatCanBeArmed(string key, bool area)
    {
        using var scene = Scene();

        var template = AnimManager.instance!.CreateAttackAnimStructData(key).effect;

        Assert.NotNull(template);
        // GetComponent yields null when the component is missing, so a template of the wrong kind
        // fails here. Areas keep their attackInfo on AOEDamage and bolts on HeroShootObj.
        Assert.NotNull(area ? template.GetComponent<AOEDamage>() : template.GetComponent<HeroShootObj>());
    }
}
