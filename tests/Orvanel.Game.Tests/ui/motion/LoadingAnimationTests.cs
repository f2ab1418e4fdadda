/*
 * Tests the row of loading dots built by LoadingAnimation: the falling wave it opens with, and the
 * lit dot that moves along the row. Both tests step the scene's host by set times and read either
 * the dots' x scales or LoadingCount. The pause between moves, dotAnimDistanceTime, is stretched
 * in one test to keep the lit dot still and used as it stands in the other.
 */
using Orvanel.Game.ui.motion;

namespace Orvanel.Game.Tests.ui.motion;

public sealed class LoadingAnimationTests : IDisposable
{
    private readonly MotionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void FiveDotsStartInAFallingWaveAndShrinkOneAfterAnother()
    {
        var loading = LoadingAnimation.Build(_scene.Canvas, default);
        // A long pause keeps the lit dot on the first one, so only the opening wave moves the others.
        loading.dotAnimDistanceTime = 10f;
        // Hiding the object and running a frame first lets Show start the wave from the beginning.
        loading.SceneObject.SetActive(false);
        _scene.Host.RunFrames(1);

        loading.Show();
        // Dot i starts at 0.2 + 0.16 × i, so dot 1 has 0.36 and dot 4 has 0.84. Dot 0 is left out
        // because it is the lit one.
        Assert.Equal([0.36f, 0.52f, 0.68f, 0.84f], Scales(loading).Skip(1), new Tolerance());

        // Dot i shrinks over 0.2 × i s: at 0.45 s dots 1 and 2 are small again, 3 and 4 not yet.
        _scene.Host.RunFor(0.45);
        var scales = Scales(loading);
        Assert.Equal([0.2f, 0.2f], scales.Skip(1).Take(2), new Tolerance());
        Assert.All(scales.Skip(3), s => Assert.True(s > 0.21f, $"{s}"));
        // At 0.85 s even dot 4, which takes 0.8 s, has shrunk to 0.2.
        _scene.Host.RunFor(0.4);
        Assert.Equal([0.2f, 0.2f, 0.2f, 0.2f], Scales(loading).Skip(1), new Tolerance());
    }

    [Fact]
    public void TheLitDotMovesOnAfterEachPauseAndWrapsAround()
    {
        var loading = LoadingAnimation.Build(_scene.Canvas, default, count: 3);
        _scene.Host.RunFrames(1);
        Assert.Equal(1f, Scales(loading)[0], 3);

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            seen.Add(loading.LoadingCount);
            // The extra 0.02 s carries the clock safely past the pause. The position is noted
            // before the wait, so four readings over three dots end back at 0.
            _scene.Host.RunFor(loading.dotAnimDistanceTime + 0.02);
        }

        Assert.Equal([0, 1, 2, 0], seen);
    }

    private static float[] Scales(LoadingAnimation loading) => [.. loading.loadingDot.Select(d => d.LocalScale.X)];

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.01f;

        /// <summary>
        /// Floats that differ slightly can count as equal here, so they must share a hash code, and
        /// a constant is what guarantees it.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
