using Orvanel.Engine.Animation;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tasks;

namespace Orvanel.Game.battle.anim;

// A fallen unit that rises again: it lies a moment, then the model's rise clip plays and holds the unit still until it is done.
public partial class AnimationContol
{
    /// <summary>How long a reviving unit lies fallen before it rises.</summary>
    public const float ReviveWaitSeconds = 1.5f;

    public const string ReviveTrigger = "Revive";

    /// <summary>The rise clip; loaded at the battle start from "Anim/Revive".</summary>
    public AnimationClip? revive;

    // Game time at which the rise pose lets locomotion go again; 0 while no rise is held.
    private float _riseEnds;
    private bool _riseWired;

    /// <summary>Fires the model's "Revive" trigger: the rise clip plays over whatever pose the unit lay in.</summary>
    /// <remarks>The rise is a scripted pose: walking and idling wait for the clip's length, kept by time so that a stopped attack cannot leave it held.</remarks>
    public void SetRevive()
    {
        if (anim is null)
            return;
        anim.SetTrigger(ReviveTrigger);
        if (revive is null || !anim.HasState(ReviveTrigger))
            return;
        isAnimAction = true;
        _riseEnds = Time.time + revive.Length;
    }

    /// <summary>Lies fallen for <see cref="ReviveWaitSeconds"/>, then calls <see cref="ReviveStart"/>.</summary>
    public virtual IEnumerable<Wait> ReviveStartCo()
    {
        yield return Wait.Seconds(ReviveWaitSeconds);
        ReviveStart();
    }

    /// <summary>A hook for the moment a reviving unit is about to rise; a plain unit does nothing.</summary>
    public virtual void ReviveStart() { }

    // The trigger leads from any state into the rise clip, once per animator.
    private void WireRevive()
    {
        revive ??= Resource<AnimationClip>("Anim/Revive");
        if (revive is null || anim is null || _riseWired)
            return;
        Register(ReviveTrigger, revive);
        anim.AddTransition(new AnimatorTransition { To = ReviveTrigger, Conditions = [AnimatorCondition.Trigger(ReviveTrigger)], FadeSeconds = 0.15f });
        _riseWired = true;
    }

    private void ReleaseRise(float now)
    {
        if (_riseEnds <= 0f || now < _riseEnds)
            return;
        _riseEnds = 0f;
        isAnimAction = false;
        Run(1f);
    }
}
