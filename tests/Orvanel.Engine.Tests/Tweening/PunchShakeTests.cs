/*
 * Checks punch and shake tweens, which move a transform away from its start and must bring it back
 * to exactly the same value. The tests run the host frame by frame, record how far the transform
 * strays, and then compare the final vector without tolerance. They also check the limits on the
 * swing, and that shakes repeat when the host's random source is seeded alike.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

public sealed class PunchShakeTests : TweenTest
{
    /// <summary>
    /// Values that binary floats cannot hold exactly, so adding an offset and taking it off again
    /// could leave a rounding error that the exact comparisons would catch.
    /// </summary>
    private static readonly Vector3 Odd = new(0.3f, 1.7f, 0.9f);

    // punches the position (else the scale), vibrato, elasticity, seconds: lengths that are and are not whole frames
    public static TheoryData<bool, int, float, float> Punches => new()
    {
        { false, 10, 1f, 0.3f },
        { false, 4, 0f, 1f },
        { true, 20, 0.5f, 0.7f },
        { true, 1, 1f, 0.375f },
    };

    public static TheoryData<float> Elasticities => new() { 0f, 0.5f, 1f };

    [Theory]
    [MemberData(nameof(Punches))]
    public void PunchReturnsExactlyToWhereItStarted(bool position, int vibrato, float elasticity, float seconds)
    {
        var box = Box("Reward");
        box.LocalPosition = Odd;
        box.LocalScale = Odd;
        var punch = new Vector3(0.25f, -0.5f, 0f);
        var tween = position ? box.DoPunchPosition(punch, seconds, vibrato, elasticity) : box.DoPunchScale(punch, seconds, vibrato, elasticity);
        var moved = 0f;
        // Keeps the largest distance seen during the tween; without it a punch that did nothing
        // would pass the checks on the final value.
        tween.OnUpdate(() => moved = Math.Max(moved, Vector3.Distance(position ? box.LocalPosition : box.LocalScale, Odd)));
        RunSeconds(seconds + 0.25);

        Assert.True(moved > 0.1f, $"the punch moved only {moved}");
        Assert.Equal(Odd, box.LocalPosition);
        // Position and scale are both compared, so the property that was not punched must be
        // untouched as well.
        Assert.Equal(Odd, box.LocalScale);
    }

    [Fact]
    public void PunchCutShortWithCompleteIsBackAtItsStart()
    {
        var box = Box("Reward");
        box.LocalScale = Odd;
        var tween = box.DoPunchScale(new Vector3(0.3f), 1f);
        // Stops partway through the 1 s punch, so Complete itself has to put the scale back.
        RunSeconds(0.375);
        tween.Complete();
        Assert.Equal(Odd, box.LocalScale);
    }

    [Theory]
    [MemberData(nameof(Elasticities))]
    public void PunchSwingsBackPastItsStartOnlyAsFarAsItsElasticityAllows(float elasticity)
    {
        // Steps this short sample the swing closely enough to catch its peak near 1; the 200
        // frames below add up to the full 1 s.
        Host.FrameSeconds = 0.005;
        var box = Box("Hit");
        box.DoPunchPosition(new Vector3(1f, 0f, 0f), 1f, vibrato: 6, elasticity: elasticity);
        var (lowest, highest) = (0f, 0f);
        for (var i = 0; i < 200; i++)
        {
            Host.RunFrames(1);
            lowest = Math.Min(lowest, box.LocalPosition.X);
            highest = Math.Max(highest, box.LocalPosition.X);
        }

        Assert.InRange(highest, 0.95f, 1f);
        Assert.InRange(lowest, -elasticity - 1e-5f, 0f);
        // Elasticity 0.5 must swing below -0.05 but not past -0.5. With elasticity 0 the right
        // side is false, so the lowest value has to stay at 0 and the box never crosses its start.
        Assert.Equal(elasticity > 0f, lowest < -0.1f * elasticity);
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthInTheFlatPlaneAndReturnsExactlyToItsStart()
    {
        var camera = Box("Camera");
        camera.LocalPosition = Odd;
        camera.DoShakePosition(0.5f, 0.2f, vibrato: 30);
        var offsets = new List<Vector3>();
        // Four frames of 0.125 s cover the 0.5 s shake, and the two frames after them run past its
        // end.
        for (var i = 0; i < 4; i++)
        {
            Host.RunFrames(1);
            offsets.Add(camera.LocalPosition - Odd);
        }
        Host.RunFrames(2);

        Assert.Contains(offsets, o => o.Length() > 0.01f);
        // The small margin on X and Y allows for rounding when the start is subtracted. Z needs
        // none: a single strength number leaves it alone, so the difference is exactly 0.
        Assert.All(offsets, o => Assert.True(Math.Abs(o.X) <= 0.2f + 1e-5f && Math.Abs(o.Y) <= 0.2f + 1e-5f && o.Z == 0f, $"{o}"));
        Assert.Equal(Odd, camera.LocalPosition);
    }

    [Fact]
    public void ShakeDrawsFromTheHostsRandomSourceSoASeedRepeatsIt()
    {
        var first = ShakeWith(seed: 3);
        var again = ShakeWith(seed: 3);
        var other = ShakeWith(seed: 4);

        // The lists are compared element by element, so equal seeds must give the same offset in
        // every frame.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private List<Vector3> ShakeWith(int seed)
    {
        // The source is replaced before the shake is created, so that each draw comes from this
        // seed and none from an earlier run.
        Host.Random = new SeededRandom(seed);
        var camera = Box($"Camera {seed}");
        camera.DoShakePosition(1f, new Vector3(1f, 1f, 1f), vibrato: 12);
        var path = new List<Vector3>();
        for (var i = 0; i < 8; i++)
        {
            Host.RunFrames(1);
            path.Add(camera.LocalPosition);
        }
        SceneObjects.Destroy(camera.SceneObject);
        return path;
    }
}
