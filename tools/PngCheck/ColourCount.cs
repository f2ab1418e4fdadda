using System.Globalization;

namespace Orvanel.Tools.PngCheck;

/// <summary>A colour the picture must show, and on how many pixels at least.</summary>
public readonly record struct ColourCount(byte R, byte G, byte B, int MinPixels)
{
    // Flat fills come out exact; the margin takes in the window's own rounding of blended edges.
    private const int Tolerance = 10;

    public string Hex => $"#{R:X2}{G:X2}{B:X2}";

    /// <summary>Reads "#RRGGBB:MIN_PIXELS".</summary>
    public static bool TryParse(string text, out ColourCount count)
    {
        count = default;
        if (text.Split(':') is not [var hex, var min] || hex.Length != 7 || hex[0] != '#'
            || !int.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            || !int.TryParse(min, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels))
            return false;
        count = new ColourCount((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, pixels);
        return true;
    }

    /// <summary>The pixels of <paramref name="image"/> within the margin of this colour on every channel.</summary>
    public int CountIn(PngImage image)
    {
        if (image.Channels < 3)
            return 0;
        var found = 0;
        for (var i = 0; i < image.Pixels.Length; i += image.Channels)
        {
            if (Near(image.Pixels[i], R) && Near(image.Pixels[i + 1], G) && Near(image.Pixels[i + 2], B))
                found++;
        }
        return found;
    }

    private static bool Near(byte value, byte target) => Math.Abs(value - target) <= Tolerance;
}
