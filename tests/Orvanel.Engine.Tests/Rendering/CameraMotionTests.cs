/*
 * Checks the camera's movement over frames: following a target, locked or smoothed, and shaking.
 * The constructor places one camera at depth -10, and each test sets it up, runs frames through
 * the host and reads its position or shake offset. Frame length and random source belong to the
 * host, so tests can change both.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class CameraMotionTests : SceneTest
{
    private readonly Camera2D _camera;

    public CameraMotionTests()
    {
        _camera = Scene.CreateObject("Camera").AddComponent<Camera2D>();
        _camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
    }

    [Fact]
    public void ALockedCameraSitsOnItsTargetPlusTheOffsetEveryFrame()
    {
        var target = Spawn("Hero");
        // The target moves during its own update, so the camera must follow after the updates of
        // the same frame; otherwise it would trail by one step, at x = 0 instead of 0.5 after the
        // first frame.
        target.OnUpdate = () => target.Transform.LocalPosition += new Vector3(0.5f, 0.25f, 0f);
        _camera.Follow = target.Transform;
        _camera.FollowOffset = new Vector2(0f, 1f);

        for (var frame = 1; frame <= 3; frame++)
        {
            Host.RunFrames(1);
            // Only x and y follow; the depth stays at the camera's -10.
            Assert.Equal(new Vector3(0.5f * frame, 0.25f * frame + 1f, -10f), _camera.Transform.Position);
        }
    }

    // seconds a frame takes
    public static TheoryData<double> FrameTimes => new() { 1.0 / 30.0, 1.0 / 60.0, 1.0 / 144.0 };

    /// <summary>
    /// The gap left is 10 × e^(-t / 0.5): about 3.68 after 0.5 s and 1.35 after 1 s. A fixed share
    /// per frame would close it faster at 144 frames a second than at 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void ASmoothedCameraClosesTheGapByTheSameShareAtAnyFrameRate(double frameSeconds)
    {
        Host.FrameSeconds = frameSeconds;
        var target = Scene.CreateObject("Hero");
        target.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        _camera.Follow = target.Transform;
        _camera.FollowSmoothing = 0.5f;

        Host.RunFor(0.5);
        Assert.Equal(10f * MathF.Exp(-1f), 10f - _camera.Transform.Position.X, 2);
        Host.RunFor(0.5);
        Assert.Equal(10f * MathF.Exp(-2f), 10f - _camera.Transform.Position.X, 2);
    }

    [Fact]
    public void AShakeRattlesWithinItsStrengthDiesAwayAndLeavesTheViewOnCentre()
    {
        _camera.Transform.LocalPosition = new Vector3(2f, 3f, -10f);
        _camera.Shake(0.5f, 0.8f, vibrato: 20);
        var early = 0f;
        var late = 0f;
        // At 60 frames a second, 48 frames last the shake's full 0.8 s; the first and last
        // quarters are compared by their largest offset.
        for (var frame = 0; frame < 48; frame++)
        {
            Host.RunFrames(1);
            var reach = _camera.ShakeOffset.Length();
            Assert.InRange(reach, 0f, 0.5001f);
            if (frame < 12)
                early = MathF.Max(early, reach);
            else if (frame >= 36)
                late = MathF.Max(late, reach);
        }
        Assert.True(early > 0.2f, $"The shake barely moved: {early}.");
        Assert.True(late < early / 2f, $"The shake did not die away: {early} early, {late} late.");

        Host.RunFor(0.1);
        Assert.False(_camera.IsShaking);
        // An exact match: once the shake ends, no remainder may shift the view.
        Assert.Equal(new Vector2(960f, 540f), _camera.WorldToCanvas(new Vector3(2f, 3f, 0f)));
    }

    [Fact]
    public void TheSameSeedShakesTheSameWay()
    {
        // Both runs use the same camera, so each reseeds the host's random source before the shake
        // draws from it, and stops the shake so that the next starts fresh.
        float[] Run()
        {
            Host.Random = new SeededRandom(7);
            _camera.Shake(1f, 0.5f);
            var offsets = new float[10];
            for (var i = 0; i < offsets.Length; i++)
            {
                Host.RunFrames(1);
                offsets[i] = _camera.ShakeOffset.X;
            }
            _camera.StopShake();
            return offsets;
        }

        Assert.Equal(Run(), Run());
    }
}
