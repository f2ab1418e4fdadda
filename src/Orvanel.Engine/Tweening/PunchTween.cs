using System.Numerics;

namespace Orvanel.Engine.Tweening;

/// <summary>Kicks a vector towards a punch and lets it swing back, settling exactly on where it started.</summary>
internal sealed class PunchTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly float _swings;
    private readonly float _elasticity;
    private readonly float _firstPeak;
    private Vector3 _start;

    /// <param name="vibrato">Swings a second; at least two over the whole punch.</param>
    /// <param name="elasticity">How far, 0 to 1, each back swing goes past the start, as a share of the forward swing.</param>
    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        _swings = Math.Max(2, (int)(vibrato * this.duration));
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _firstPeak = 0.5f / _swings;
    }

    private protected override void Begin() => _start = _getter();

    private protected override void Apply(float progress, bool backwards)
    {
        if (progress <= 0f || progress >= 1f)
        {
            _setter(_start);
            return;
        }
        var wave = MathF.Sin(MathF.PI * _swings * progress);
        if (wave < 0f)
            wave *= _elasticity;
        // Full strength at the first peak, then fading in a straight line to nothing at the end.
        var strength = Math.Min(1f, (1f - progress) / (1f - _firstPeak));
        _setter(_start + _punch * (wave * strength));
    }
}
