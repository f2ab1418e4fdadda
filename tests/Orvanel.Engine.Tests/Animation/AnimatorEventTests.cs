/*
 * Checks when an Animator fires the events of its clips and what reaches the receivers. Each test
 * spawns a unit with its clips, plays a state, steps Host by frames or seconds, and compares the
 * calls noted in the unit's EventLog. A frame lasts 0.05 s unless the test sets Host.FrameSeconds,
 * and the expected counts rest on that.
 */
using Orvanel.Engine.Animation;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Tests.Animation;

public sealed class AnimatorEventTests : AnimatorTest
{
    // clip length, loop, event times, seconds per frame, frames run, Step indices fired in order
    public static TheoryData<float, bool, float[], double, int, int[]> Crossings => new()
    {
        { 1f, false, [0.12f], 0.05, 40, [0] },
        { 0.5f, true, [0.2f], 0.05, 40, [0, 0, 0, 0] },
        { 0.5f, true, [0f, 0.25f], 0.05, 19, [0, 1, 0, 1] },
        { 1f, false, [0.2f, 0.05f, 0.1f, 0.15f], 0.3, 1, [1, 2, 3, 0] },
        { 0.1f, true, [0.02f, 0.07f], 0.3, 1, [0, 1, 0, 1, 0, 1] },
        { 0.5f, false, [0.5f], 0.05, 30, [0] },
    };

    /// <summary>
    /// In the third case 19 frames reach 0.95 s, just short of a third lap, so the event at 0 fires
    /// at the start and at 0.5 s only. In the fifth, one frame of 0.3 s spans three laps of 0.1 s
    /// and has to fire both events in each, six calls in all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crossings))]
    public void EachEventFiresOnceEachTimePlaybackPassesItInTimeOrder(float length, bool loop, float[] times, double frame, int frames, int[] expected)
    {
        var (animator, log) = SpawnUnit(Steps("A", length, loop, times));
        Host.FrameSeconds = frame;
        animator.Play("A");
        Host.RunFrames(frames);

        Assert.Equal(expected.Select(i => $"Step({i})"), log.Calls);
    }

    // time scale, animator speed, state speed, events fired in 20 frames of a 0.5 s loop with an event at 0.2 s
    public static TheoryData<float, float, float, int> Speeds => new()
    {
        { 0f, 1f, 1f, 0 },
        { 1f, 1f, 1f, 2 },
        { 2f, 1f, 1f, 4 },
        { 1f, 2f, 1f, 4 },
        { 1f, 1f, 0.5f, 1 },
        { 2f, 0f, 1f, 0 },
    };

    /// <summary>
    /// Twenty frames are 1 s, in which the event is passed at 0.2 and 0.7 s. The factors scale the
    /// time played: doubled, it is 2 s with four events; halved, 0.5 s with one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Speeds))]
    public void EventsFollowGameTimeScaledByTheAnimatorAndStateSpeeds(float timeScale, float speed, float stateSpeed, int fired)
    {
        var (animator, log) = SpawnUnit(Steps("A", 0.5f, true, 0.2f));
        animator.Speed = speed;
        animator.SetStateSpeed("A", stateSpeed);
        Time.timeScale = timeScale;
        animator.Play("A");
        Host.RunFrames(20);

        Assert.Equal(fired, log.Calls.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStateLeftByACrossFadeOrAPlayFiresNoMoreEventsWhileTheNewOneFiresItsOwn(bool crossFade)
    {
        var (animator, log) = SpawnUnit(Steps("A", 0.5f, true, 0.3f), WithEvents("B", 1f, false, new AnimationEvent(0.12f, "Hit")));
        animator.Play("A");
        // A is left at 0.1 s, before its event at 0.3 s, which would fall inside the 0.5 s fade if
        // A still fired.
        Host.RunFrames(2);
        if (crossFade)
            animator.CrossFade("B", 0.5f);
        else
            animator.Play("B");
        Host.RunFrames(30);

        Assert.Equal(["Hit"], log.Calls);
    }

    [Fact]
    public void AReceiverThatPlaysAnotherStateCutsTheRestOfTheFramesEvents()
    {
        var (animator, log) = SpawnUnit(
            WithEvents("A", 1f, false, new AnimationEvent(0.05f, "PlayOther"), new AnimationEvent(0.1f, "Hit")),
            Steps("B", 1f, false, 0.5f));
        // One frame of 0.3 s passes both of A's events, so Hit is already due when the handler of
        // PlayOther switches to B.
        Host.FrameSeconds = 0.3;
        animator.Play("A");
        Host.RunFrames(1);

        Assert.Empty(log.Calls);
        Assert.Equal("B", animator.CurrentStateName);
        // These two frames take B past its event at 0.5 s, which shows that only A's remaining
        // events were dropped.
        Host.RunFrames(2);
        Assert.Equal(["Step(0)"], log.Calls);
    }

    [Fact]
    public void ReceiversGetTheArgumentTheirParameterAsksForAndInheritedPrivateHandlersAreFound()
    {
        var (animator, log) = SpawnUnit(WithEvents("A", 1f, false,
            new AnimationEvent(0.1f, "Hit", 5),
            new AnimationEvent(0.2f, "Step", 3),
            new AnimationEvent(0.3f, "Power", 1.5f),
            new AnimationEvent(0.4f, "SkillFinish", "Fireball"),
            new AnimationEvent(0.5f, "Detail", 7),
            new AnimationEvent(0.6f, "Inherited"),
            new AnimationEvent(0.7f, "Step")));
        // With two receivers on the same object, each event has to reach both, in the same order
        // and with the same argument.
        var second = log.SceneObject.AddComponent<EventLog>();
        animator.Play("A");
        Host.RunFor(1);

        string[] expected = ["Hit", "Step(3)", "Power(1.5)", "SkillFinish(Fireball)", "Detail(7 at 0.5)", "Inherited", "Step()"];
        Assert.Equal(expected, log.Calls);
        Assert.Equal(expected, second.Calls);
    }

    [Fact]
    public void AnEventWithoutAReceiverIsWarnedOnceAndTheOthersStillArrive()
    {
        var (animator, log) = SpawnUnit(WithEvents("A", 0.2f, true, new AnimationEvent(0.05f, "Nobody"), new AnimationEvent(0.1f, "Hit")));
        animator.Play("A");
        // One second is five laps of the 0.2 s clip: Hit arrives in each, while Nobody, passed
        // just as often, is warned of once.
        Host.RunFor(1);

        var warnings = Host.Logged.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("Nobody")).ToList();
        Assert.Single(warnings);
        Assert.Contains("'Unit'", warnings[0].Message);
        Assert.Equal(5, log.Calls.Count(c => c == "Hit"));
    }

    [Fact]
    public void AThrowingReceiverIsLoggedAndPlaybackAndLaterEventsGoOn()
    {
        var (animator, log) = SpawnUnit(WithEvents("A", 1f, false, new AnimationEvent(0.1f, "Boom"), new AnimationEvent(0.2f, "Hit")));
        animator.Play("A");
        // Running beyond the 1 s length lets the clip reach its end, so a normalised time of 1
        // shows that the exception did not halt playback.
        Host.RunFor(1.1);

        Assert.Contains(Host.Logged.Errors, e => e.Contains("Boom") && e.Contains("boom"));
        Assert.Equal(["Hit"], log.Calls);
        Assert.Equal(1f, animator.NormalizedTime);
    }
}
