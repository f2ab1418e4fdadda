using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Animation;

/// <summary>Playback only runs forwards, so speeds are kept at 0 or above.</summary>
internal static class Speeds
{
    /// <remarks>The owner's name is only built for the warning: speeds are set every frame.</remarks>
    public static float NonNegative<T>(float value, T owner, Func<T, string> describe)
    {
        if (float.IsFinite(value) && value >= 0f)
            return value;
        Log.Warning($"Animation speed {value} for {describe(owner)} is not a number of 0 or more; using 0.");
        return 0f;
    }
}
