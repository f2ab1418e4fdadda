/*
 * Tests how mastery picks change the darkness and poison pools, the frost aura and its ice balls.
 * Each test picks masteries, arms the hero and sends a key through GenSkillEffect, then looks for
 * pools by damage tag, for ice balls in flight and for auras that are shown. Lifetimes are
 * bracketed by two RunFor calls, one ending shortly before the expected end and one shortly after.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.scenes;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

// A hero of 1000 attack and 2000 ability power and 1000 health; real rolls come out at 50 and integer rolls at 0.
public sealed partial class MasteryEffectTests
{
    // pool key, tag; darkness hits with attack, the poison cloud with ability power
    [Theory]
    [InlineData("PHI1_3", "Dark")]
    [InlineData("PHI4_3", "Natural")]
    public void ThePoolsLastLongerPulseMoreAndHitHarderWithTheirFollowUps(string pool, string tag)
    {
        using var scene = Scene();
        // Value4 is the pool's base lifetime in seconds; it is written to the row after the pick
        // and before the key is sent.
        Pick(scene, "PHI1_3", 1, value1: 60f).Value4 = 2f;
        Pick(scene, "PHI2_3", 1, value1: 50f);
        Pick(scene, "PHI3_3", 1, value1: 100f);
        Pick(scene, "PHI4_3", 1, value1: 60f);
        Arm(scene);

        // The darkness key alone is sent, yet the poison pool appears as well through its own
        // pick, which is why the area is looked up by tag.
        scene.Cards.GenSkillEffect("PHI1_3");

        var area = Assert.Single(Areas(scene, tag));
        // 0.1 of the hero's figure, doubled by PHI3_3; five pulses and 2 s, both half as much again by PHI2_3.
        var record = area.attackInfo!;
        // Darkness does 0.1 × 1000 × 2 = 200 physical damage, and the poison cloud 0.1 × 2000 × 2
        // = 400 magic damage.
        Assert.Equal(pool == "PHI1_3" ? (200, 0) : (0, 400), ((int)record.damage, (int)record.magicDamage));
        // Half as much again of five pulses is 7.5, which is cut to 7.
        Assert.Equal((7, false), (area.loopCount, record.isOnHit));
        // The lifetime is 2 × 1.5 = 3 s, so the pool is still shown at 2.8 s and gone at 3.2 s.
        scene.Stats.Game.Host.RunFor(2.8);
        Assert.True(Shown(area.SceneObject));
        scene.Stats.Game.Host.RunFor(0.4);
        Assert.False(Shown(area.SceneObject));
    }

    [Fact]
    public void APooledDarknessPoolStartsFromItsTemplatesPulses()
    {
        using var scene = Scene();
        // With a ShotPool in the scene, spent effects can be used again, so the second pool may
        // get the object of the first.
        scene.Stats.Game.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        // This pool lasts 0.5 × 1.5 = 0.75 s and is over before the second call at 1.0 s.
        Pick(scene, "PHI1_3", 1, value1: 60f).Value4 = 0.5f;
        Pick(scene, "PHI2_3", 1, value1: 50f);
        Arm(scene);

        scene.Cards.GenSkillEffect("PHI1_3");
        scene.Stats.Game.Host.RunFor(1.0);
        scene.Cards.GenSkillEffect("PHI1_3");

        // Raising the count left over from the first use would give 7 × 1.5 = 10.5, so 10. Staying
        // at 7 shows that the count starts from the template's five again.
        Assert.Equal(7, Assert.Single(Areas(scene, "Dark")).loopCount);
    }

    // The dark and nature bonus comes with a passing roll even when the pool has nothing to draw.
    [Fact]
    public void TheDarknessProcGrantsItsBonusWithoutItsPool()
    {
        using var scene = Scene();
        Pick(scene, "PHI1_3", 1, value1: 60f);
        Pick(scene, "PHI5_3", 1, value1: 15f).Value4 = 4f;
        var tables = GameStartup.Data.Tables;
        // A new Effect with an array of its own leaves the shared tables whole for other tests.
        var effects = new Effect { dataArray = [.. tables.Effect.dataArray.Where(row => row.Name != "PHI1_3")] };
        AnimManager.instance!.UseTables(tables.AnimStruct, effects);
        Arm(scene);

        scene.Cards.GenSkillEffect("PHI1_3");

        Assert.Empty(Areas(scene, "Dark"));
        Assert.Equal(15f, scene.Sheet.stateCalulated.GetValue(UnitStatsType.DarkSkillDmg));
    }

    [Fact]
    public void TheFrostAuraAndItsIceBallsTakeTurns()
    {
        using var scene = Scene();
        scene.Foe(30f);
        var aura = Pick(scene, "MAG1_2", 1, value1: 30f);
        (aura.Value2, aura.Value4) = (100f, 5f);
        Pick(scene, "MAG2_2", 1, value1: 100f);
        Arm(scene);

        // Sent before the aura is up, this key must fire nothing; the same call after the aura
        // fires one ball. The 0.2 s gives a ball time to launch in both cases.
        scene.Cards.GenSkillEffect("MAG2_2");
        scene.Stats.Game.Host.RunFor(0.2);
        Assert.Empty(Shots(scene));

        scene.Cards.GenSkillEffect("MAG1_2");
        // The repeat while the aura is up must neither show a second one nor stack the bonus:
        // IceBallPer stays at 30 instead of reaching 60.
        scene.Cards.GenSkillEffect("MAG1_2");
        Assert.Single(Auras(scene, "Effect/MAG1_2"));
        Assert.Equal(30f, scene.Sheet.stateCalulated.GetValue(UnitStatsType.IceBallPer));

        scene.Cards.GenSkillEffect("MAG2_2");
        scene.Stats.Game.Host.RunFor(0.2);
        Assert.Single(Shots(scene));
    }

    // At level 3 a 4 s aura with a 0.5 s step lasts 5 s, as long as the buff it shows.
    [Fact]
    public void TheFrostAuraLastsItsFirstValueAndAStepForEachLevelAboveTheFirst()
    {
        using var scene = Scene();
        var aura = Pick(scene, "MAG1_2", 3, value1: 30f, perlevel1: 0.5f);
        (aura.Value2, aura.Value4) = (100f, 4f);
        Arm(scene);

        scene.Cards.GenSkillEffect("MAG1_2");
        var shown = Assert.Single(Auras(scene, "Effect/MAG1_2"));

        // The checks fall at 4.8 s and 5.2 s, on either side of 4 + 0.5 × 2 = 5 s.
        scene.Stats.Game.Host.RunFor(4.8);
        Assert.True(Shown(shown));
        scene.Stats.Game.Host.RunFor(0.4);
        Assert.False(Shown(shown));
    }

    // target frozen, IceBallFrozenPer, attack share in thousandths
    [Theory]
    [InlineData(true, 40f, 700)]
    [InlineData(false, 40f, 500)]
    [InlineData(true, 0f, 500)]
    public void AnIceBallHitsAFrozenFoeHarderByItsFrozenBonus(bool frozen, float frozenPer, int damage)
    {
        using var scene = Scene();
        scene.Foe(30f).isFrozen = frozen;
        Arm(scene);
        // Set after Arm, so that it is the last word on the stat before the ball is sent.
        UnitScene.Set(scene.Sheet, UnitStatsType.IceBallFrozenPer, frozenPer);

        scene.Cards.GenSkillEffect("MAG1_2_1");
        scene.Stats.Game.Host.RunFor(0.2);

        // The base is 0.5 × 1000 = 500, and the bonus of 40 percent makes it 700. It takes both a
        // frozen foe and a bonus above 0.
        Assert.Equal(damage, (int)Assert.Single(Shots(scene)).attackInfo!.damage);
    }

    [Fact]
    public void TheSecondIceBallAtAFrozenFoeIsAShotOfItsOwn()
    {
        using var scene = Scene();
        var foe = scene.Foe(30f);
        foe.isFrozen = true;
        Pick(scene, "MAG5_2", 1, value1: 100f);
        Arm(scene);
        UnitScene.Set(scene.Sheet, UnitStatsType.IceBallFrozenPer, 40f);

        scene.Cards.GenSkillEffect("MAG1_2_1");
        scene.Stats.Game.Host.RunFor(0.4);

        var shots = Shots(scene);
        // If the second ball reused the first one's object, only one flying shot would be found.
        Assert.Equal(2, shots.Count);
        Assert.All(shots, shot => Assert.Same(foe.SceneObject, shot.tgtUnit));
    }
}
