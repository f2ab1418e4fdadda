/*
 * Checks where a unit's effects appear, how long they live, what they sound like and when none is
 * spawned. The effect table has one row for each GenShootEffectType, named after the kind, so
 * Record can fetch it from the registry by that name. Each test passes the record to GenAnimEffect
 * with three more arguments: whether to add the global offset, whether to parent the effect to the
 * unit, and the time asked for. Every row carries the same offset, which the expected positions
 * add to the point of the kind.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.data;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using static Orvanel.Game.Tests.battle.anim.AnimScene;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class GenAnimEffectTests : IDisposable
{
    private static readonly Vector3 UnitAt = new(3f, 0f, 2f);
    /// <summary>
    /// Three different components, so swapped axes would show in the landing position.
    /// </summary>
    private static readonly Vector3 Offset = new(0.5f, 0.25f, 1f);

    private readonly AnimScene _scene = new(effects: new Effect
    {
        dataArray = [.. Enum.GetValues<GenShootEffectType>().Select(kind => EffectRow(kind.ToString(), kind, offset: [Offset.X, Offset.Y, Offset.Z]))],
    });

    public void Dispose() => _scene.Dispose();

    // kind, global offset, where it lands before the offset (unit at (3, 0, 2), right hand 0.3 ahead and 1 up, centre 0.9 up)
    public static TheoryData<GenShootEffectType, bool, Vector3> Points => new()
    {
        { GenShootEffectType.Origin, false, UnitAt },
        // The global offset pulls nothing towards the viewer in this side view: the effect stays at its point.
        { GenShootEffectType.Origin, true, UnitAt + new Vector3(0f, 0f, AnimationContol.GlobalOffsetZ) },
        { GenShootEffectType.Center, true, new Vector3(3f, 0.9f, 2f + AnimationContol.GlobalOffsetZ) },
        { GenShootEffectType.HandRight, false, new Vector3(3.3f, 1f, 2f) },
        { GenShootEffectType.HandLeft, true, new Vector3(2.7f, 1f, 2f + AnimationContol.GlobalOffsetZ) },
        { GenShootEffectType.Body, true, Vector3.Zero },
        { GenShootEffectType.Pos, true, Vector3.Zero },
        { GenShootEffectType.WeaponPoint, false, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void AnEffectLandsAtItsKindsPointPlusItsOffset(GenShootEffectType kind, bool globalOffset, Vector3 point)
    {
        var unit = _scene.Unit(UnitAt);

        var spawned = unit.GenAnimEffect(Record(kind), globalOffset, false, 0f);

        // For HandRight that is (3.3, 1, 2) + (0.5, 0.25, 1) = (3.8, 1.25, 3). Kinds listed with a
        // zero point land at the offset alone, wherever the unit stands.
        AssertNear(point + Offset, spawned!.Transform.Position);
    }

    // which way the unit turns (degrees of yaw; +90 looks down +x), where its right hand's effect lands before the offset
    [Theory]
    [InlineData(90f, 3.3f)]
    [InlineData(-90f, 2.7f)]
    public void AHandEffectFollowsTheWayTheFigureFacesNotTheYawOfItsOffsets(float yaw, float x)
    {
        var unit = _scene.Unit(UnitAt);
        unit.Unit.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);

        var spawned = unit.GenAnimEffect(Record(GenShootEffectType.HandRight), false, false, 0f);

        // Only the side of the hand follows the yaw: x is 3 + 0.3 or 3 - 0.3 while z stays 2.
        // Turning the hand's offset by 90 degrees would instead give x = 3 and z = 1.7. The row's
        // own offset is not turned either.
        AssertNear(new Vector3(x, 1f, 2f) + Offset, spawned!.Transform.Position);
    }

    [Fact]
    public void AHandEffectOfAUnitWithoutThatHandLandsAtItsOffsetFromTheSceneOrigin()
    {
        var unit = _scene.Unit(UnitAt, withHands: false);

        var spawned = unit.GenAnimEffect(Record(GenShootEffectType.HandRight), true, false, 0f);

        // The missing hand counts as a zero point, not as the unit's position, so nothing of (3,
        // 0, 2) is in the result.
        AssertNear(Offset, spawned!.Transform.Position);
    }

    [Fact]
    public void AnAimedEffectWithoutAHitTargetTakesTheNearestFoeWithinAHundredAsTheTarget()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        // One unit past the reach of 100, and created before the nearer foe, so taking the first
        // one found would fail. The unit at 20 is closest but on the player's own side, so it must
        // be passed over.
        var far = _scene.Unit(new Vector3(101f, 0f, 0f));
        var near = _scene.Unit(new Vector3(60f, 0f, 0f));
        _ = _scene.Unit(new Vector3(20f, 0f, 0f), isPlayer: true);

        var spawned = unit.GenAnimEffect(Record(GenShootEffectType.EnemyPos), false, false, 0f);

        Assert.Same(near.Unit, unit.hitTarget);
        // The foe found is stored in both places, so it stays the unit's target after the effect
        // is spawned.
        Assert.Same(near.Unit, unit.stateControl?.target);
        // EnemyPos aims at the foe's centre, 0.9 above its root.
        AssertNear(new Vector3(60f, 0.9f, 0f) + Offset, spawned!.Transform.Position);
        Assert.NotSame(far.Unit, unit.hitTarget);
    }

    [Fact]
    public void AnAimedEffectWithNoFoeInReachSpawnsNothing()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        _ = _scene.Unit(new Vector3(150f, 0f, 0f));

        Assert.Null(unit.GenAnimEffect(Record(GenShootEffectType.EnemyOrigin), false, false, 0f));
        // A failed search leaves the hit target unset.
        Assert.Null(unit.hitTarget);
    }

    [Fact]
    public void ADyingUnitSpawnsNothingAndPlaysNoSound()
    {
        var unit = _scene.Unit(UnitAt);
        unit.stateControl!.isDying = true;

        Assert.Null(unit.GenAnimEffect(Record(GenShootEffectType.Origin), false, false, 0f));
        // The dying test has to come before the sound as well as before the spawn.
        Assert.Empty(_scene.Audio.Played);
    }

    [Fact]
    public void ASpawnedEffectPlaysItsSoundOnTheHighTier()
    {
        var unit = _scene.Unit(UnitAt);

        unit.GenAnimEffect(Record(GenShootEffectType.Origin), false, false, 0f);

        // Both sides are rounded to four places, so float error in the product cannot decide the
        // comparison.
        var high = MathF.Round(SaveManager.DefaultVolume * AudioManager.TierFactors[2], 4);
        Assert.Equal([("Test", high)], _scene.Audio.Played.Select(p => (p.Clip, MathF.Round(p.Volume, 4))));
    }

    // destroy time of the row, time asked for by the caller, how long the instance lives
    [Theory]
    [InlineData(1.5f, 3f, 3f)]
    [InlineData(5f, 3f, 5f)]
    public void AnEffectLivesTheLongerOfItsDestroyTimeAndTheTimeAsked(float destroyTime, float time, float lives)
    {
        var unit = _scene.Unit(UnitAt);
        // The with expression changes a copy, so the registry's record keeps its own destroy time.
        var record = Record(GenShootEffectType.Origin) with { destroyTime = destroyTime };

        var spawned = unit.GenAnimEffect(record, false, false, time);
        // Stops 0.1 s short of the expected end, and the next run goes 0.1 s past it. With 1.5 and
        // 3 the effect is alive at 2.9 s and gone at 3.1 s.
        _scene.Host.RunFor(lives - 0.1);
        var aliveBefore = spawned.IsAlive();
        _scene.Host.RunFor(0.2);

        Assert.Equal((true, false), (aliveBefore, spawned.IsAlive()));
    }

    // player's hero or not, whether the effect turns round
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AParentedOriginEffectSitsAtTheUnitsOriginAndTurnsRoundForFoes(bool isPlayer, bool turned)
    {
        var unit = _scene.Unit(UnitAt, isPlayer);

        var spawned = unit.GenAnimEffect(Record(GenShootEffectType.Origin), true, true, 0f)!;

        Assert.Same(unit.Unit, spawned.Parent);
        // A parented effect takes neither the row's offset nor the global one, although the latter
        // is asked for here.
        Assert.Equal(Vector3.Zero, spawned.Transform.LocalPosition);
        var forward = Vector3.Transform(Vector3.UnitZ, spawned.Transform.Rotation);
        // An effect that is turned round looks down -z; one that is not keeps looking down +z, far
        // from the threshold.
        Assert.Equal(turned, forward.Z < -0.5f);
    }

    private EffectObject Record(GenShootEffectType kind) => _scene.Registry.CreateAttackAnimStructData(kind.ToString());

    /// <summary>
    /// Compares by distance with a small tolerance, because the positions are sums of floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
