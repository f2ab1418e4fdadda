using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>Where each line of a text block goes, relative to the centre of its box.</summary>
public static class TextLayout
{
    /// <summary>Distance from one line's top to the next, in font sizes.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>Fills <paramref name="topLefts"/> with the top-left corner of each line.</summary>
    /// <param name="boxWidth">Width the lines align in; zero makes the box as wide as the widest line.</param>
    public static void Place(ReadOnlySpan<float> lineWidths, float boxWidth, float fontSize, TextAlignment alignment, Span<Vector2> topLefts)
    {
        var widest = 0f;
        foreach (var width in lineWidths)
            widest = MathF.Max(widest, width);
        var box = boxWidth > 0f ? boxWidth : widest;
        var height = fontSize + (lineWidths.Length - 1) * fontSize * LineSpacing;
        var top = -height / 2f;
        for (var i = 0; i < lineWidths.Length; i++)
        {
            var x = alignment switch
            {
                TextAlignment.Left => -box / 2f,
                TextAlignment.Right => box / 2f - lineWidths[i],
                _ => -lineWidths[i] / 2f,
            };
            topLefts[i] = new Vector2(x, top + i * fontSize * LineSpacing);
        }
    }
}
