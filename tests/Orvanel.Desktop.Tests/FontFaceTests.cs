using Orvanel.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed unsafe class FontFaceTests
{
    // Latin from DejaVu, Han, kana and Hangul from the CJK face, and a private-use point neither has.
    private static readonly int[] Mixed = ['A', '森', 'あ', '한', 'x', 0xE000];

    [Theory]
    [InlineData(false, 24)]
    [InlineData(true, 24)]
    [InlineData(false, 96)]
    public void OneLoadHoldsEveryScriptInOrderOnTheSameBaseline(bool bold, int size)
    {
        var face = FontFace.Load(bold);
        var glyphs = face.LoadGlyphs(size, Mixed);
        Assert.True(glyphs is not null);
        try
        {
            for (var i = 0; i < Mixed.Length - 1; i++)
            {
                Assert.Equal(Mixed[i], glyphs[i].Value);
                Assert.True(glyphs[i].Image.Width > 0 && glyphs[i].AdvanceX > 0, $"U+{Mixed[i]:X4} has no glyph");
            }
            var latin = glyphs[0];
            var latinBottom = latin.OffsetY + latin.Image.Height;
            foreach (var cjk in new[] { glyphs[1], glyphs[2], glyphs[3] })
            {
                // Ideographs sit a little below the baseline and stand about as tall as a capital, never half or twice it.
                Assert.InRange(cjk.OffsetY + cjk.Image.Height - latinBottom, -0.05f * size, 0.2f * size);
                Assert.InRange(cjk.Image.Height, 0.7f * latin.Image.Height, 1.5f * latin.Image.Height);
            }
            Assert.True(face.Contains('森') && face.Contains('A') && !face.Contains(0xE000));
        }
        finally
        {
            Rl.UnloadFontData(glyphs, Mixed.Length);
        }
    }
}
