/*
 * Checks the font reader against a small font assembled byte by byte, so the expected glyphs and
 * metrics are known exactly. BuildFont writes the cmap subtables first, because their lengths
 * decide the offsets in the cmap header, and then lays the tables out behind a directory. The
 * result is read once into a static fixture that the mapping and metrics tests share. Add16 and
 * Add32 keep the numbers they write in the big-endian order the format requires.
 */
using System.Buffers.Binary;
using Orvanel.Engine.Rendering.Fonts;

namespace Orvanel.Engine.Tests.Rendering;

public sealed class OpenTypeFontTests
{
    // A font of three tables: a cmap whose format 4 maps A–C by delta and あぃい through its glyph array (ぃ to
    // the missing glyph), and whose format 12 maps two emoji; head with 1000 units; hhea with 880 and -120.
    private static readonly OpenTypeFont Fixture = OpenTypeFont.Read(BuildFont());

    /// <summary>
    /// The cases sit on the edges of the mapped ranges: '@' and 'D' lie just outside A to C, and
    /// 0x3043 lies inside its segment but leads to glyph 0. 0xFFFF falls in the closing segment,
    /// where the delta of 1 wraps it to glyph 0, so it must count as unmapped.
    /// </summary>
    public static TheoryData<int, bool> Codepoints => new()
    {
        { 'A', true }, { 'C', true }, { 'D', false }, { '@', false },
        { 0x3042, true }, { 0x3043, false }, { 0x3044, true }, { 0x3045, false },
        { 0x1F600, true }, { 0x1F601, true }, { 0x1F602, false }, { 0xFFFF, false },
    };

    [Theory]
    [MemberData(nameof(Codepoints))]
    public void ACodePointIsMappedOnlyWhereASubtableGivesItAGlyph(int codepoint, bool mapped) =>
        Assert.Equal(mapped, Fixture.Contains(codepoint));

    [Fact]
    public void TheMetricsAndTheMappedSetAreRead()
    {
        Assert.Equal((1000, 880, -120), (Fixture.UnitsPerEm, Fixture.Ascender, Fixture.Descender));
        Assert.Equal(['A', 'B', 'C', 0x3042, 0x3044, 0x1F600, 0x1F601], Fixture.Codepoints.ToArray());
    }

    [Fact]
    public void DataThatIsNoFontIsRefused()
    {
        // Eight bytes cannot hold the 12-byte file header. The 64 zero bytes can, but they carry
        // no font version and list no tables.
        Assert.Throws<InvalidDataException>(() => OpenTypeFont.Read(new byte[8]));
        Assert.Throws<InvalidDataException>(() => OpenTypeFont.Read(new byte[64]));
    }

    private static byte[] BuildFont()
    {
        var format4 = new List<byte>();
        ushort[] ends = ['C', 0x3044, 0xFFFF], starts = ['A', 0x3042, 0xFFFF];
        // The delta is added to the code point modulo 65536: 'A' is 65, so 65 + (3 - 65) gives
        // glyph 3, and B and C follow as 4 and 5.
        short[] deltas = [3 - 'A', 0, 1];
        // The 6 is twice the number of segments. The length and search fields stay zero, so the
        // fixture loads only while the reader can do without them.
        Add16(format4, 4, 0, 0, 6, 0, 0, 0);
        Add16(format4, ends);
        Add16(format4, 0);
        Add16(format4, starts);
        Add16(format4, [.. deltas.Select(d => (ushort)d)]);
        // The second segment's offset leads from its own slot past the third's into the glyph array.
        Add16(format4, 0, 4, 0);
        // The slots are two bytes wide, so an offset of 4 from the second slot reaches the first
        // entry here: 0x3042 gets glyph 5, 0x3043 the missing glyph 0 and 0x3044 glyph 7.
        Add16(format4, 5, 0, 7);
        var format12 = new List<byte>();
        Add16(format12, 12, 0);
        Add32(format12, 28, 0, 1, 0x1F600, 0x1F601, 10);
        var cmap = new List<byte>();
        Add16(cmap, 0, 2);
        Add16(cmap, 3, 1);
        // The cmap header takes 4 bytes and its two records 8 each, so the first subtable starts
        // at 20, counted from the start of the cmap table.
        Add32(cmap, 20);
        Add16(cmap, 3, 10);
        Add32(cmap, (uint)(20 + format4.Count));
        cmap.AddRange(format4);
        cmap.AddRange(format12);
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), 880);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), -120);
        var tables = new (string Tag, byte[] Data)[] { ("cmap", [.. cmap]), ("head", head), ("hhea", hhea) };
        var file = new List<byte>();
        Add32(file, 0x00010000);
        Add16(file, (ushort)tables.Length, 0, 0, 0);
        // Table data starts after the 12-byte header and three directory entries of 16 bytes, at
        // 60. The second loop must write the data in the same order as the first, without padding,
        // or these offsets point at the wrong bytes.
        var offset = 12 + tables.Length * 16;
        foreach (var (tag, data) in tables)
        {
            file.AddRange(tag.Select(c => (byte)c));
            Add32(file, 0, (uint)offset, (uint)data.Length);
            offset += data.Length;
        }
        foreach (var (_, data) in tables)
            file.AddRange(data);
        return [.. file];
    }

    private static void Add16(List<byte> bytes, params ushort[] values)
    {
        foreach (var value in values)
        {
            bytes.Add((byte)(value >> 8));
            bytes.Add((byte)value);
        }
    }

    private static void Add32(List<byte> bytes, params uint[] values)
    {
        foreach (var value in values)
            Add16(bytes, (ushort)(value >> 16), (ushort)value);
    }
}
