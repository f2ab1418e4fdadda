using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.backdrops;

internal static class ColourShades
{
    /// <summary>The colour towards white by <paramref name="share"/>, its alpha kept.</summary>
    public static Color Lighten(this Color colour, float share) => Color.Lerp(colour, Color.white.WithAlpha(colour.a), share);

    /// <summary>The colour towards black by <paramref name="share"/>, its alpha kept.</summary>
    public static Color Darken(this Color colour, float share) => Color.Lerp(colour, Color.black.WithAlpha(colour.a), share);
}
