using Orvanel.Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The embedded fonts rasterised at each pixel size asked for, rebuilt when new code points appear.</summary>
/// <remarks>
/// Up to <see cref="FullSetSize"/> pixels a font holds every code point of the glyph set; a larger one only those
/// of the texts drawn at its size and the digits, since rasterising the whole set that large takes tens of
/// milliseconds. Fonts replaced during a frame are unloaded only in <see cref="EndFrame"/>: the frame's batch may
/// still use them.
/// </remarks>
internal sealed class FontCache : IDisposable
{
    // A popping damage number passes through some twenty small sizes, each an exact font: they must stay cached
    // beside the interface's own sizes, or every pop rasterises them again.
    private const int MaxFonts = 40;
    internal const int FullSetSize = 40;

    private readonly GlyphSet _glyphs;
    // Read on a worker while the window opens.
    private readonly Task<FontFace> _regular = Task.Run(() => FontFace.Load(bold: false));
    private readonly Task<FontFace> _bold = Task.Run(() => FontFace.Load(bold: true));
    // Keyed by pixel size and boldness in one number: a tuple key would be compiled on the first frame's path.
    private readonly Dictionary<int, Entry> _fonts = [];
    private readonly List<Entry> _retired = [];
    private long _frame;

    public FontCache(GlyphSet glyphs) => _glyphs = glyphs;

    /// <summary>The font at the size, holding every code point of <paramref name="text"/>.</summary>
    public Font Get(int pixelSize, bool bold, string text)
    {
        var key = pixelSize * 2 + (bold ? 1 : 0);
        if (_fonts.TryGetValue(key, out var entry) && !Covers(entry, pixelSize, text))
            Retire(key);
        else if (entry is not null)
        {
            entry.LastUsed = _frame;
            return entry.Font;
        }
        var codepoints = pixelSize <= FullSetSize ? _glyphs.ToArray() : LargeSet(entry?.Codepoints, text);
        entry = new Entry(Load(pixelSize, bold, codepoints), _glyphs.Version, codepoints) { LastUsed = _frame };
        _fonts[key] = entry;
        return entry.Font;
    }

    /// <summary>Unloads fonts retired this frame and the least used ones beyond the cache's size.</summary>
    public void EndFrame()
    {
        _frame++;
        while (_fonts.Count > MaxFonts)
            Retire(LeastUsed());
        foreach (var entry in _retired)
            Rl.UnloadFont(entry.Font);
        _retired.Clear();
    }

    public void Dispose()
    {
        foreach (var key in _fonts.Keys.ToArray())
            Retire(key);
        EndFrame();
    }

    private void Retire(int key)
    {
        if (_fonts.Remove(key, out var entry) && !entry.IsFallback)
            _retired.Add(entry);
    }

    private int LeastUsed()
    {
        var (least, lastUsed) = (0, long.MaxValue);
        foreach (var (key, entry) in _fonts)
        {
            if (entry.LastUsed < lastUsed)
                (least, lastUsed) = (key, entry.LastUsed);
        }
        return least;
    }

    private bool Covers(Entry entry, int pixelSize, string text)
    {
        if (pixelSize <= FullSetSize)
            return entry.Version == _glyphs.Version;
        foreach (var rune in text.EnumerateRunes())
        {
            if (_glyphs.Contains(rune.Value) && Array.BinarySearch(entry.Codepoints, rune.Value) < 0)
                return false;
        }
        return true;
    }

    // What the font held before, the text's printable code points and the digits, which counters bring in one by one.
    private int[] LargeSet(int[]? before, string text)
    {
        var set = new List<int>(before ?? []) { '?' };
        for (var digit = '0'; digit <= '9'; digit++)
            set.Add(digit);
        foreach (var rune in text.EnumerateRunes())
        {
            if (_glyphs.Contains(rune.Value))
                set.Add(rune.Value);
        }
        set.Sort();
        var distinct = new List<int>(set.Count);
        foreach (var codepoint in set)
        {
            if (distinct.Count == 0 || distinct[^1] != codepoint)
                distinct.Add(codepoint);
        }
        return [.. distinct];
    }

    private unsafe Font Load(int pixelSize, bool bold, int[] codepoints)
    {
        var font = FontAtlas.Load((bold ? _bold : _regular).Result, pixelSize, codepoints);
        if (!Rl.IsFontValid(font))
        {
            if (font.Glyphs is not null)
                Rl.UnloadFont(font);
            Log.Warning($"Could not rasterise the {(bold ? "bold" : "regular")} font at {pixelSize} px; using raylib's own.");
            return Rl.GetFontDefault();
        }
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    internal static byte[] ReadResource(string name)
    {
        using var stream = typeof(FontCache).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The font '{name}' is not embedded in {typeof(FontCache).Assembly.GetName().Name}.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private sealed class Entry(Font font, int version, int[] codepoints)
    {
        public Font Font { get; } = font;

        public int Version { get; } = version;

        /// <summary>What the font holds, in order.</summary>
        public int[] Codepoints { get; } = codepoints;

        public long LastUsed { get; set; }

        public bool IsFallback => Font.Texture.Id == Rl.GetFontDefault().Texture.Id;
    }
}
