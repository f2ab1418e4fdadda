namespace Orvanel.Engine.Loop;

/// <summary>The running loop's clocks, read the way game code reads them.</summary>
public static class Time
{
    private static FrameClock Clock => GameLoop.Require().Clock;

    /// <summary>Game seconds since start: the frame's time, or the fixed step's time inside FixedUpdate.</summary>
    public static float time => Clock.time;

    public static float deltaTime => Clock.deltaTime;

    public static float unscaledTime => Clock.unscaledTime;

    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;

    public static double realtimeSinceStartup => Clock.realtimeSinceStartup;

    public static float fixedDeltaTime
    {
        get => Clock.fixedDeltaTime;
        set => Clock.fixedDeltaTime = value;
    }

    /// <summary>1 is normal speed, 0 stops game time; real-time waits and unscaled clocks go on.</summary>
    public static float timeScale
    {
        get => Clock.timeScale;
        set => Clock.timeScale = Math.Max(0f, value);
    }

    public static int frameCount => Clock.frameCount;
}
