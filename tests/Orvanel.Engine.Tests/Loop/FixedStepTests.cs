/*
 * Checks that the game loop runs its fixed steps by scaled game time, independent of the frame
 * rate, and limits how much time one long frame may add. A headless host with a chosen frame
 * length and an empty scene supplies the frames.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Tests.Loop;

public sealed class FixedStepTests
{
    // frames per second, time scale, fixed steps expected in one real second
    public static TheoryData<int, float, int> StepsPerSecond => new()
    {
        { 30, 1f, 50 },
        { 60, 1f, 50 },
        { 144, 1f, 50 },
        { 60, 2f, 100 },
        { 60, 0.5f, 25 },
        { 60, 0f, 0 },
    };

    /// <summary>
    /// A step is 0.02 s of game time: 50 a second at scale 1, 100 at scale 2, none at 0. Real and
    /// unscaled time ignore the scale.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepsPerSecond))]
    public void FixedStepsKeepToGameTimeWhateverTheFrameRate(int framesPerSecond, float timeScale, int expected)
    {
        using var host = new HeadlessHost(frameSeconds: 1.0 / framesPerSecond);
        host.Loop.Scenes.Register("Empty", _ => { });
        host.Loop.Scenes.LoadScene("Empty");
        Time.timeScale = timeScale;

        host.RunFrames(framesPerSecond * 10);

        Assert.Equal(expected * 10, host.Loop.FixedStepCount);
        Assert.Equal(10.0, Time.realtimeSinceStartup, 6);
        Assert.Equal(10f * timeScale, Time.time, 3);
        Assert.Equal(10f, Time.unscaledTime, 3);
    }

    [Fact]
    public void OneLongFrameRunsSeveralStepsButNoMoreThanTheCapAllows()
    {
        using var host = new HeadlessHost(frameSeconds: 0.1);
        host.Loop.Scenes.Register("Empty", _ => { });
        host.Loop.Scenes.LoadScene("Empty");
        host.RunFrames(1);
        // 0.1 s / 0.02 s = 5 steps.
        Assert.Equal(5, host.Loop.FixedStepCount);

        host.FrameSeconds = 5.0;
        host.RunFrames(1);
        // The 5 s frame adds only 1/3 s of game time, which holds 16 whole steps (16.67 rounded
        // down).
        Assert.Equal(0.1f + 1f / 3f, Time.time, 4);
        Assert.Equal(5 + 16, host.Loop.FixedStepCount);
    }
}
