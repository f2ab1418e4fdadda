using System.Numerics;
using Orvanel.Engine.Hosting;

namespace Orvanel.Game.battle.shots;

/// <summary>The plain numbers of a shot's flight: the arc's falloff, the beam's thinning, the bolt's random steps.</summary>
public static class ShotMath
{
    /// <summary>Vectors shorter than this normalise to zero rather than to noise.</summary>
    public const float MinLength = 0.00001f;

    /// <summary>0 up to half the falloff range, 1 from one and a half times it, linear between.</summary>
    public static float Falloff(float distance, float falloffRange) =>
        falloffRange <= 0f ? 1f : Math.Clamp((distance - 0.5f * falloffRange) / falloffRange, 0f, 1f);

    /// <summary>The beam's width multiplier <paramref name="elapsed"/> seconds after arming: full at first, nothing at the end.</summary>
    public static float BeamWidth(float startWidth, float beamDuration, float elapsed)
    {
        if (beamDuration <= 0f)
            return 0f;
        var left = MathF.Min(beamDuration - elapsed, beamDuration);
        return startWidth * (1f - Math.Clamp(1f - left / beamDuration, 0f, 1f));
    }

    /// <summary>The launch pitch in degrees of an arc of <paramref name="elevation"/> over the distance between two points.</summary>
    public static float ElevationAngle(Vector3 from, Vector3 to, float elevation, float falloffRange)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= 0f ? 0f : -MathF.Atan(elevation * Falloff(distance, falloffRange) / distance) * 57.29578f;
    }

    public static Vector3 NormalizeOrZero(Vector3 v) => v.Length() < MinLength ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>The direction pushed off course by up to <paramref name="range"/> per axis, weighted by <paramref name="deviation"/>.</summary>
    public static Vector3 Randomize(IRandomSource random, Vector3 v, float deviation, float range)
    {
        var push = new Vector3(random.Range(-range, range), random.Range(-range, range), random.Range(-range, range));
        return NormalizeOrZero(v + push * deviation);
    }
}
