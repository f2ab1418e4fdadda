namespace Orvanel.Engine.Loop;

/// <summary>The clocks of one loop: game time follows the time scale, unscaled and real time do not.</summary>
public sealed class FrameClock
{
    private double _time;
    private double _fixedTime;
    private double _unscaledTime;
    private bool _inFixedStep;

    public float timeScale { get; set; } = 1f;

    public float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest game-time step one frame may take, so a stall does not run away.</summary>
    public float maximumDeltaTime { get; set; } = 1f / 3f;

    public float time => (float)(_inFixedStep ? _fixedTime : _time);

    public float deltaTime { get; private set; }

    public float unscaledTime => (float)_unscaledTime;

    public float unscaledDeltaTime { get; private set; }

    public float fixedTime => (float)_fixedTime;

    public double realtimeSinceStartup { get; private set; }

    public int frameCount { get; private set; }

    public bool inFixedTimeStep => _inFixedStep;

    internal double PreciseTime => _inFixedStep ? _fixedTime : _time;

    internal double PreciseFixedTime => _fixedTime;

    private float _frameDelta;

    internal void BeginFrame(double realDelta)
    {
        realDelta = Math.Max(0, realDelta);
        frameCount++;
        realtimeSinceStartup += realDelta;
        var unscaled = Math.Min(realDelta, maximumDeltaTime);
        unscaledDeltaTime = (float)unscaled;
        _unscaledTime += unscaled;
        _frameDelta = (float)(unscaled * Math.Max(0f, timeScale));
        deltaTime = _frameDelta;
        _time += _frameDelta;
    }

    /// <summary>True while another fixed step of game time is due before the frame's time.</summary>
    internal bool FixedStepDue() => fixedDeltaTime > 0f && _fixedTime + fixedDeltaTime <= _time + 1e-9;

    internal void EnterFixedStep()
    {
        _fixedTime += fixedDeltaTime;
        _inFixedStep = true;
        deltaTime = fixedDeltaTime;
    }

    internal void ExitFixedStep()
    {
        _inFixedStep = false;
        deltaTime = _frameDelta;
    }
}
