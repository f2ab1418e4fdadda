/*
 * Draws one vector picture per panel and hands it out as a sprite. Get turns the panel into a
 * resource path and passes Draw as the callback that makes the picture when that path has none
 * yet. Draw chains shapes onto a fresh canvas, and the chain order matters because later shapes
 * cover earlier ones. Coordinates are fractions of the canvas with y growing downward: the hero's
 * shoulders sit at 0.78, below the head at 0.4.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Game.ui.shell;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The pictures of the home panels' menu buttons, one per panel, drawn once on first use.</summary>
public static class PanelIcons
{
    /// <summary>
    /// The enum member's name becomes part of the path, so renaming a member also changes the key
    /// its sprite is stored under.
    /// </summary>
    public static Sprite Get(PanelEnum panel) => GeneratedSprites.GetOrCreate("Sprite/Menu" + panel, path => Draw(panel).ToSprite(path));

    private static IconCanvas Draw(PanelEnum panel)
    {
        var c = new IconCanvas();
        switch (panel)
        {
            case PanelEnum.PanelBasic:
                c.Outlined(Line(0.22f, 0.22f, 0.7f, 0.7f, 0.05f), Palette.Normal)
                    .Outlined(Line(0.78f, 0.22f, 0.3f, 0.7f, 0.05f), Palette.Normal)
                    .Outlined(Line(0.2f, 0.62f, 0.38f, 0.8f, 0.04f), Palette.Legendary)
                    .Outlined(Line(0.8f, 0.62f, 0.62f, 0.8f, 0.04f), Palette.Legendary);
                break;
            case PanelEnum.PanelShop:
                // The ring reaches from y 0.16 to 0.48, but the bag drawn next starts at 0.6 -
                // 0.26 = 0.34 and hides the rest, which leaves an arched handle.
                c.Outlined(Cut(Circle(0.5f, 0.32f, 0.16f), Circle(0.5f, 0.32f, 0.1f)), Palette.UnderGround)
                    .Outlined(Box(0.5f, 0.6f, 0.32f, 0.26f, 0.08f), Palette.Legendary)
                    .Outlined(CurrencyIcons.Star(0.5f, 0.62f, 0.13f, 0.06f), Palette.Glow);
                break;
            case PanelEnum.PanelHero:
                // The cut box spans y 0.36 to 0.68 and is wider than the circle, so only the
                // circle's upper half survives, as a cap. Its radius of 0.25 against the face's
                // 0.22 lets it overhang the face.
                c.Outlined(Box(0.5f, 0.78f, 0.3f, 0.16f, 0.14f), Palette.Human)
                    .Outlined(Circle(0.5f, 0.4f, 0.22f), Palette.Parchment)
                    .Outlined(Cut(Circle(0.5f, 0.36f, 0.25f), Box(0.5f, 0.52f, 0.3f, 0.16f)), Palette.Normal);
                break;
            case PanelEnum.PanelCollection:
                c.Outlined(Box(0.4f, 0.46f, 0.2f, 0.28f, 0.05f), Palette.Epic)
                    .Outlined(Box(0.6f, 0.54f, 0.2f, 0.28f, 0.05f), Palette.Rare)
                    .Outlined(CurrencyIcons.Star(0.6f, 0.54f, 0.1f, 0.045f), Palette.Glow);
                break;
            case PanelEnum.PanelSetting:
                // The hole is cut from the finished gear, since the teeth start at the centre and
                // would fill a hole made earlier.
                c.Outlined(Cut(Gear(0.5f, 0.5f), Circle(0.5f, 0.5f, 0.1f)), Palette.Normal);
                break;
            case PanelEnum.PanelStage:
                c.Outlined(Line(0.3f, 0.18f, 0.3f, 0.86f, 0.04f), Palette.UnderGround)
                    .Outlined(Polygon(0.33f, 0.18f, 0.8f, 0.32f, 0.33f, 0.5f), Palette.Myth);
                break;
            case PanelEnum.PanelSkill:
                c.Outlined(Polygon(0.58f, 0.1f, 0.24f, 0.56f, 0.48f, 0.56f, 0.4f, 0.9f, 0.76f, 0.42f, 0.52f, 0.42f), Palette.Glow);
                break;
            case PanelEnum.PanelItem:
                c.Outlined(Polygon(0.74f, 0.14f, 0.8f, 0.2f, 0.42f, 0.62f, 0.36f, 0.56f), Palette.Normal)
                    .Outlined(Line(0.26f, 0.5f, 0.48f, 0.72f, 0.04f), Palette.Legendary)
                    .Outlined(Line(0.36f, 0.62f, 0.2f, 0.78f, 0.045f), Palette.UnderGround);
                break;
            case PanelEnum.PanelDungeon:
                // The box's half-width equals the circle's radius, 0.34, so the walls run smoothly
                // into the arch. The doorway is painted in the backdrop colour rather than cut
                // out.
                c.Outlined(Union(Box(0.5f, 0.62f, 0.34f, 0.26f, 0.03f), Circle(0.5f, 0.4f, 0.34f)), Palette.Normal)
                    .Fill(Union(Box(0.5f, 0.7f, 0.17f, 0.2f), Circle(0.5f, 0.5f, 0.17f)), ui.UiTheme.Backdrop)
                    .Fill(Box(0.5f, 0.86f, 0.34f, 0.03f), Palette.OutlineOf(Palette.Normal));
                break;
            case PanelEnum.PanelLvPass:
                // Both ribbons come first so that the medal, which reaches down to y 0.62, covers
                // their top ends at 0.5.
                c.Outlined(Polygon(0.34f, 0.5f, 0.46f, 0.5f, 0.4f, 0.9f, 0.32f, 0.82f, 0.24f, 0.86f), Palette.Myth)
                    .Outlined(Polygon(0.54f, 0.5f, 0.66f, 0.5f, 0.76f, 0.86f, 0.68f, 0.82f, 0.6f, 0.9f), Palette.Myth)
                    .Outlined(Circle(0.5f, 0.38f, 0.24f), Palette.Legendary)
                    .Outlined(CurrencyIcons.Star(0.5f, 0.38f, 0.14f, 0.065f), Palette.Glow);
                break;
            default:
                // A panel without a case of its own still gets a plain disc instead of an empty
                // canvas.
                c.Outlined(Circle(0.5f, 0.5f, 0.3f), Palette.Normal);
                break;
        }
        return c;
    }

    // Eight teeth round a disc.
    private static Shape Gear(float cx, float cy)
    {
        var shape = Circle(cx, cy, 0.26f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            // Each tooth runs from the centre to 0.36, so about 0.1 stands out past the disc's
            // 0.26. Steps are 45 degrees: i = 2 points along y.
            shape = Union(shape, Line(cx, cy, cx + 0.36f * MathF.Cos(a), cy + 0.36f * MathF.Sin(a), 0.07f));
        }
        return shape;
    }
}
