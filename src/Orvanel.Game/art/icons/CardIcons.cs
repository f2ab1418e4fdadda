using Orvanel.Engine.Rendering;
using Orvanel.Game.cards;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The card pictures, the skill-school and group badges and the grade frames, each drawn on first use and kept under "Sprite/Card…".</summary>
public static class CardIcons
{
    public const string Prefix = "Sprite/Card";

    /// <summary>Pictures are shown large on the card widget, so they are drawn finer than the shell's icons.</summary>
    public const int PictureSize = 160;

    /// <summary>A frame is laid a little larger than its picture, and there are only a handful of them.</summary>
    public const int FrameSize = 192;

    private static readonly Color Night = Color.FromHex("#141A33");

    public static Sprite Picture(CardLook look) => GeneratedSprites.GetOrCreate(Prefix + look.Key, path => Paint(look).ToSprite(path));

    /// <summary>The round badge of skill school <paramref name="school"/>, 0 to 4.</summary>
    public static Sprite School(int school) => GeneratedSprites.GetOrCreate(Prefix + "School" + school, path =>
        Badge(CardLooks.Schools[school], CardLooks.SchoolEmblem(school, Palette.Parchment)).ToSprite(path));

    /// <summary>The round badge of a card group.</summary>
    public static Sprite Group(CardGroup group) => GeneratedSprites.GetOrCreate(Prefix + "Group" + group, path =>
        Badge(CardLooks.GroupTiles[(int)group], CardLooks.GroupEmblem(group)).ToSprite(path));

    /// <summary>The frame laid over a picture of grade <paramref name="grade"/>: a rim of its colour with one gem per grade step.</summary>
    public static Sprite GradeFrame(int grade, Color colour) => GeneratedSprites.GetOrCreate(Prefix + "Frame" + grade + CardEmblem.Hex(colour), path =>
    {
        var c = new IconCanvas(FrameSize);
        var rim = Palette.HighlightOf(colour);
        c.Fill(Cut(Box(0.5f, 0.5f, 0.5f, 0.5f, 0.13f), Box(0.5f, 0.5f, 0.43f, 0.43f, 0.09f)), Palette.OutlineOf(colour))
            .Fill(Cut(Box(0.5f, 0.5f, 0.485f, 0.485f, 0.12f), Box(0.5f, 0.5f, 0.445f, 0.445f, 0.1f)), rim);
        foreach (var (x, y) in new[] { (0.07f, 0.07f), (0.93f, 0.07f), (0.07f, 0.93f), (0.93f, 0.93f) })
            c.Outlined(Circle(x, y, 0.04f), colour, 0.02f);
        var gems = grade + 1;
        for (var i = 0; i < gems; i++)
        {
            var x = 0.5f + (i - (gems - 1) / 2f) * 0.09f;
            c.Outlined(Polygon(x, 0.005f, x + 0.035f, 0.035f, x, 0.075f, x - 0.035f, 0.035f), Palette.Glow, 0.015f);
        }
        return c.ToSprite(path);
    });

    private static IconCanvas Paint(CardLook look)
    {
        var c = new IconCanvas(PictureSize);
        var face = Color.Lerp(look.Tile, Night, 0.45f);
        c.Fill(Box(0.5f, 0.5f, 0.48f, 0.48f, 0.12f), Palette.OutlineOf(face))
            .Fill(Box(0.5f, 0.5f, 0.45f, 0.45f, 0.1f), face)
            .Fill(Cut(Box(0.5f, 0.5f, 0.45f, 0.45f, 0.1f), Box(0.5f, 0.86f, 0.6f, 0.5f)), Palette.HighlightOf(face).WithAlpha(0.18f))
            .Fill(Circle(0.5f, 0.52f, 0.35f), look.Tile.WithAlpha(0.7f))
            .Fill(Circle(0.5f, 0.52f, 0.31f), Color.Lerp(look.Tile, Night, 0.72f));
        var (cx, cy, scale) = look.Badge is null ? (0.5f, 0.52f, 0.76f) : (0.46f, 0.55f, 0.7f);
        look.Main.Paint(c.Within(cx, cy, scale));
        c.Whole();
        if (look.Badge is { } badge)
        {
            c.Outlined(Circle(0.79f, 0.21f, 0.145f), Color.Lerp(look.Tile, Night, 0.7f), 0.03f);
            badge.Paint(c.Within(0.79f, 0.21f, 0.26f));
            c.Whole();
        }
        for (var i = 0; i < look.Pips; i++)
        {
            var x = 0.5f + (i - (look.Pips - 1) / 2f) * 0.075f;
            c.Outlined(Polygon(x, 0.855f, x + 0.028f, 0.885f, x, 0.915f, x - 0.028f, 0.885f), Palette.Glow, 0.015f);
        }
        return c;
    }

    private static IconCanvas Badge(Color tint, CardEmblem emblem)
    {
        var c = new IconCanvas().Outlined(Circle(0.5f, 0.5f, 0.44f), tint)
            .Fill(Circle(0.42f, 0.36f, 0.2f), Palette.HighlightOf(tint).WithAlpha(0.3f));
        emblem.Paint(c.Within(0.5f, 0.5f, 0.66f));
        return c.Whole();
    }
}
