using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Animation;

/// <summary>Playback only runs forwards, so speeds are kept at 0 or above.</summary>
internal static class Speeds
{
    public static float NonNegative(float value, string owner)
    {
        if (float.IsFinite(value) && value >= 0f)
            return value;
        Log.Warning($"Animation speed {value} for {owner} is not a number of 0 or more; using 0.");
        return 0f;
    }
}
