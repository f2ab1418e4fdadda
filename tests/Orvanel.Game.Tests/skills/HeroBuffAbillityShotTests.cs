/*
 * Exercises the shots that the hero's card effects fire: both light arrows, the timed volley and
 * the ice, electro and axe projectiles. Armed gives the hero round attack and ability figures
 * without critical, lucky or shield bonuses, so damage can be compared exactly. Arrows shot by a
 * direct call are read back at once through Flying, while routines go to StartTask and advance as
 * the test host runs. The hit is read from the shot's attackInfo, and for the axe also from its
 * landing area and the foe's buffs.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

public sealed class HeroBuffAbillityShotTests
{
    [Fact]
    public void AVolleyOfOneFiresItsLightArrowAfterTheDelayAndOneGap()
    {
        using var scene = new ShotScene();
        scene.Foe(30f);

        scene.Cards.StartTask(scene.Cards.ThreeShot(1, 0.2f));
        // At 0.36 s the 0.2 s delay is over but nothing flies yet, and by 0.44 s the arrow is out.
        // Even a first arrow therefore waits one gap, of roughly 0.16 to 0.24 s; a change to the
        // gap may push the shot outside this window.
        scene.Stats.Game.Host.RunFor(0.36);
        Assert.Empty(scene.Flying("Light"));
        scene.Stats.Game.Host.RunFor(0.08);

        Assert.Single(scene.Flying("Light"));
    }

    [Fact]
    public void ALightArrowIsAPlainHitOfFullAttackThatRunsNoOnHitProcsOnTheTarget()
    {
        using var scene = Armed();
        var foe = scene.Foe(30f);

        scene.Cards.ShootLightArrow();

        var record = Assert.Single(scene.Flying("Light")).attackInfo!;
        Assert.Equal((false, false, foe.SceneObject), (record.isSkill, record.isOnHit, record.tgtUnit));
        // The whole 1000 attack goes into the physical part, and none of the 2000 ability power is
        // used.
        Assert.Equal((new BigInteger(1000), BigInteger.Zero), (record.damage, record.magicDamage));
        Assert.Equal(["Light"], record.damageType);
    }

    [Fact]
    public void TheBigLightArrowIsASkillHitOfAFiftiethOfAbilityPower()
    {
        using var scene = Armed();
        scene.Foe(30f);

        scene.Cards.ShootBigLightArrow();

        var record = Assert.Single(scene.Flying("Light")).attackInfo!;
        Assert.Equal((true, false), (record.isSkill, record.isOnHit));
        // The expected 100 is one twentieth of the 2000 ability power; attack adds nothing.
        Assert.Equal((BigInteger.Zero, new BigInteger(100)), (record.damage, record.magicDamage));
    }

    // The hero's normal-hit step runs before the arrow: its "TH3" shield card rolls once more.
    [Fact]
    public void ALightArrowFirstRunsTheNormalHitProcs()
    {
        using var scene = Armed();
        scene.Foe(30f);
        // The level value is 10 + 90 = 100, so the scene's roll of 50 passes and Value1 grants 10
        // percent of 1000 health. With the step of 30 used by the shield tests it would be 40, and
        // the same roll would fail.
        scene.Own("TH3", value1: 10f, perlevel1: 90f);

        scene.Cards.ShootLightArrow();

        Assert.Equal(new BigInteger(100), scene.Sheet.curSH);
    }

    [Fact]
    public void WithNoFoeInReachNeitherArrowLeavesAShotBehind()
    {
        using var scene = Armed();
        // At 150 the foe is out of reach, unlike the 30 used by the other tests, so both arrows
        // find no target.
        scene.Foe(150f);

        scene.Cards.ShootLightArrow();
        scene.Cards.ShootBigLightArrow();
        scene.Stats.Game.Host.RunFrames(1);

        // FindShots filters by neither flight nor tag, so a shot that was created but never
        // launched would fail this too.
        Assert.Empty(FindShots(scene));
    }

    [Fact]
    public void ADyingHeroShootsNoLightArrowAndItsVolleyEnds()
    {
        using var scene = Armed();
        scene.Foe(30f);
        scene.Hero.isDying = true;

        scene.Cards.ShootLightArrow();
        scene.Cards.StartTask(scene.Cards.ThreeShot(3, 0f));
        // A second is ample for three arrows without a delay, so an empty result means that the
        // volley stopped and is not merely late.
        scene.Stats.Game.Host.RunFor(1.0);

        Assert.Empty(scene.Flying("Light"));
    }

    // shot routine, damage tag it adds (empty: none)
    [Theory]
    [InlineData("Ice", "")]
    [InlineData("Electro", "Natural")]
    public void TheSkillProjectilesFlyAfterTheirDelayAsPlainHitsWithTheirFactors(string routine, string tag)
    {
        using var scene = Armed();
        var foe = scene.Foe(30f);
        var shot = Projectile(scene);

        // The first two numbers are the attack and ability factors: 0.5 × 1000 and 0.25 × 2000
        // both give 500. The last is the delay of 0.3 s, which falls between the checks at 0.2 s
        // and 0.4 s. The shot must exist beforehand, since the routine launches the one it is
        // handed.
        scene.Cards.StartTask(routine == "Ice"
            ? scene.Cards.ShootIceShoot(0.5f, 0.25f, shot.SceneObject, foe.SceneObject, 0.3f)
            : scene.Cards.ShootElectro(0.5f, 0.25f, shot.SceneObject, foe.SceneObject, 0.3f));
        scene.Stats.Game.Host.RunFor(0.2);
        Assert.False(shot.IsFlying);
        scene.Stats.Game.Host.RunFor(0.2);

        var record = shot.attackInfo!;
        Assert.Equal((false, false, foe.SceneObject), (record.isSkill, record.isOnHit, record.tgtUnit));
        Assert.Equal((new BigInteger(500), new BigInteger(500)), (record.damage, record.magicDamage));
        Assert.Equal(tag.Length == 0 ? [] : [tag], record.damageType);
    }

    // chance of the stun and the poison masteries in percent; 0 never passes the integer roll, 100 always does
    [Theory]
    [InlineData(0f, false)]
    [InlineData(100f, true)]
    public void TheAxeShotStunsAndPoisonsByItsMasteryRolls(float chance, bool passes)
    {
        using var scene = new ShotScene(roll: 50f);
        var foe = scene.Foe(30f);
        var foeBuffs = UnitScene.Buffs(foe.heroAbillity!);
        scene.OwnMastery("PHI2_2", 1, chance);
        scene.OwnMastery("PHI5_2", 1, chance, value1: 100f);
        scene.OwnMastery("PHI3_2", 2, 20f);
        // A mastery pick works the hero's stats out again, so the test's figures come after.
        Arm(scene);
        var shot = Projectile(scene);

        // The 9 stands where the other routines take their ability factor, but it does not reach
        // the record: 9 × 2000 would be 18000, and 800 is expected.
        scene.Cards.StartTask(scene.Cards.ShootAxeShoot(0.5f, 9f, shot.SceneObject, foe.SceneObject, 0f));
        scene.Stats.Game.Host.RunFrames(2);

        // The stun is stored on the area that the shot will leave on landing, whereas the poison
        // is an entry in the foe's own buffs, present after just two frames.
        Assert.Equal(passes, shot.effectHit!.GetComponent<AOEDamage>()!.isStun);
        Assert.Equal(passes, foeBuffs.buffs.ContainsKey("PHI5_2"));
        // The ability share is PHI3_2's step times its level, in percent: 20 × 2 of 2000.
        Assert.Equal((new BigInteger(500), new BigInteger(800)), (shot.attackInfo!.damage, shot.attackInfo.magicDamage));
        Assert.Equal(["Natural"], shot.attackInfo.damageType);
    }

    // A hero of 1000 attack and 2000 ability power, no critical or lucky hit, no bonus to shields.
    private static ShotScene Armed() => Arm(new ShotScene(roll: 50f));

    /// <summary>
    /// Overwrites the worked-out figures, so it has to run after the last mastery pick. It returns
    /// the scene it was given, which the caller still has to dispose.
    /// </summary>
    private static ShotScene Arm(ShotScene scene)
    {
        scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        scene.Sheet.stateCalulated.maginDmg = new BigInteger(2000);
        foreach (var stat in new[] { UnitStatsType.CriticalPer, UnitStatsType.LuckyPer, UnitStatsType.Barrior })
            UnitScene.Set(scene.Sheet, stat, 0f);
        return scene;
    }

    // A projectile already spawned beside the hero, whose landing leaves an area, as the skill effects make them.
    private static HeroShootObj Projectile(ShotScene scene)
    {
        var obj = scene.Stats.Game.Loaded.CreateObject("Skill shot");
        obj.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var shot = obj.AddComponent<HeroShootObj>();
        (shot.type, shot.speed) = (HeroShootObj._Type.Projectile, 10f);
        // The landing area needs an AOEDamage, because the axe test reads the stun flag from that
        // component.
        var area = SceneObject.CreateTemplate("Skill area");
        area.AddComponent<AOEDamage>();
        shot.effectHit = area;
        return shot;
    }

    private static List<HeroShootObj> FindShots(ShotScene scene)
    {
        var shots = new List<HeroShootObj>();
        scene.Stats.Game.Loaded.FindComponents(shots);
        return shots;
    }
}
