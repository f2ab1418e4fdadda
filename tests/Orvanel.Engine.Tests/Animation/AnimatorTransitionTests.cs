/*
 * Checks when an animator leaves one state for another: on triggers, bool and float conditions,
 * exit times and any-state transitions. The constructor gives each test a fresh unit playing Idle,
 * as xUnit builds a new instance per test, so transitions and triggers do not carry over. Tests
 * add transitions and set parameters first, then run frames and read the state the animator ended
 * up in.
 */
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : AnimatorTest
{
    private readonly Animator _animator;

    /// <summary>
    /// Idle and Stun loop over 1 s, while Attack lasts 0.5 s and does not loop; the frame counts in
    /// the tests depend on these lengths.
    /// </summary>
    public AnimatorTransitionTests()
    {
        (_animator, _) = SpawnUnit(Steps("Idle", 1f, true), Steps("Attack", 0.5f, false), Steps("Stun", 1f, true));
        _animator.Play("Idle");
    }

    [Fact]
    public void ATriggerTakesItsTransitionOnceAndIsConsumed()
    {
        _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Attack", Conditions = [AnimatorCondition.Trigger("Attack")] });
        _animator.AddTransition(new AnimatorTransition { From = "Attack", To = "Idle", ExitTime = 1f });
        _animator.SetTrigger("Attack");
        Host.RunFrames(1);

        Assert.Equal("Attack", _animator.CurrentStateName);
        Assert.False(_animator.IsTriggerSet("Attack"));
        // 0.6 s outlasts the 0.5 s Attack, so its exit time of 1 is reached.
        Host.RunFor(0.6);
        Assert.Equal("Idle", _animator.CurrentStateName);
        Host.RunFor(1);
        Assert.Equal("Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void AResetTriggerTakesNothingAndATriggerNoTransitionTestsStaysSet()
    {
        _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Attack", Conditions = [AnimatorCondition.Trigger("Attack")] });
        _animator.SetTrigger("Attack");
        _animator.ResetTrigger("Attack");
        // No transition tests this trigger, so running frames leaves it set until ResetTrigger
        // clears it.
        _animator.SetTrigger("Unused");
        Host.RunFrames(10);

        Assert.Equal("Idle", _animator.CurrentStateName);
        Assert.True(_animator.IsTriggerSet("Unused"));
        _animator.ResetTrigger("Unused");
        Assert.False(_animator.IsTriggerSet("Unused"));
    }

    // condition, value given to the bool "Moving" (null: never set), to the float "Speed" (null: never set), whether it is taken
    public static TheoryData<AnimatorCondition, bool?, float?, bool> Conditions => new()
    {
        { AnimatorCondition.Bool("Moving", true), true, null, true },
        { AnimatorCondition.Bool("Moving", true), null, null, false },
        { AnimatorCondition.Bool("Moving", false), null, null, true },
        { AnimatorCondition.Bool("Moving", false), true, null, false },
        { AnimatorCondition.Greater("Speed", 0.5f), null, 0.6f, true },
        { AnimatorCondition.Greater("Speed", 0.5f), null, 0.5f, false },
        { AnimatorCondition.Less("Speed", 0.5f), null, 0.4f, true },
        { AnimatorCondition.Less("Speed", 0.5f), null, 0.5f, false },
        { AnimatorCondition.Less("Speed", 0.5f), null, null, true },
    };

    /// <summary>
    /// A null leaves the parameter unset: an unset bool meets a test for false, and an unset float
    /// passes Less than 0.5. Both float tests are strict, as a speed of exactly 0.5 passes neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void BoolAndFloatConditionsDecideWhetherATransitionIsTaken(AnimatorCondition condition, bool? moving, float? speed, bool taken)
    {
        _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Attack", Conditions = [condition] });
        if (moving is { } flag)
            _animator.SetBool("Moving", flag);
        if (speed is { } value)
            _animator.SetFloat("Speed", value);
        Host.RunFrames(1);

        Assert.Equal(taken ? "Attack" : "Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void AnExitTimeHoldsATransitionBackUntilThatNormalisedTimeEvenWithItsTriggerSet()
    {
        _animator.Play("Attack");
        _animator.AddTransition(new AnimatorTransition
        {
            From = "Attack", To = "Idle", ExitTime = 0.5f, Conditions = [AnimatorCondition.Trigger("Done")],
        });
        _animator.SetTrigger("Done");
        // Four frames are 0.2 s of the 0.5 s clip, or 0.4 normalised, short of the 0.5 exit time,
        // so the trigger waits unspent. Two more frames bring it to 0.6.
        Host.RunFrames(4);

        Assert.Equal("Attack", _animator.CurrentStateName);
        Assert.True(_animator.IsTriggerSet("Done"));
        Host.RunFrames(2);
        Assert.Equal("Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void AnyStateTransitionsComeFirstAndDoNotRestartTheStateTheyEnter()
    {
        _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Attack", Conditions = [AnimatorCondition.Trigger("Hit")] });
        // With From left unset this applies in any state, and it wins although the Idle transition
        // was added first and tests the same trigger.
        _animator.AddTransition(new AnimatorTransition { To = "Stun", Conditions = [AnimatorCondition.Trigger("Hit")], FadeSeconds = 0.2f });
        _animator.SetTrigger("Hit");
        Host.RunFrames(1);
        Assert.Equal("Stun", _animator.CurrentStateName);
        Assert.True(_animator.IsInTransition);

        // Ten frames (0.5 s) outlast the 0.2 s fade yet stay inside Stun's 1 s loop, so the next
        // frame can raise the time without wrapping it to 0.
        Host.RunFrames(10);
        var before = _animator.NormalizedTime;
        _animator.SetTrigger("Hit");
        Host.RunFrames(1);
        Assert.True(_animator.NormalizedTime > before);
        // Stun is not entered again, so the trigger is not consumed either.
        Assert.True(_animator.IsTriggerSet("Hit"));
    }

    [Fact]
    public void ATransitionThatCouldNeverWaitOrNamesAMissingStateIsRefused()
    {
        Assert.Throws<ArgumentException>(() => _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Attack" }));
        // The exit time makes this transition valid but for its target, so the missing state is
        // what throws.
        var missing = Assert.Throws<ArgumentException>(() =>
            _animator.AddTransition(new AnimatorTransition { From = "Idle", To = "Nowhere", ExitTime = 1f }));
        Assert.Contains("'Nowhere'", missing.Message);
    }
}
