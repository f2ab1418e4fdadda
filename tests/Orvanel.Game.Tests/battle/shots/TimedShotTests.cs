/*
 * Covers the shots that hit after a time instead of by flying: beams, effects and lightning bolts,
 * with one theory that also runs the projectile. Tests place two units, give the shot its line
 * renderers before arming, call InitShoot and then step the host to just before and just after the
 * expected hit. They read the drawn line, HasHit and the health lost. The last test destroys the
 * target between arming and the hit, where the shot must still finish.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.Tests.battle.shots;

public sealed class TimedShotTests
{
    // elapsed seconds of a 0.5 s beam with start width 0.25, width multiplier.
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(0.25f, 0.125f)]
    [InlineData(0.375f, 0.0625f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.7f, 0f)]
    public void ABeamThinsLinearlyToNothingOverItsDuration(float elapsed, float width) =>
        Assert.Equal(width, ShotMath.BeamWidth(0.25f, 0.5f, elapsed), 4);

    [Fact]
    public void ABeamDrawsFromShooterToTargetAtHalfWidthMidwayAndHitsAtItsEnd()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 6f);
        var line = field.Loaded.CreateObject("Beam line").AddComponent<LineRenderer>();
        var shot = field.Shot(HeroShootObj._Type.Beam, new Vector3(0f, 1.5f, 0f), s => s.lines.Add(line));
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);
        // Taken right after arming, so the wait below measures the beam's own time and leaves out
        // the frame run before it.
        var armed = Time.time;

        field.Host.RunUntil(() => Time.time - armed >= 0.25f);
        // Start width times the share of time left: 0.25 * (1 - 0.25 / 0.5) = 0.125. The frame
        // that ends the wait may lie a little past 0.25 s, hence the tolerance of two decimals.
        Assert.Equal(0.125f, line.Width, 2);
        Assert.Equal(2, line.Points.Count);
        Assert.Equal(0, ShotField.Lost(target));

        // Takes the beam to at least 0.55 s, past its 0.5 s duration; the hit comes at the end, so
        // no health was lost at the midway check.
        field.Host.RunFor(0.3);
        Assert.True(shot.HasHit);
        Assert.Equal(10, ShotField.Lost(target));
    }

    // kind, seconds by which it has surely hit.
    [Theory]
    [InlineData(HeroShootObj._Type.Projectile, 3f)]
    [InlineData(HeroShootObj._Type.Beam, 1f)]
    [InlineData(HeroShootObj._Type.Effect, 1f)]
    [InlineData(HeroShootObj._Type.Lightning, 1f)]
    public void EveryKindOfShotHitsItsTargetExactlyOnce(HeroShootObj._Type type, float seconds)
    {
        using var field = new ShotField();
        field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 8f);
        var bolt = field.Loaded.CreateObject("Bolt").AddComponent<LineRenderer>();
        var shot = field.Shot(type, new Vector3(0f, 1.5f, 0f), s => s.lightningRenderers.Add(bolt));
        field.Host.RunFrames(1);

        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);
        field.Host.RunFor(seconds);
        // The second run gives a repeated hit time to show: it would raise the loss from 10 to 20.
        field.Host.RunFor(seconds);

        Assert.True(shot.HasHit);
        // A spent shot may be inactive in the pool or destroyed, and either counts as finished.
        Assert.False(shot.SceneObject.ActiveSelf && shot.SceneObject.IsAlive());

        Assert.Equal(10, ShotField.Lost(target));
    }

    // lines in the bolt, 0.02 s frames until the hit: the zap timer runs down once per line drawn.
    [Theory]
    [InlineData(1, 13)]
    [InlineData(2, 7)]
    public void ABoltHitsAfterItsZapTimeDividedAmongItsLines(int lineCount, int frames)
    {
        using var field = new ShotField();
        // The expected frame counts hold for this step. One line uses up 0.02 s per frame and
        // reaches 0.26 s on frame 13; two lines use 0.04 s and reach 0.28 s on frame 7. One frame
        // earlier both stand at 0.24 s, so the zap time lies between 0.24 s and 0.26 s.
        field.Host.FrameSeconds = 0.02;
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 8f);
        var lines = Enumerable.Range(0, lineCount).Select(_ => field.Loaded.CreateObject("Bolt").AddComponent<LineRenderer>()).ToList();
        var shot = field.Shot(HeroShootObj._Type.Lightning, new Vector3(0f, 1.5f, 0f), s => s.lightningRenderers.AddRange(lines));
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        // Checking one frame early and then on the frame itself pins the hit to exactly that
        // frame.
        field.Host.RunFrames(frames - 1);
        Assert.False(shot.HasHit);
        field.Host.RunFrames(1);
        Assert.True(shot.HasHit);
    }

    [Fact]
    public void ABoltIsAWalkOfShortStepsEndingInAStraightPieceAtTheAimPoint()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 8f);
        var bolt = field.Loaded.CreateObject("Bolt").AddComponent<LineRenderer>();
        var shot = field.Shot(HeroShootObj._Type.Lightning, new Vector3(0f, 1.5f, 0f), s => s.lightningRenderers.Add(bolt));
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        // One frame is enough to draw the bolt and too few for it to hit, so the points are read
        // while the shot is live.
        field.Host.RunFrames(1);

        var points = bolt.Points;
        Assert.True(points.Count > 3);
        // Stops before the last piece, which closes the remaining gap and so has no fixed length;
        // the steps before it are 0.5 each.
        for (var i = 1; i < points.Count - 1; i++)
            Assert.Equal(0.5f, Vector3.Distance(points[i - 1], points[i]), 3);
        Assert.InRange(Vector3.Distance(points[^2], points[^1]), 0f, 1.5f);
        // Compared without tolerance: the bolt must end on the aim point itself, not near it.
        Assert.Equal(shot.ModifyTargetPosWithTgtRadius(), points[^1]);
    }

    [Fact]
    public void AShotWhoseTargetDiedFinishesWithoutADirectHit()
    {
        using var field = new ShotField();
        var shooter = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 6f);
        var shot = field.Shot(HeroShootObj._Type.Effect, new Vector3(0f, 1.5f, 0f));
        field.Host.RunFrames(1);
        shot.InitShoot(ShotField.Record(shooter, target), AttackAnimStruct.Empty, shot.Transform);

        // Destroyed after arming, so the shot already holds its target and has to notice the loss
        // while running.
        SceneObjects.Destroy(target.SceneObject);
        field.Host.RunFor(1);

        Assert.True(shot.HasHit);
        // With no unit left to measure, the radius falls back to the constant for a lost target.
        Assert.Equal(HeroShootObj.LostRadius, shot.tgtRadius);
    }
}
