/*
 * Measures when an AOEDamage area applies and when it goes away, by running a ShotField in very
 * short frames. One frame is run first and the clock read after it, so times count from the area's
 * first frame. Applications is the counter that shows each application, and the foe's lost health
 * confirms that each one dealt its damage.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.Tests.battle.shots;

namespace Orvanel.Game.Tests.battle.areas;

public sealed class AreaTimingTests
{
    [Fact]
    public void AOneOffAreaAppliesOnceJustAfterItAppearsAndIsGoneAfterFiveSeconds()
    {
        using var field = new ShotField();
        // Frames of 5 milliseconds keep the rounding to whole frames small enough for the 0.009 to
        // 0.016 window.
        field.Host.FrameSeconds = 0.005;
        var source = field.Unit(isPlayer: true, 0f);
        var foe = field.Unit(isPlayer: false, 1f);
        var area = field.Area(Vector3.Zero, isPlayer: true, ShotField.Record(source, null));

        field.Host.RunFrames(1);
        var spawned = Time.time;
        field.Host.RunUntil(() => area.Applications > 0, 1);
        Assert.InRange(Time.time - spawned, 0.009f, 0.016f);

        field.Host.RunFor(4.9);
        Assert.Equal((1, 10), (area.Applications, ShotField.Lost(foe)));
        Assert.True(area.SceneObject.IsAlive());
        // Together with the 4.9 seconds above this brackets the end: alive just before five
        // seconds, gone just after.
        field.Host.RunFor(0.2);
        Assert.False(area.SceneObject.IsAlive());
    }

    // pooled: the same timings hold when the area goes back to a pool instead of being destroyed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoopingAreaAppliesEveryLoopTimeAndEndsALoopTimeLaterPlusOneSecond(bool pooled)
    {
        using var field = new ShotField();
        field.Host.FrameSeconds = 0.005;
        if (pooled)
            field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        var source = field.Unit(isPlayer: true, 0f);
        var foe = field.Unit(isPlayer: false, 1f);
        var template = SceneObject.CreateTemplate("Loop");
        var loop = template.AddComponent<AOEDamage>();
        (loop.range, loop.isLoop, loop.loopCount, loop.loopTime) = (3f, true, 3, 1f);
        var obj = ShotPool.Spawn(template, field.Loaded, Vector3.Zero, Quaternion.Identity);
        // Side and record are filled in after the spawn but before the first frame, so they are
        // there when the area applies.
        var area = obj.GetComponent<AOEDamage>()!;
        (area.isPlayer, area.attackInfo) = (true, ShotField.Record(source, null));

        field.Host.RunFrames(1);
        var spawned = Time.time;
        var times = new List<float>();
        // The condition also records: it is polled as the host runs and notes the time whenever
        // the counter has grown.
        field.Host.RunUntil(() =>
        {
            if (area.Applications > times.Count)
                times.Add(Time.time - spawned);
            // A pooled area is switched off rather than destroyed, so either state counts as its
            // end.
            return !obj.IsAlive() || !obj.ActiveSelf;
        }, 6);

        Assert.Equal(3, times.Count);
        Assert.Equal([0.02f, 1.02f, 2.02f], times.Select(t => MathF.Round(t, 2)));
        // The last application at 2.02, one loop time of 1 and the extra second give about 4.02.
        Assert.InRange(Time.time - spawned, 4.0f, 4.03f);
        Assert.Equal(30, ShotField.Lost(foe));
    }
}
