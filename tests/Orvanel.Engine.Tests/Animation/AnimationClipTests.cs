/*
 * Checks what a clip does without an Animator: it samples a channel's curve at a given time and
 * keeps its events sorted.
 */
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

public sealed class AnimationClipTests
{
    // A 2 s channel rising to 10 at 1 s, jumping there to 20, then falling to 0 at 2 s.
    private static readonly Dictionary<string, AnimationCurve> Channels = new()
    {
        ["weapon.angle"] = new([new Keyframe(0f, 0f), new Keyframe(1f, 10f), new Keyframe(1f, 20f), new Keyframe(2f, 0f)]),
    };

    // loop, time sampled, value expected
    public static TheoryData<bool, float, float> Samples => new()
    {
        { false, -1f, 0f },
        { false, 0.5f, 5f },
        { false, 0.999f, 9.99f },
        { false, 1f, 20f },
        { false, 1.5f, 10f },
        { false, 3f, 0f },
        { true, 2.5f, 5f },
        { true, -0.5f, 10f },
        { true, 4f, 0f },
        { true, 5.5f, 10f },
    };

    /// <summary>
    /// Two keys share 1 s and the later one wins there, so 0.999 gives 9.99 but 1 gives 20. Looping
    /// wraps the time into the 2 s length, taking both -0.5 and 5.5 to 1.5, which gives 10; without
    /// it, times outside the clip hold the nearest end key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Samples))]
    public void ChannelsInterpolateLinearlyJumpAtDoubledKeysAndWrapOnlyWhenLooping(bool loop, float time, float expected)
    {
        var clip = new AnimationClip("Swing", 2f, loop, channels: Channels);

        Assert.Equal(expected, clip.Sample("weapon.angle", time), 3);
    }

    [Fact]
    public void EventsAreKeptInTimeOrderWithTiesInTheOrderGiven()
    {
        // The latest event is given first, so the clip has to sort, and the two at 0.1 need that
        // sort to be stable.
        var clip = new AnimationClip("A", 1f, false,
        [
            new AnimationEvent(0.5f, "Late"),
            new AnimationEvent(0.1f, "First"),
            new AnimationEvent(0.1f, "Second"),
        ]);

        Assert.Equal(["First", "Second", "Late"], clip.Events.Select(e => e.Handler));
    }
}
