/*
 * Checks that giving an animator state a new clip keeps the rest of that state: its speed and, if
 * it is playing, its position.
 */
using Orvanel.Engine.Animation;

namespace Orvanel.Engine.Tests.Animation;

public sealed class AnimatorRebindTests : AnimatorTest
{
    [Fact]
    public void SettingAStatesClipAddsAMissingStateAndReplacesAnExistingOnesClipKeepingItsSpeed()
    {
        var (animator, _) = SpawnUnit(Held("Attack0", 1f, "body.y", 1f));
        animator.SetStateSpeed("Attack0", 2f);

        // The first call meets an existing state, the second a name no clip was added under; a
        // state added this way has speed 1.
        animator.SetStateClip("Attack0", Held("Swing", 1f, "body.y", 7f));
        animator.SetStateClip("Attack1", Held("Thrust", 1f, "body.y", 9f));

        animator.Play("Attack0");
        Assert.Equal(("Swing", 7f, 2f), (animator.CurrentClip?.Name, animator.Sample("body.y"), animator.GetStateSpeed("Attack0")));
        animator.Play("Attack1");
        Assert.Equal(("Thrust", 1f), (animator.CurrentClip?.Name, animator.GetStateSpeed("Attack1")));
    }

    [Fact]
    public void APlayingStateTakesItsNewClipWithoutRestarting()
    {
        var (animator, _) = SpawnUnit(Held("Walk", 1f, "body.y", 1f));
        animator.Play("Walk");
        Host.RunFrames(4);

        animator.SetStateClip("Walk", Held("March", 1f, "body.y", 3f));

        // Four frames of 0.05 s put the 1 s clip at 0.2; a restart would read 0.
        Assert.Equal(("Walk", 3f, 0.2f), (animator.CurrentStateName, animator.Sample("body.y"), MathF.Round(animator.NormalizedTime, 3)));
    }
}
