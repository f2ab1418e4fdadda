/*
 * Checks that glyphs packed into a font atlas lie inside it and apart from each other, padding
 * included. One theory gives made-up sizes straight to AtlasLayout.Pack; the other rasterises the
 * embedded fonts with raylib, size by size, and packs the real bitmaps through FontAtlas.Place.
 * Both pass the glyph sizes, the places and the atlas size to AssertPackedApart, which holds the
 * rules.
 */
using System.Numerics;
using Orvanel.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed unsafe class AtlasLayoutTests
{
    private const int Padding = FontAtlas.Padding;

    /// <summary>
    /// The mixed case runs widths 1 to 17 against heights 1 to 23; as 17 and 23 share no factor,
    /// its 200 pairs all differ.
    /// </summary>
    public static TheoryData<string, (int, int)[]> Shapes => new()
    {
        { "one glyph", [(30, 40)] },
        { "big digits, as raylib dropped them", Enumerable.Repeat((36, 44), 11).ToArray() },
        { "a wide glyph among narrow ones", [(5, 12), (300, 20), (6, 14), (7, 9)] },
        { "blank glyphs", [(0, 0), (12, 16), (0, 0)] },
        { "mixed heights", Enumerable.Range(1, 200).Select(i => (i % 17 + 1, i % 23 + 1)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryGlyphGetsItsOwnPlaceInsideTheAtlas(string shape, (int, int)[] glyphs)
    {
        var places = new Rectangle[glyphs.Length];

        var (width, height) = AtlasLayout.Pack(glyphs.Select(g => (g.Item1, g.Item2)).ToArray(), Padding, places);

        AssertPackedApart(shape, glyphs, places, width, height);
    }

    public static TheoryData<bool, string, int, int> FontSets
    {
        // The full set is tried up to FullSetSize and the short texts from the next size on, so
        // the two ranges meet without a gap.
        get
        {
            var sets = new TheoryData<bool, string, int, int>();
            foreach (var bold in new[] { false, true })
            {
                var fullSet = string.Concat(new GlyphSet().ToArray().Select(char.ConvertFromUtf32));
                sets.Add(bold, fullSet, 1, FontCache.FullSetSize);
                foreach (var text in new[] { "0123456789?", "-0123456789?", "0123456789?Mis", " 0123456789?CIRT" })
                    sets.Add(bold, text, FontCache.FullSetSize + 1, RasterSteps.MaxRasterSize);
            }
            return sets;
        }
    }

    // Among these are the sets and sizes raylib's own packer left glyphs out of, such as bold digits at 57 px.
    [Theory]
    [MemberData(nameof(FontSets))]
    public void EveryGlyphOfTheEmbeddedFontsIsPacked(bool bold, string text, int smallest, int largest)
    {
        var ttf = FontCache.ReadResource(bold ? FontFace.BoldResource : FontFace.RegularResource);
        // Runes, not chars, so a character outside the basic plane counts as one code point.
        var codepoints = text.EnumerateRunes().Select(r => r.Value).Order().ToArray();
        for (var size = smallest; size <= largest; size++)
        {
            GlyphInfo* glyphs;
            // The arrays are pinned only for the call; the glyphs it returns are native memory,
            // which the finally block frees even when an assertion throws.
            fixed (byte* data = ttf)
            fixed (int* points = codepoints)
                glyphs = Rl.LoadFontData(data, ttf.Length, size, points, codepoints.Length, FontType.Default);
            Assert.True(glyphs is not null);
            try
            {
                var places = new Rectangle[codepoints.Length];
                var sizes = new (int, int)[codepoints.Length];
                // Sizes are read from the bitmaps before packing, so the expected values don't
                // come from the packer.
                for (var i = 0; i < sizes.Length; i++)
                    sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);

                var (width, height) = FontAtlas.Place(glyphs, codepoints.Length, places);

                AssertPackedApart($"{size} px {(bold ? "bold" : "regular")} '{text}'", sizes, places, width, height);
            }
            finally
            {
                Rl.UnloadFontData(glyphs, codepoints.Length);
            }
        }
    }

    private static void AssertPackedApart(string what, (int Width, int Height)[] glyphs, Rectangle[] places, int width, int height)
    {
        Assert.True(BitOperations.IsPow2(width), $"{what}: atlas width {width}");
        for (var i = 0; i < glyphs.Length; i++)
        {
            var place = places[i];
            // Places follow the order of the glyphs and keep their exact size, so a rotated or
            // scaled glyph fails here.
            Assert.Equal((glyphs[i].Width, glyphs[i].Height), ((int)place.Width, (int)place.Height));
            Assert.True(place.X >= Padding && place.Y >= Padding && place.X + place.Width + Padding <= width
                && place.Y + place.Height + Padding <= height, $"{what}: glyph {i} at {place.X},{place.Y} leaves the {width}x{height} atlas");
            // Comparing only with earlier glyphs meets each pair once.
            for (var j = 0; j < i; j++)
            {
                var other = places[j];
                // A gap along one axis is enough. It is twice the padding because each glyph keeps
                // its own border: were Padding 4, a glyph 30 wide at x 4 would end at 34, and a
                // neighbour to its right would start at 42 or later. A blank glyph must keep the
                // same distance.
                var apart = place.X + place.Width + 2 * Padding <= other.X || other.X + other.Width + 2 * Padding <= place.X
                    || place.Y + place.Height + 2 * Padding <= other.Y || other.Y + other.Height + 2 * Padding <= place.Y;
                Assert.True(apart, $"{what}: glyphs {j} and {i} share pixels or padding");
            }
        }
    }
}
