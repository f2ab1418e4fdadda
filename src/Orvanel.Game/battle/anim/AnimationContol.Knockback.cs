using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    // Every blow of the hero pushes its target a little: the push is stepped here rather than by a tween made per blow.
    private Vector3 _knockFrom;
    private Vector3 _knockTo;
    private float _knockStart;
    private float _knockTime;
    private bool _knocking;

    /// <summary>Pushes the unit <paramref name="distance"/> along x over <paramref name="time"/> seconds of real time; a big boss only when forced.</summary>
    /// <remarks>The blows that push are the fight's; this is the move they ask for. A new push starts from where the unit stands.</remarks>
    public void Knockback(float time, float distance, bool force)
    {
        if (!force && stateControl is { isBigBoss: true })
            return;
        curDashTime = backDashDelay;
        var unit = Unit.Transform;
        (_knockFrom, _knockTo) = (unit.Position, unit.Position + new Vector3(distance, 0f, 0f));
        (_knockStart, _knockTime, _knocking) = (Time.unscaledTime, time, true);
        if (time <= 0f)
            StepKnockback();
        backdashStartTime = Time.time;
    }

    protected override void LateUpdate()
    {
        if (_knocking)
            StepKnockback();
    }

    private void StepKnockback()
    {
        var t = _knockTime <= 0f ? 1f : Math.Clamp((Time.unscaledTime - _knockStart) / _knockTime, 0f, 1f);
        Unit.Transform.Position = Vector3.Lerp(_knockFrom, _knockTo, Eases.Evaluate(Ease.OutSine, t));
        _knocking = t < 1f;
    }
}
