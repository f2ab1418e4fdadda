using System.Globalization;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>"#RRGGBB", "0xRRGGBB" or with AA after them; alpha is read only when exactly eight digits remain.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (digits.Length < 6)
            throw new FormatException($"'{hex}' is not a colour: expected six or eight hexadecimal digits.");
        var alpha = digits.Length == 8 ? HexByte(hex, digits, 6) : 255;
        return new Color(HexByte(hex, digits, 0) / 255f, HexByte(hex, digits, 2) / 255f, HexByte(hex, digits, 4) / 255f, alpha / 255f);
    }

    /// <summary>Eight upper-case hexadecimal digits, red, green, blue, alpha, each channel clamped and rounded half to even.</summary>
    public static string ColorToHex(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"{r:X2}{g:X2}{b:X2}{a:X2}");
    }

    private static byte HexByte(string hex, string digits, int at) =>
        byte.TryParse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{hex}' is not a colour: '{digits.Substring(at, 2)}' is not hexadecimal.");
}
