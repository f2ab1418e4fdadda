using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Animation;

/// <summary>A headless scene at 20 frames a second, with helpers to build small clips and an animated unit.</summary>
public abstract class AnimatorTest : SceneTest
{
    protected AnimatorTest() : base(frameSeconds: 0.05) { }

    /// <summary>A unit with an event log, then an animator holding <paramref name="clips"/> as states.</summary>
    protected (Animator Animator, EventLog Log) SpawnUnit(params AnimationClip[] clips)
    {
        var unit = Scene.CreateObject("Unit");
        var log = unit.AddComponent<EventLog>();
        var animator = unit.AddComponent<Animator>();
        foreach (var clip in clips)
            animator.AddClip(clip);
        return (animator, log);
    }

    /// <summary>A clip whose events call Step(i) for the i-th of <paramref name="eventTimes"/>.</summary>
    protected static AnimationClip Steps(string name, float length, bool loop, params float[] eventTimes) =>
        new(name, length, loop, eventTimes.Select((t, i) => new AnimationEvent(t, "Step", i)));

    protected static AnimationClip WithEvents(string name, float length, bool loop, params AnimationEvent[] events) =>
        new(name, length, loop, events);

    /// <summary>A clip whose one channel holds <paramref name="value"/> throughout.</summary>
    protected static AnimationClip Held(string name, float length, string channel, float value, bool loop = true) =>
        new(name, length, loop, channels: new Dictionary<string, AnimationCurve> { [channel] = AnimationCurve.Constant(value) });
}
