/*
 * Converts engine colours to raylib's byte channels; darkening takes and returns an engine colour,
 * so it has to come before the conversion.
 */
using Orvanel.Engine.Rendering;
using RayColor = Raylib_cs.Color;

namespace Orvanel.Engine.Raylib;

internal static class ColorConversion
{
    public static RayColor ToRay(this Color color)
    {
        // Scaling and range are left to ToBytes; nothing is clamped here.
        var (r, g, b, a) = color.ToBytes();
        return new RayColor(r, g, b, a);
    }

    /// <summary>The colour darkened towards black, alpha kept.</summary>
    public static Color Darker(this Color color, float factor) =>
        new(color.r * factor, color.g * factor, color.b * factor, color.a);
}
