/*
 * Covers projectile shots from arming to impact: the height of the arc, the step that reaches the
 * target, the delay at the muzzle and a missing target. The arc factor is checked directly through
 * ShotMath; the other tests place units on a field, arm a shot with InitShoot and run the host.
 * Where the arc matters, it is read straight after InitShoot, because it is settled at arming and
 * not in flight.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.Tests.battle.shots;

public sealed class ProjectileTests
{
    // distance, falloff range, factor: flat up to half the range, full from one and a half times it.
    public static TheoryData<float, float, float> Falloffs => new()
    {
        { 0.4f, 1f, 0f },
        { 0.5f, 1f, 0f },
        { 1f, 1f, 0.5f },
        { 1.5f, 1f, 1f },
        { 30f, 10f, 1f },
        { 10f, 10f, 0.5f },
    };

    /// <summary>
    /// The cases agree with distance / range - 0.5, held between 0 and 1: 10 / 10 gives 0.5, 30 /
    /// 10 gives 2.5 and is cut to 1, and 0.4 / 1 gives -0.1 and is raised to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Falloffs))]
    public void TheArcGrowsFromFlatToFullOverTheFalloffRange(float distance, float falloffRange, float factor) =>
        Assert.Equal(factor, ShotMath.Falloff(distance, falloffRange), 4);

    [Fact]
    public void AFarProjectileStartsAtTheFullArcAndLandsOnTheTarget()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 20f);
        // About 20 units against a falloff range of 2 is far beyond one and a half times the
        // range, so the factor is 1 and the whole elevation of 3 remains.
        var shot = field.Shot(HeroShootObj._Type.Projectile, new Vector3(0f, 1.5f, 0f), s => (s.elevation, s.falloffRange) = (3f, 2f));

        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        Assert.Equal(3f, shot.EffElevation, 4);
        // This field has no pool, so the spent shot is destroyed, and IsAlive turning false marks
        // the end of the flight.
        field.Host.RunUntil(() => !shot.SceneObject.IsAlive(), 5);
        Assert.Equal(10, ShotField.Lost(target));
    }

    [Fact]
    public void ANearProjectileFliesFlat()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 2f);
        // A gap of 2 is a fifth of the range of 10, below the half at which the arc begins, so the
        // elevation is exactly 0.
        var shot = field.Shot(HeroShootObj._Type.Projectile, new Vector3(0f, 2f, 0f), s => s.falloffRange = 10f);

        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        Assert.Equal(0f, shot.EffElevation);
    }

    [Fact]
    public void AStepThatWouldOvershootHitsAtOnceWhereTheShotIs()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 2f);
        // 600 units a second covers 10 units a frame: the first frame would overshoot the ~2-unit gap.
        var shot = field.Shot(HeroShootObj._Type.Projectile, new Vector3(0f, 1.5f, 0f), s => s.speed = 600f);
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);
        // Read after arming and before the first frame, so the comparison below shows that the hit
        // does not move the shot onto the target.
        var start = shot.Transform.Position;

        field.Host.RunFrames(1);

        Assert.True(shot.HasHit);
        Assert.Equal(start, shot.Transform.Position);
        Assert.Equal(10, ShotField.Lost(target));
    }

    [Fact]
    public void ADelayedProjectileWaitsAtTheMuzzleThenFlies()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 20f);
        var from = new Vector3(0f, 1.5f, 0f);
        var shot = field.Shot(HeroShootObj._Type.Projectile, from, s => s.shootDelay = 0.3f);
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        // Stops just short of the 0.3 s delay; the further 0.1 s below takes the total to 0.38 s,
        // past it.
        field.Host.RunFor(0.28);
        Assert.Equal(from, shot.Transform.Position);
        field.Host.RunFor(0.1);
        Assert.True(shot.Transform.Position.X > from.X);
    }

    [Fact]
    public void AShotWhoseTargetIsGoneAtArmingEndsWithoutHarm()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var shot = field.Shot(HeroShootObj._Type.Projectile, Vector3.Zero);
        field.Host.RunFrames(1);

        // Record turns the null target into a null tgtUnit, which the shot meets on arming; it
        // must be gone within one frame.
        shot.InitShoot(ShotField.Record(shooter, null), AttackAnimStruct.Empty, shot.Transform);
        field.Host.RunFrames(1);

        Assert.False(shot.SceneObject.IsAlive());
    }
}
