/*
 * Checks which characters a GlyphSet holds from the start and when it grows: AddFrom returns true,
 * and Version goes up, only when a text brings something new.
 */
using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class GlyphSetTests
{
    [Theory]
    [InlineData("A~ é ÿ ¡")]
    [InlineData("… — – • × ÷ ★ “ ” ‘ ’ €")]
    public void TheFontsStartWithLatinOneAndCommonPunctuation(string text)
    {
        var glyphs = new GlyphSet();

        Assert.False(glyphs.AddFrom(text));
        Assert.Equal(0, glyphs.Version);
    }

    [Fact]
    public void ATextWithNewLettersGrowsTheSetOnce()
    {
        var glyphs = new GlyphSet();
        var before = glyphs.Count;

        Assert.True(glyphs.AddFrom("Привет 🐉"));
        Assert.False(glyphs.AddFrom("Привет 🐉"));
        Assert.False(glyphs.AddFrom("вет"));

        Assert.Equal(1, glyphs.Version);
        // Six different Cyrillic letters plus the dragon make seven. The space was already there,
        // and the dragon's surrogate pair counts as one code point.
        Assert.Equal(before + 7, glyphs.Count);
        Assert.Contains(0x1F409, glyphs.ToArray());
    }

    [Fact]
    public void ControlCharactersNeverBecomeGlyphs()
    {
        var glyphs = new GlyphSet();

        Assert.False(glyphs.AddFrom("line one\nline two\t\r"));
        Assert.False(glyphs.Contains('\n'));
    }
}
