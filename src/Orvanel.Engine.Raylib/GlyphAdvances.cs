using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>How far each glyph of one font face moves the pen at one pixel size, read as raylib reads it.</summary>
/// <remarks>Latin-1 is read up front; other code points the first time they are measured. No window is needed.</remarks>
internal sealed unsafe class GlyphAdvances
{
    private readonly FontFace _face;
    private readonly int _pixelSize;
    private readonly float[] _latin = new float[256];
    private readonly Dictionary<int, float> _others = [];

    public GlyphAdvances(FontFace face, int pixelSize)
    {
        _face = face;
        _pixelSize = pixelSize;
        Array.Fill(_latin, float.NaN);
        Span<int> latin = stackalloc int[95 + 96];
        for (var i = 0; i < latin.Length; i++)
            latin[i] = i < 95 ? 32 + i : 160 + i - 95;
        Load(latin);
    }

    public float Get(Rune rune)
    {
        // The atlases leave control characters and broken surrogates out, and raylib draws what it lacks as '?'.
        var codepoint = Rune.IsControl(rune) || rune == Rune.ReplacementChar ? '?' : rune.Value;
        if (TryGet(codepoint, out var advance))
            return advance;
        Load([codepoint]);
        return TryGet(codepoint, out advance) ? advance : 0f;
    }

    private bool TryGet(int codepoint, out float advance)
    {
        if (codepoint < _latin.Length)
        {
            advance = _latin[codepoint];
            return !float.IsNaN(advance);
        }
        return _others.TryGetValue(codepoint, out advance);
    }

    private void Load(ReadOnlySpan<int> codepoints)
    {
        var glyphs = _face.LoadGlyphs(_pixelSize, codepoints);
        for (var i = 0; i < codepoints.Length; i++)
        {
            // Without glyph data raylib falls back to its own font; a typical advance keeps layout sane meanwhile.
            var advance = glyphs is null ? _pixelSize * 0.55f
                : glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width + glyphs[i].OffsetX;
            if (codepoints[i] < _latin.Length)
                _latin[codepoints[i]] = advance;
            else
                _others[codepoints[i]] = advance;
        }
        if (glyphs is not null)
            Rl.UnloadFontData(glyphs, codepoints.Length);
    }
}
