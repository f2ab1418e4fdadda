/*
 * Checks the pose and state an Animator reports while states play, fade, end and stop, and that
 * clones keep this apart. Clips made with Held keep a channel at one value, so a sampled number
 * shows directly how much each state weighs in a blend. Host moves time on in frames of 0.05 s,
 * and the tests sample between such runs.
 */
using Orvanel.Engine.Animation;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tests.Animation;

public sealed class AnimatorPlaybackTests : AnimatorTest
{
    [Fact]
    public void ACrossFadeBlendsThePoseHalfwayAtHalfTheFade()
    {
        var (animator, _) = SpawnUnit(Held("A", 0.5f, "body.y", 0f), Held("B", 0.5f, "body.y", 10f));
        animator.Play("A");
        Host.RunFrames(3);
        animator.CrossFade("B", 0.2f);
        // Two frames are 0.1 s, half of the 0.2 s fade, so the pose lies midway between 0 and 10.
        Host.RunFrames(2);

        Assert.Equal("B", animator.CurrentStateName);
        Assert.Equal(5f, animator.Sample("body.y"), 3);
        Host.RunFrames(2);
        Assert.Equal(10f, animator.Sample("body.y"), 3);
        Assert.False(animator.IsInTransition);
    }

    [Fact]
    public void CrossFadeNormalizedTakesItsFractionOfTheTargetClipsLength()
    {
        var (animator, _) = SpawnUnit(Held("A", 0.5f, "body.y", 0f), Held("B", 2f, "body.y", 10f));
        animator.Play("A");
        animator.CrossFadeNormalized("B", 0.1f);
        // A tenth of B's 2 s is a fade of 0.2 s, half done by now. A tenth of A's 0.5 s would
        // already be over and give 10.
        Host.RunFrames(2);

        Assert.Equal(5f, animator.Sample("body.y"), 3);
    }

    [Fact]
    public void InterruptingAFadeEarlyBlendsOnFromTheStateThatStillWeighedMore()
    {
        var (animator, _) = SpawnUnit(Held("A", 1f, "body.y", 0f), Held("B", 1f, "body.y", 10f), Held("C", 1f, "body.y", 20f));
        animator.Play("A");
        animator.CrossFade("B", 1f);
        Host.RunFrames(2);
        animator.CrossFade("C", 0.2f);

        // After 0.1 s of a 1 s fade A still weighs 0.9, so the new fade starts from A's 0 and B's
        // small share is dropped. Halfway to C's 20 that gives 10, where starting from B would
        // give 15.
        Assert.Equal(0f, animator.Sample("body.y"), 3);
        Host.RunFrames(2);
        Assert.Equal(10f, animator.Sample("body.y"), 3);
    }

    [Fact]
    public void AClipThatDoesNotLoopHoldsItsLastPoseAtNormalisedTimeOne()
    {
        var rise = new AnimationClip("Rise", 0.5f, false, channels: new Dictionary<string, AnimationCurve>
        {
            ["body.y"] = new([new Keyframe(0f, 0f), new Keyframe(0.5f, 4f)]),
        });
        var (animator, _) = SpawnUnit(rise, Held("Loop", 0.5f, "body.y", 1f));
        animator.Play("Rise");
        Host.RunFrames(5);
        // Five frames are 0.25 s, half of the rise to 4.
        Assert.Equal(2f, animator.Sample("body.y"), 3);
        Assert.True(animator.IsPlaying("Rise"));

        Host.RunFor(1);
        Assert.Equal(4f, animator.Sample("body.y"), 3);
        Assert.Equal(1f, animator.NormalizedTime);
        // A finished clip no longer counts as playing, though its state stays the current one and
        // keeps giving the last pose.
        Assert.False(animator.IsPlaying("Rise"));
        Assert.Equal("Rise", animator.CurrentStateName);

        animator.Play("Loop");
        Host.RunFor(1.1);
        Assert.True(animator.IsPlaying("Loop"));
        // Normalised time goes on counting laps when a clip loops: 1.1 s of a 0.5 s clip is about
        // 2.2, and the range leaves room for one frame, 0.1 of a lap, either way.
        Assert.InRange(animator.NormalizedTime, 2.1f, 2.3f);
    }

    [Fact]
    public void StopFreezesThePoseAndTheEventsUntilTheNextPlay()
    {
        var clip = new AnimationClip("A", 1f, false, [new AnimationEvent(0.5f, "Hit")], new Dictionary<string, AnimationCurve>
        {
            ["weapon.angle"] = new([new Keyframe(0f, 0f), new Keyframe(1f, 100f)]),
        });
        var (animator, log) = SpawnUnit(clip);
        animator.Play("A");
        Host.RunFrames(4);
        animator.Stop();
        var held = animator.Sample("weapon.angle");
        // Had playback gone on, these 2 s would have passed the event at 0.5 s and taken the angle
        // from 20 to 100.
        Host.RunFor(2);

        Assert.Equal(20f, held, 3);
        Assert.Equal(held, animator.Sample("weapon.angle"));
        Assert.Empty(log.Calls);
        Assert.False(animator.IsPlaying("A"));
        animator.Play("A");
        Host.RunFor(1);
        Assert.Equal(["Hit"], log.Calls);
    }

    [Fact]
    public void ChannelsAClipLacksAndAnAnimatorThatNeverPlayedGiveTheRestValue()
    {
        var (animator, _) = SpawnUnit(Held("A", 1f, "body.y", 3f));

        // The second argument is the rest value, returned when no state plays or the playing clip
        // has no such channel.
        Assert.Equal(1f, animator.Sample("scale.x", 1f));
        animator.Play("A");
        Host.RunFrames(1);
        Assert.Equal(1f, animator.Sample("scale.x", 1f));
        Assert.Equal(3f, animator.Sample("body.y"));
    }

    [Fact]
    public void PlayingAMissingStateWarnsAndKeepsTheCurrentOne()
    {
        var (animator, _) = SpawnUnit(Held("A", 1f, "body.y", 3f));
        animator.Play("A");
        // No clip has this name, so the call must start no fade and only log a warning that quotes
        // the name.
        animator.CrossFade("Atack", 0.1f);

        Assert.Equal("A", animator.CurrentStateName);
        Assert.Contains(Host.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Atack\""));
    }

    [Fact]
    public void ClonesOfATemplateUnitPlayAndKeepParametersOfTheirOwn()
    {
        var template = SceneObject.CreateTemplate("Goblin");
        var prototype = template.AddComponent<Animator>();
        prototype.AddClip(Held("Idle", 1f, "body.y", 0f));
        prototype.AddClip(Held("Run", 1f, "body.y", 5f));
        prototype.AddTransition(new AnimatorTransition { From = "Idle", To = "Run", Conditions = [AnimatorCondition.Bool("Moving", true)] });

        var first = SceneObjects.Instantiate(template, Scene).GetComponent<Animator>()!;
        var second = SceneObjects.Instantiate(template, Scene).GetComponent<Animator>()!;
        first.Play("Idle");
        second.Play("Idle");
        // Only the first clone is changed, after both were made, so a parameter or state speed
        // shared between them would show up in the second.
        first.SetBool("Moving", true);
        first.SetStateSpeed("Run", 2f);
        Host.RunFrames(2);

        Assert.Equal(("Run", "Idle"), (first.CurrentStateName, second.CurrentStateName));
        Assert.False(second.GetBool("Moving"));
        Assert.Equal(1f, second.GetStateSpeed("Run"));
        // The template's own animator was never played, so playing its clones must leave it
        // without a current state.
        Assert.Null(prototype.CurrentStateName);
    }
}
