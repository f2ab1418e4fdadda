namespace Orvanel.Game.ui.overlays;

/// <summary>A scale pop in real time that swells by a punch and springs back to exactly 1, with no tween to allocate.</summary>
/// <remarks>Damage numbers pop by the dozen a second; a pooled text keeps one of these instead of registering a tween each time.</remarks>
public struct ScalePop
{
    /// <summary>Real seconds a pop lasts.</summary>
    public const float Duration = 0.2f;

    // Two swings over the pop: ten a second over a fifth of a second.
    private const float Swings = 2f;

    private float _startedAt;
    private float _punch;

    /// <summary>True from <see cref="Start"/> until the pop has settled.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Restarts the pop from scale 1 at real time <paramref name="now"/>.</summary>
    public void Start(float punch, float now)
    {
        _punch = punch;
        _startedAt = now;
        IsRunning = true;
    }

    /// <summary>The scale at real time <paramref name="now"/>; 1 once the pop is over.</summary>
    public float ScaleAt(float now)
    {
        if (!IsRunning)
            return 1f;
        var t = (now - _startedAt) / Duration;
        if (t >= 1f)
        {
            IsRunning = false;
            return 1f;
        }
        // The swing itself is the elastic motion; easing its clock as well would overshoot the end and cut it short.
        var progress = Math.Max(0f, t);
        var wave = MathF.Sin(MathF.PI * Swings * progress);
        var firstPeak = 0.5f / Swings;
        var strength = Math.Min(1f, (1f - progress) / (1f - firstPeak));
        return 1f + _punch * wave * strength;
    }
}
