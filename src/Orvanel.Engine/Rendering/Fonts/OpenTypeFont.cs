using System.Buffers.Binary;

namespace Orvanel.Engine.Rendering.Fonts;

/// <summary>What a TrueType or OpenType file maps: the code points its cmap gives a glyph, and its vertical metrics.</summary>
/// <remarks>Reads the Unicode subtables of formats 4 (the basic plane) and 12 (all planes), which every modern face carries.</remarks>
public sealed class OpenTypeFont
{
    private readonly int[] _codepoints;

    private OpenTypeFont(int[] codepoints, int unitsPerEm, int ascender, int descender)
    {
        _codepoints = codepoints;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
    }

    public int UnitsPerEm { get; }

    /// <summary>The hhea ascender, in font units: how far the line's top sits above the baseline.</summary>
    public int Ascender { get; }

    /// <summary>The hhea descender, in font units, negative below the baseline.</summary>
    public int Descender { get; }

    /// <summary>Every mapped code point, in order.</summary>
    public ReadOnlySpan<int> Codepoints => _codepoints;

    /// <summary>Whether the font has a glyph of its own (not the missing-glyph box) for the code point.</summary>
    public bool Contains(int codepoint) => Array.BinarySearch(_codepoints, codepoint) >= 0;

    /// <exception cref="InvalidDataException">The data is no font, or lacks a table it needs.</exception>
    public static OpenTypeFont Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
            throw new InvalidDataException("Too short for a font file.");
        var cmap = Table(data, "cmap");
        var head = Table(data, "head");
        var hhea = Table(data, "hhea");
        var codepoints = new SortedSet<int>();
        var subtables = U16(cmap, 2);
        for (var i = 0; i < subtables; i++)
        {
            var record = 4 + i * 8;
            var (platform, encoding) = (U16(cmap, record), U16(cmap, record + 2));
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10))
                continue;
            var subtable = cmap[(int)U32(cmap, record + 4)..];
            switch (U16(subtable, 0))
            {
                case 4: ReadFormat4(subtable, codepoints); break;
                case 12: ReadFormat12(subtable, codepoints); break;
            }
        }
        return new OpenTypeFont([.. codepoints], U16(head, 18), (short)U16(hhea, 4), (short)U16(hhea, 6));
    }

    private static void ReadFormat4(ReadOnlySpan<byte> table, SortedSet<int> codepoints)
    {
        var segments = U16(table, 6) / 2;
        var (ends, starts, deltas, offsets) = (14, 16 + segments * 2, 16 + segments * 4, 16 + segments * 6);
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = (U16(table, starts + s * 2), U16(table, ends + s * 2));
            var delta = U16(table, deltas + s * 2);
            var rangeOffset = U16(table, offsets + s * 2);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = rangeOffset == 0 ? (c + delta) & 0xFFFF : IndexedGlyph(table, offsets + s * 2 + rangeOffset + (c - start) * 2, delta);
                if (glyph != 0)
                    codepoints.Add(c);
            }
        }
    }

    private static int IndexedGlyph(ReadOnlySpan<byte> table, int at, int delta)
    {
        if (at + 2 > table.Length)
            return 0;
        var glyph = U16(table, at);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private static void ReadFormat12(ReadOnlySpan<byte> table, SortedSet<int> codepoints)
    {
        var groups = U32(table, 12);
        for (var g = 0; g < groups; g++)
        {
            var group = 16 + (int)g * 12;
            var (start, end, glyph) = (U32(table, group), U32(table, group + 4), U32(table, group + 8));
            for (var c = start; c <= end && c <= 0x10FFFF; c++, glyph++)
            {
                if (glyph != 0)
                    codepoints.Add((int)c);
            }
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, string tag)
    {
        var tables = U16(data, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
                return data.Slice((int)U32(data, record + 8), (int)U32(data, record + 12));
        }
        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
