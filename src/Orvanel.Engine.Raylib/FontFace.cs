using Orvanel.Engine.Rendering.Fonts;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>One weight of the game's type: DejaVu for every code point it has, the CJK face for the rest.</summary>
/// <remarks>
/// Both faces' glyphs go into one raylib font, so a label mixing Latin and CJK draws from a single atlas. The CJK
/// glyphs are rasterised a little larger than the pixel size, as its em is drawn smaller within the same line
/// height, and moved to sit on DejaVu's baseline.
/// </remarks>
internal sealed unsafe class FontFace
{
    internal const string RegularResource = "Orvanel.Fonts.DejaVuSans.ttf";
    internal const string BoldResource = "Orvanel.Fonts.DejaVuSans-Bold.ttf";
    internal const string CjkRegularResource = "Orvanel.Fonts.NotoSansCJK-Regular.otf";
    internal const string CjkBoldResource = "Orvanel.Fonts.NotoSansCJK-Bold.otf";

    // Ideographs fill their em where Latin capitals take three quarters of theirs: a slightly smaller em balances them.
    private const float CjkEmShare = 0.92f;

    private readonly Face _primary;
    private readonly Face _fallback;
    private readonly float _fallbackScale;

    private FontFace(Face primary, Face fallback)
    {
        _primary = primary;
        _fallback = fallback;
        _fallbackScale = primary.EmPerPixelSize / fallback.EmPerPixelSize * CjkEmShare;
    }

    public static FontFace Load(bool bold) => new(
        new Face(FontCache.ReadResource(bold ? BoldResource : RegularResource)),
        new Face(FontCache.ReadResource(bold ? CjkBoldResource : CjkRegularResource)));

    /// <summary>Whether either face has a glyph for the code point.</summary>
    public bool Contains(int codepoint) => _primary.Cmap.Contains(codepoint) || _fallback.Cmap.Contains(codepoint);

    /// <summary>
    /// raylib's glyph data for the code points, in their order, as <c>LoadFontData</c> gives it (freed with
    /// <c>UnloadFontData</c>); null when DejaVu yields nothing. Code points neither face has come from DejaVu.
    /// </summary>
    public GlyphInfo* LoadGlyphs(int pixelSize, ReadOnlySpan<int> codepoints)
    {
        var fromFallback = 0;
        foreach (var codepoint in codepoints)
        {
            if (UsesFallback(codepoint))
                fromFallback++;
        }
        if (fromFallback == 0)
            return _primary.Load(pixelSize, codepoints);
        var primaryPoints = new int[codepoints.Length - fromFallback];
        var fallbackPoints = new int[fromFallback];
        var (p, f) = (0, 0);
        foreach (var codepoint in codepoints)
        {
            if (UsesFallback(codepoint))
                fallbackPoints[f++] = codepoint;
            else
                primaryPoints[p++] = codepoint;
        }
        var fallbackSize = Math.Max(1, (int)MathF.Round(pixelSize * _fallbackScale));
        var primary = primaryPoints.Length == 0 ? null : _primary.Load(pixelSize, primaryPoints);
        var fallback = _fallback.Load(fallbackSize, fallbackPoints);
        if (primary is null && primaryPoints.Length > 0)
        {
            if (fallback is not null)
                Rl.UnloadFontData(fallback, fallbackPoints.Length);
            return null;
        }
        var lift = (int)MathF.Round(_primary.Baseline(pixelSize) - _fallback.Baseline(fallbackSize));
        var merged = (GlyphInfo*)Rl.MemAlloc((uint)(codepoints.Length * sizeof(GlyphInfo)));
        (p, f) = (0, 0);
        for (var i = 0; i < codepoints.Length; i++)
        {
            if (!UsesFallback(codepoints[i]))
                merged[i] = primary[p++];
            else if (fallback is not null)
            {
                merged[i] = fallback[f++];
                merged[i].OffsetY += lift;
            }
            else
                merged[i] = new GlyphInfo { Value = codepoints[i], Image = Rl.GenImageColor(1, 1, Color.Blank) };
        }
        // The glyph images now belong to the merged array; only the arrays that held them go.
        if (primary is not null)
            Rl.MemFree(primary);
        if (fallback is not null)
            Rl.MemFree(fallback);
        return merged;
    }

    private bool UsesFallback(int codepoint) => !_primary.Cmap.Contains(codepoint) && _fallback.Cmap.Contains(codepoint);

    private sealed class Face(byte[] file)
    {
        public byte[] File { get; } = file;

        public OpenTypeFont Cmap { get; } = OpenTypeFont.Read(file);

        // raylib sizes a face so its ascender-to-descender span is the pixel size.
        public float EmPerPixelSize => (float)Cmap.UnitsPerEm / (Cmap.Ascender - Cmap.Descender);

        public float Baseline(int pixelSize) => pixelSize * (float)Cmap.Ascender / (Cmap.Ascender - Cmap.Descender);

        public GlyphInfo* Load(int pixelSize, ReadOnlySpan<int> codepoints)
        {
            fixed (byte* data = File)
            fixed (int* points = codepoints)
                return Rl.LoadFontData(data, File.Length, pixelSize, points, codepoints.Length, FontType.Default);
        }
    }
}
