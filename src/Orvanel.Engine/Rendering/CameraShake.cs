/*
 * Eases an offset between random points whose reach shrinks to nothing over the shake's duration.
 * Start sets the timers and first target, Advance must then run each frame to move Offset and pick
 * new targets, and Stop zeroes it. Randomness comes only from the caller's source.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;

namespace Orvanel.Engine.Rendering;

/// <summary>A jitter that jumps to a new point <c>vibrato</c> times a second, eased between, shrinking to nothing.</summary>
internal sealed class CameraShake
{
    private float _strength;
    private float _duration;
    private float _elapsed;
    private float _segment;
    private float _segmentElapsed;
    private float _angle;
    private Vector2 _from;
    private Vector2 _to;

    public Vector2 Offset { get; private set; }

    public bool IsShaking => _elapsed < _duration;

    public void Start(float strength, float duration, int vibrato, IRandomSource random)
    {
        _strength = MathF.Abs(strength);
        _duration = MathF.Max(0f, duration);
        _elapsed = 0f;
        if (_duration == 0f)
        {
            // Leaving here also keeps Pick from dividing by a zero duration.
            Stop();
            return;
        }
        _segment = 1f / Math.Max(1, vibrato);
        _segmentElapsed = 0f;
        _angle = random.Range(0f, MathF.Tau);
        // Starting from the present offset lets a new shake take over a running one without a
        // jump.
        _from = Offset;
        _to = Pick(random);
    }

    public void Stop()
    {
        _elapsed = _duration;
        Offset = Vector2.Zero;
    }

    public void Advance(float deltaTime, IRandomSource random)
    {
        if (!IsShaking)
            return;
        _elapsed += deltaTime;
        if (!IsShaking)
        {
            Stop();
            return;
        }
        _segmentElapsed += deltaTime;
        // A long frame may cross several segments: with 0.1 s segments, 0.25 s picks two targets
        // and leaves 0.05 s, halfway to the second.
        while (_segmentElapsed >= _segment)
        {
            _segmentElapsed -= _segment;
            _from = _to;
            _to = Pick(random);
        }
        Offset = Vector2.Lerp(_from, _to, _segmentElapsed / _segment);
    }

    // Each jump lands roughly opposite the last, so the view rattles about the centre instead of drifting off it.
    private Vector2 Pick(IRandomSource random)
    {
        _angle += MathF.PI + random.Range(-1f, 1f);
        var reach = _strength * (1f - _elapsed / _duration);
        var (sin, cos) = MathF.SinCos(_angle);
        return new Vector2(cos, sin) * reach;
    }
}
