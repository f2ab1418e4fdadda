using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The pictures of the skill bar's own buttons: the dodge, the potion and an empty slot, drawn once under "Sprite/SkillBar…".</summary>
public static class SkillBarIcons
{
    public const string Prefix = "Sprite/SkillBar";

    /// <summary>Two chevrons pointing back, in the stamina ring's green.</summary>
    public static Sprite Dodge() => GeneratedSprites.GetOrCreate(Prefix + "Dodge", path => new IconCanvas()
        .Outlined(Chevron(0.36f), Palette.HighlightOf(Palette.Orc))
        .Outlined(Chevron(0.6f), Palette.Orc)
        .ToSprite(path));

    /// <summary>A round flask of the health red.</summary>
    public static Sprite Potion() => GeneratedSprites.GetOrCreate(Prefix + "Potion", path =>
        CardGlyphs.Paint(new IconCanvas(), CardGlyphs.Symbol.Flask, Palette.Myth).ToSprite(path));

    /// <summary>A faint sunken rune: a slot with nothing in it.</summary>
    public static Sprite Empty() => GeneratedSprites.GetOrCreate(Prefix + "Empty", path => new IconCanvas()
        .Fill(Cut(Circle(0.5f, 0.5f, 0.3f), Circle(0.5f, 0.5f, 0.24f)), Palette.Normal.WithAlpha(0.45f))
        .Fill(Union(Box(0.5f, 0.5f, 0.12f, 0.025f, 0.02f), Box(0.5f, 0.5f, 0.025f, 0.12f, 0.02f)), Palette.Normal.WithAlpha(0.45f))
        .ToSprite(path));

    // A "<" whose tip is at x = tip.
    private static Shape Chevron(float tip) =>
        Union(Line(tip, 0.5f, tip + 0.2f, 0.26f, 0.06f), Line(tip, 0.5f, tip + 0.2f, 0.74f, 0.06f));
}
