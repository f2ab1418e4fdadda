using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>Rasterises a face at one pixel size into a font whose atlas holds every glyph asked for.</summary>
/// <remarks>
/// raylib's <c>LoadFontFromMemory</c> sizes its atlas by a guess that small sets at large sizes miss, leaving the
/// last glyphs out; the glyphs are read with raylib and placed by <see cref="AtlasLayout"/> instead.
/// </remarks>
internal static unsafe class FontAtlas
{
    // What raylib leaves around each glyph, so bilinear sampling at the edges never reads a neighbour.
    internal const int Padding = 4;

    /// <summary>The font, or one that fails <c>IsFontValid</c> when the file yields no glyphs.</summary>
    public static Font Load(FontFace face, int pixelSize, int[] codepoints)
    {
        var glyphs = face.LoadGlyphs(pixelSize, codepoints);
        if (glyphs is null)
            return default;
        var count = codepoints.Length;
        var recs = (Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Rectangle)));
        var (width, height) = Place(glyphs, count, new Span<Rectangle>(recs, count));
        var atlas = Draw(glyphs, recs, count, width, height);
        var texture = Rl.LoadTextureFromImage(atlas);
        Rl.UnloadImage(atlas);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>The rectangles the glyphs read from <paramref name="glyphs"/> take in the atlas, and its size.</summary>
    internal static (int Width, int Height) Place(GlyphInfo* glyphs, int count, Span<Rectangle> places)
    {
        var sizes = new (int Width, int Height)[count];
        for (var i = 0; i < count; i++)
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        return AtlasLayout.Pack(sizes, Padding, places);
    }

    // White everywhere with the coverage as alpha, as raylib builds its atlases: filtering then blends no dark fringe.
    private static Image Draw(GlyphInfo* glyphs, Rectangle* recs, int count, int width, int height)
    {
        var pixels = (byte*)Rl.MemAlloc((uint)(width * height * 2));
        var atlas = new Span<byte>(pixels, width * height * 2);
        for (var i = 0; i < atlas.Length; i += 2)
            atlas[i] = 255;
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (image.Data is null || image.Format != PixelFormat.UncompressedGrayscale)
                continue;
            var source = (byte*)image.Data;
            var (left, top) = ((int)recs[i].X, (int)recs[i].Y);
            for (var y = 0; y < image.Height; y++)
            {
                var row = ((top + y) * width + left) * 2 + 1;
                for (var x = 0; x < image.Width; x++)
                    atlas[row + x * 2] = source[y * image.Width + x];
            }
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }
}
