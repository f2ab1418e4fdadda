/*
 * Checks which units an area of damage hits, how often, and what it leaves on them. Each test
 * builds a ShotField, places units along the x axis, creates an area from a source's attack record
 * and runs the scene so that the area can act. Its outcome is then read mostly as health lost,
 * where one hit costs 10. Settings such as the target limit, loops, frost and stun are applied to
 * the area through the callback given to Area.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle.shots;

namespace Orvanel.Game.Tests.battle.areas;

/// <summary>
/// Hits are deferred: creating an area changes nothing until the scene runs, so each test must
/// advance the host before it asserts. The ordering of the units matters too, as the limit tests
/// expect those placed first to be hit first.
/// </summary>
public sealed class AreaTargetTests
{
    // owner's side: an area hits only the other side, however close the owner's own units stand.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAreaNeverHitsItsOwnSide(bool isPlayer)
    {
        // The friend stands closer to the centre than the foe, so a loss of 0 for the friend can
        // only come from its side and not from its distance.
        using var field = new ShotField();
        var source = field.Unit(isPlayer, 0f);
        var friend = field.Unit(isPlayer, 0.5f);
        var foe = field.Unit(!isPlayer, 1f);
        field.Area(Vector3.Zero, isPlayer, ShotField.Record(source, null));

        field.Host.RunFor(0.1);

        Assert.Equal((0, 0, 10), (ShotField.Lost(source), ShotField.Lost(friend), ShotField.Lost(foe)));
    }

    [Fact]
    public void ATargetLimitHitsOnlyTheFirstUnitsTheQueryFinds()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var foes = new[] { field.Unit(false, 0.5f), field.Unit(false, 1f), field.Unit(false, 1.5f) };
        // Three foes are in reach but only two may be hit, so the third keeps its health.
        field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null), a => a.maxTarget = 2);

        field.Host.RunFor(0.1);

        Assert.Equal([10, 10, 0], foes.Select(ShotField.Lost));
    }

    // Units already hit by a once-per-unit loop do not use up its limit: the next unit in reach takes the next loop.
    [Fact]
    public void ALimitedOncePerUnitLoopMovesOnToUnitsNotYetHit()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var foes = new[] { field.Unit(false, 0.5f), field.Unit(false, 1f), field.Unit(false, 1.5f) };
        // The first loop hits the foes at 0.5 and 1. The second skips them and takes the one at
        // 1.5, and the third finds nobody new. Each foe thus loses 10 once, although three loops
        // run.
        field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null), a =>
            (a.maxTarget, a.checkOneTime, a.isLoop, a.loopCount, a.loopTime) = (2, true, true, 3, 0.5f));

        field.Host.RunFor(2);

        Assert.Equal([10, 10, 10], foes.Select(ShotField.Lost));
    }

    [Fact]
    public void ALoopAddsItsTagsToTheSharedRecordOnceAndMarksItAnAreaHit()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        field.Unit(false, 1f);
        var record = ShotField.Record(source, null);
        // The record already holds Fire, and the area brings Fire and Ice in each of three loops.
        // The list must still end with one of each, because the record is shared and repeated
        // adding would make it grow.
        record.damageType.Add("Fire");
        field.Area(Vector3.Zero, isPlayer: true, record, a =>
        {
            (a.isLoop, a.loopCount, a.loopTime) = (true, 3, 0.2f);
            a.damageType.AddRange(["Fire", "Ice"]);
        });

        field.Host.RunFor(1);

        Assert.Equal(["Fire", "Ice"], record.damageType);
        Assert.True(record.isArea);
    }

    // frost time, source's FrozenTime stat, seconds frozen before the target's own reduction.
    [Theory]
    [InlineData(2f, 0f, 2f)]
    [InlineData(2f, 50f, 3f)]
    public void FrostLastsLongerByTheSourcesFrozenTimeStat(float frostTime, float stat, float frozenFor)
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        // The stat is a percentage added to the frost time: 2 s with a stat of 50 gives 2 × 1.5 =
        // 3 s.
        UnitScene.Set(source.heroAbillity!, UnitStatsType.FrozenTime, stat);
        var foe = field.Unit(false, 1f);
        field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null), a => (a.isFrost, a.frostTime) = (true, frostTime));

        field.Host.RunFor(0.05);
        Assert.True(foe.isFrozen);
        // The frost began at some point in the 0.05 s just run, so its true end is up to 0.05 s
        // before frozenAt + frozenFor. The two checks below, 0.1 s before and 0.05 s after, fall
        // on either side of it.
        var frozenAt = Engine.Loop.Time.time;

        // StunAndFrozen answers false while the unit is still held at the given time and true once
        // it is free, so later moments can be tested without running the scene.
        Assert.False(foe.StunAndFrozen(frozenAt + frozenFor - 0.1f));
        Assert.True(foe.StunAndFrozen(frozenAt + frozenFor + 0.05f));
    }

    [Fact]
    public void AStunningAreaStunsEveryFoeItHits()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var foes = new[] { field.Unit(false, 0.5f), field.Unit(false, 1f) };
        field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null), a => (a.isStun, a.stunTime) = (true, 1f));

        // The run is much shorter than the 1 s stun, so the stun is still on when it is checked.
        field.Host.RunFor(0.1);

        Assert.All(foes, foe => Assert.True(foe.isStun));
    }

    [Fact]
    public void AnAreaWhoseSourceIsGoneAppliesNothing()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var foe = field.Unit(false, 1f);
        field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null));
        // The source is destroyed before the first frame, so the area is already there but has not
        // yet struck when its owner disappears.
        SceneObjects.Destroy(source.SceneObject);

        field.Host.RunFor(0.1);

        Assert.Equal(0, ShotField.Lost(foe));
    }

    // The shot's hit effect carries an area: the area and the direct hit both land.
    [Fact]
    public void AShotsHitEffectAreaAndItsDirectHitBothLand()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(false, 6f);
        var bystander = field.Unit(false, 7f);
        var blast = SceneObject.CreateTemplate("Blast");
        // The range of 3 around the impact at 6 covers the bystander at 7. The target takes the
        // direct hit and the area, 10 + 10 = 20, and the bystander only the area's 10.
        blast.AddComponent<AOEDamage>().range = 3f;
        var shot = field.Shot(HeroShootObj._Type.Effect, new Vector3(0f, 1.5f, 0f), s => s.effectHit = blast);
        field.Host.RunFrames(1);

        shot.InitShoot(ShotField.Record(source, target), AttackAnimStruct.Empty, shot.Transform);
        field.Host.RunFor(1);

        Assert.Equal((20, 10), (ShotField.Lost(target), ShotField.Lost(bystander)));
    }
}
