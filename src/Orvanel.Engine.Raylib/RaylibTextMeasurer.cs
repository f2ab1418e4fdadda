using System.Text;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>Measures text with the embedded fonts' glyph advances at a reference raster size, scaled linearly.</summary>
/// <remarks>
/// Interface layout is in canvas units whatever the window's size, so it measures once for all sizes; the text
/// drawer fits each run to the width measured here, which absorbs raylib's whole-pixel advances at the drawn size.
/// </remarks>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    /// <summary>Pixel size the advances are read at: large enough that rounding them costs well under a percent.</summary>
    public const int ReferenceSize = 128;

    // Read on worker threads as the window opens, which takes longer; the first measure waits for what is left.
    private readonly Task<GlyphAdvances> _regular = Task.Run(() => new GlyphAdvances(FontFace.Load(bold: false), ReferenceSize));
    private readonly Task<GlyphAdvances> _bold = Task.Run(() => new GlyphAdvances(FontFace.Load(bold: true), ReferenceSize));

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var advances = (bold ? _bold : _regular).Result;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += advances.Get(rune);
        return width * fontSize / ReferenceSize;
    }
}
