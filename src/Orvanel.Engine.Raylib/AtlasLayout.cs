using System.Numerics;
using Raylib_cs;

namespace Orvanel.Engine.Raylib;

/// <summary>Places glyph bitmaps on shelves of one texture that grows as tall as they need.</summary>
/// <remarks>
/// raylib's own packer guesses its texture from the glyphs' total width and drops what does not fit; a handful of
/// big digits often misses that guess by a row. Here the width is fixed from their area and the height follows, so
/// every glyph gets a place.
/// </remarks>
internal static class AtlasLayout
{
    /// <summary>Fills <paramref name="places"/> with each glyph's rectangle, <paramref name="padding"/> clear around it.</summary>
    public static (int Width, int Height) Pack(ReadOnlySpan<(int Width, int Height)> glyphs, int padding, Span<Rectangle> places)
    {
        var area = 0L;
        var widest = 0;
        foreach (var (width, height) in glyphs)
        {
            area += (long)(width + 2 * padding) * (height + 2 * padding);
            widest = Math.Max(widest, width + 2 * padding);
        }
        var atlasWidth = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Ceiling(Math.Sqrt(area)), widest));
        // Tallest first, so each shelf wastes little above its shorter glyphs.
        var small = glyphs.Length <= 512;
        Span<int> order = small ? stackalloc int[glyphs.Length] : new int[glyphs.Length];
        Span<int> tallestFirst = small ? stackalloc int[glyphs.Length] : new int[glyphs.Length];
        for (var i = 0; i < order.Length; i++)
            (order[i], tallestFirst[i]) = (i, -glyphs[i].Height);
        tallestFirst.Sort(order);
        var (x, shelfTop, shelfHeight) = (0, 0, 0);
        foreach (var index in order)
        {
            var (width, height) = (glyphs[index].Width + 2 * padding, glyphs[index].Height + 2 * padding);
            if (x + width > atlasWidth)
                (x, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
            places[index] = new Rectangle(x + padding, shelfTop + padding, glyphs[index].Width, glyphs[index].Height);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }
        return (atlasWidth, Math.Max(1, shelfTop + shelfHeight));
    }
}
