/*
 * Checks tween playback by letting simulated time pass. A typical test starts a tween over a local
 * captured by getter and setter lambdas, moves the host on with RunSeconds, and then reads the
 * local. Callbacks made by Note add their names to the inherited Events list, so asserting on that
 * list checks both their order and how often they fired. Run times are multiples of the 1/8 s
 * frame, which puts the sampled moments on frame boundaries.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tweening;

namespace Orvanel.Engine.Tests.Tweening;

public sealed class TweenPlaybackTests : TweenTest
{
    // time scale, real seconds run, game-time value, real-time value (both tween 0 to 1 over 1 s)
    public static TheoryData<float, double, float, float> TimeScales => new()
    {
        { 0f, 0.5, 0f, 0.5f },
        { 0.5f, 1.0, 0.5f, 1f },
        { 2f, 0.25, 0.5f, 0.25f },
    };

    // loop type, loops, value a quarter into the second loop, value at the end (0 to 1 over 1 s a loop)
    public static TheoryData<LoopType, int, float, float> Loops => new()
    {
        { LoopType.Restart, 2, 0.25f, 1f },
        { LoopType.Yoyo, 2, 0.75f, 0f },
        { LoopType.Yoyo, 3, 0.75f, 1f },
        { LoopType.Yoyo, 4, 0.75f, 0f },
    };

    [Fact]
    public void TweenFollowsItsEaseAndLandsExactlyOnItsEndValueOnce()
    {
        // From 1.7 to 0.3 a naive blend, start + (end − start)·1, misses the end by a rounding step.
        var value = 1.7f;
        var tween = Tween.To(() => value, v => value = v, 0.3f, 1f).SetEase(Ease.OutCubic).OnComplete(Note("done"));
        RunSeconds(0.5);
        // OutCubic is 1 − (1 − t)³, so at t = 0.5 the tween has covered 0.875 of the way: 1.7 −
        // 1.4 × 0.875 = 0.475.
        Assert.Equal(1.7 - 1.4 * (1 - Math.Pow(0.5, 3)), value, 1e-5);

        // Runs well past the end, so a second completion or a late write would show up below.
        RunSeconds(2);
        Assert.Equal(0.3f, value);
        Assert.Equal(["done"], Events);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void DelayHoldsTheTweenAndItStartsFromWhereTheValueIsWhenTheDelayEnds()
    {
        var box = Box("Box");
        box.DoLocalMove(new Vector3(10f, 0f, 0f), 1f).SetDelay(0.5f);
        RunSeconds(0.25);
        Assert.Equal(Vector3.Zero, box.LocalPosition);

        // Moved after the tween was created but before its delay is over, so a start value
        // captured at creation would be stale.
        box.LocalPosition = new Vector3(2f, 0f, 0f);
        RunSeconds(0.25);
        Assert.Equal(new Vector3(2f, 0f, 0f), box.LocalPosition);
        RunSeconds(0.5);
        // Halfway from 2 to 10 is 6; starting from the old position 0 would give 5.
        Assert.Equal(6f, box.LocalPosition.X, 1e-5);
    }

    [Theory]
    [MemberData(nameof(TimeScales))]
    public void GameTimeTweensFollowTheTimeScaleAndRealTimeOnesDoNot(float scale, double run, float gameValue, float realValue)
    {
        float game = 0f, real = 0f;
        Tween.To(() => game, v => game = v, 1f, 1f);
        Tween.To(() => real, v => real = v, 1f, 1f).SetUpdate(realTime: true);
        // Set after both tweens exist, so the scale has to act on tweens already running.
        Time.timeScale = scale;
        RunSeconds(run);

        Assert.Equal(gameValue, game, 1e-5);
        Assert.Equal(realValue, real, 1e-5);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopsPlayAsTheirTypeSaysAndEndOnTheMatchingValue(LoopType type, int loops, float secondLoop, float end)
    {
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 1f).SetLoops(loops, type).OnComplete(Note("done"));
        // One full loop plus a quarter: Restart is back at 0.25, while Yoyo is on its way down at
        // 0.75.
        RunSeconds(1.25);
        Assert.Equal(secondLoop, value, 1e-5);

        RunSeconds(loops + 1);
        // Yoyo ends at 1 after an odd number of loops and at 0 after an even number. The
        // comparison is exact, with no tolerance.
        Assert.Equal(end, value);
        Assert.Equal(["done"], Events);
    }

    [Fact]
    public void InfiniteLoopsNeverCompleteUntilAskedTo()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(Note("done"));
        // 101 loops are over and the 102nd runs backwards, so a quarter into it the value is 0.75.
        RunSeconds(101.25);
        Assert.True(tween.IsPlaying);
        Assert.Empty(Events);
        Assert.Equal(0.75f, value, 1e-4);

        // Completing lands on the end of the backward loop now playing, which is 0.
        tween.Complete();
        Assert.Equal(0f, value);
        Assert.Equal(["done"], Events);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void PauseHoldsTheValueAndPlayGoesOnFromThere()
    {
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        RunSeconds(0.25);
        tween.Pause();
        // Five seconds would finish the 1 s tween many times over if the pause leaked.
        RunSeconds(5);
        Assert.Equal(0.25f, value, 1e-5);

        tween.Play();
        RunSeconds(0.5);
        Assert.Equal(0.75f, value, 1e-5);
    }

    [Fact]
    public void KillLeavesTheValueWhereItIsAndKillWithCompleteJumpsToTheEnd()
    {
        float left = 0f, finished = 0f;
        var leftTween = Tween.To(() => left, v => left = v, 1f, 1f).OnComplete(Note("left.complete")).OnKill(Note("left.kill"));
        var finishedTween = Tween.To(() => finished, v => finished = v, 1f, 1f).OnComplete(Note("finished.complete")).OnKill(Note("finished.kill"));
        RunSeconds(0.5);
        leftTween.Kill();
        finishedTween.Kill(complete: true);
        // Runs on after both kills, to show that neither tween writes or calls back again.
        RunSeconds(1);

        Assert.Equal(0.5f, left, 1e-5);
        Assert.Equal(1f, finished);
        Assert.Equal(["left.kill", "finished.complete", "finished.kill"], Events);
        Assert.Equal(0, Host.Loop.Tweens.ActiveCount);
    }
}
