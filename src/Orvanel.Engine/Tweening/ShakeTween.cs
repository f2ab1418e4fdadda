using System.Numerics;
using Orvanel.Engine.Hosting;

namespace Orvanel.Engine.Tweening;

/// <summary>Jolts a vector from one random offset to the next, weaker each time, and back to its start.</summary>
internal sealed class ShakeTween : Tween
{
    // Without a host (a bare loop in a benchmark) shakes still repeat from run to run.
    private static readonly SeededRandom Fallback = new(7919);

    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly int _jumps;
    private readonly float _randomness;
    private readonly IRandomSource _random;
    private Vector3 _start;
    private Vector3 _from;
    private Vector3 _to;
    private int _segment = -1;
    private float _angle = float.NaN;

    /// <param name="vibrato">Jolts a second; at least two over the whole shake.</param>
    /// <param name="randomness">Degrees, 0 to 180, that each jolt may turn away from straight back across.</param>
    internal ShakeTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, float randomness)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _strength = strength;
        _jumps = Math.Max(2, (int)(vibrato * this.duration));
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _random = GameHost.Current is null ? Fallback : Application.Random;
    }

    private protected override void Begin() => _start = _getter();

    private protected override void Apply(float progress, bool backwards)
    {
        if (progress <= 0f || progress >= 1f)
        {
            _setter(_start);
            return;
        }
        var scaled = progress * _jumps;
        var segment = Math.Min((int)scaled, _jumps - 1);
        if (segment != _segment)
        {
            // Offsets are drawn as the playhead reaches them; a jump elsewhere simply draws afresh.
            _from = segment == _segment + 1 ? _to : OffsetAt(segment);
            _to = OffsetAt(segment + 1);
            _segment = segment;
        }
        _setter(_start + Vector3.Lerp(_from, _to, scaled - segment));
    }

    private Vector3 OffsetAt(int jump)
    {
        if (jump <= 0 || jump >= _jumps)
            return Vector3.Zero;
        _angle = float.IsNaN(_angle) ? _random.Range(0f, 360f) : _angle + 180f + _random.Range(-_randomness, _randomness);
        var radians = _angle * MathF.PI / 180f;
        var fade = 1f - jump / (float)_jumps;
        var offset = new Vector3(MathF.Cos(radians) * _strength.X, MathF.Sin(radians) * _strength.Y, _random.Range(-1f, 1f) * _strength.Z);
        return offset * fade;
    }
}
