/*
 * Draws each symbol as a chain of shapes on a canvas the caller supplies, where later shapes cover
 * earlier ones. Positions and sizes are fractions of the canvas with y growing downward, so a
 * caller that first narrows the canvas with Within gets the same symbol smaller and moved. Paint
 * picks the chain by symbol and takes its second tones from the ink or from fixed colours. Rays
 * and Both build the outlines that the imported shape helpers are not used for directly: stars and
 * lens shapes.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The symbols card pictures need beyond the stat, weapon and currency ones, each a flat shape in one ink.</summary>
public static class CardGlyphs
{
    /// <summary>
    /// CardEmblem puts the member's name into the emblem name, which becomes part of the sprite
    /// cache key, so names matter here and the numeric order does not.
    /// </summary>
    public enum Symbol
    {
        /// <summary>
        /// Spear has no arm of its own in Paint and is drawn by the default one. A member added
        /// without an arm would therefore show as a spear instead of failing.
        /// </summary>
        Skull, Target, Up, Plus, Burst, Clover, Book, Flame, Snow, Crescent, Sun, Leaf, Bone, Hammer, Rune, Banner,
        Dumbbell, Eye, Tower, Flask, Fan, Bars, Spear,
    }

    /// <summary>
    /// Stays the same whatever the ink, so eye sockets, the pupil and the tower's door read as
    /// holes.
    /// </summary>
    private static readonly Color Dark = Color.FromHex("#1A1426");

    /// <summary>Paints <paramref name="symbol"/> in <paramref name="ink"/>, centred on the canvas.</summary>
    public static IconCanvas Paint(IconCanvas c, Symbol symbol, Color ink)
    {
        // The second tone follows the ink, so an emblem name that holds only the ink still settles
        // the whole picture.
        var light = Palette.HighlightOf(ink);
        // Box takes half sizes, so parts that must line up are checked by adding them to the
        // centre: the three Bars end at 0.66 + 0.14, 0.56 + 0.24 and 0.46 + 0.34, all 0.80. The
        // Flask's liquid is a circle with its top cut off by a box reaching down to 0.5 + 0.08,
        // which leaves a level surface at 0.58. Snow's slanted lines rise 0.18 for 0.31 across,
        // about 30 degrees, so its three lines stand 60 degrees apart. Keep the order within a
        // chain, or the details vanish under the body.
        return symbol switch
        {
            Symbol.Skull => c.Outlined(Union(Circle(0.5f, 0.42f, 0.26f), Box(0.5f, 0.68f, 0.15f, 0.1f, 0.04f)), ink)
                .Fill(Circle(0.4f, 0.45f, 0.07f), Dark).Fill(Circle(0.6f, 0.45f, 0.07f), Dark)
                .Fill(Polygon(0.5f, 0.54f, 0.54f, 0.62f, 0.46f, 0.62f), Dark),
            Symbol.Target => c.Outlined(Cut(Circle(0.5f, 0.5f, 0.36f), Circle(0.5f, 0.5f, 0.25f)), ink)
                .Outlined(Circle(0.5f, 0.5f, 0.13f), light),
            Symbol.Up => c.Outlined(Polygon(0.5f, 0.16f, 0.82f, 0.52f, 0.63f, 0.52f, 0.63f, 0.84f, 0.37f, 0.84f, 0.37f, 0.52f, 0.18f, 0.52f), ink),
            Symbol.Plus => c.Outlined(Union(Box(0.5f, 0.5f, 0.32f, 0.1f, 0.03f), Box(0.5f, 0.5f, 0.1f, 0.32f, 0.03f)), ink),
            Symbol.Burst => c.Outlined(Rays(0.5f, 0.5f, 0.4f, 0.2f, 8), ink).Fill(Circle(0.5f, 0.5f, 0.12f), light),
            Symbol.Clover => c.Outlined(Line(0.5f, 0.5f, 0.62f, 0.86f, 0.035f), Palette.OutlineOf(ink))
                .Outlined(Union(Union(Circle(0.5f, 0.3f, 0.13f), Circle(0.5f, 0.62f, 0.13f)), Union(Circle(0.34f, 0.46f, 0.13f), Circle(0.66f, 0.46f, 0.13f))), ink),
            Symbol.Book => c.Outlined(Box(0.5f, 0.5f, 0.3f, 0.34f, 0.04f), ink)
                .Fill(Box(0.54f, 0.5f, 0.22f, 0.29f, 0.02f), Palette.Parchment)
                .Fill(Box(0.56f, 0.38f, 0.14f, 0.025f), Palette.OutlineOf(ink)).Fill(Box(0.56f, 0.5f, 0.14f, 0.025f), Palette.OutlineOf(ink)),
            Symbol.Flame => c.Outlined(Union(Circle(0.5f, 0.64f, 0.22f), Polygon(0.5f, 0.12f, 0.7f, 0.56f, 0.3f, 0.56f)), ink)
                .Fill(Union(Circle(0.5f, 0.7f, 0.11f), Polygon(0.5f, 0.42f, 0.6f, 0.66f, 0.4f, 0.66f)), Palette.Glow),
            Symbol.Snow => c.Outlined(Union(Union(Line(0.5f, 0.14f, 0.5f, 0.86f, 0.05f), Line(0.19f, 0.32f, 0.81f, 0.68f, 0.05f)),
                Line(0.19f, 0.68f, 0.81f, 0.32f, 0.05f)), ink).Fill(Circle(0.5f, 0.5f, 0.09f), light),
            Symbol.Crescent => c.Outlined(Cut(Circle(0.48f, 0.52f, 0.34f), Circle(0.64f, 0.42f, 0.28f)), ink),
            Symbol.Sun => c.Outlined(Rays(0.5f, 0.5f, 0.42f, 0.27f, 12), ink).Outlined(Circle(0.5f, 0.5f, 0.2f), light),
            Symbol.Leaf => c.Outlined(Both(Circle(0.26f, 0.26f, 0.5f), Circle(0.74f, 0.74f, 0.5f)), ink)
                .Fill(Line(0.3f, 0.7f, 0.66f, 0.34f, 0.022f), Palette.OutlineOf(ink)),
            Symbol.Bone => c.Outlined(Union(Line(0.3f, 0.7f, 0.7f, 0.3f, 0.07f), Union(Union(Circle(0.22f, 0.7f, 0.08f), Circle(0.3f, 0.78f, 0.08f)),
                Union(Circle(0.7f, 0.22f, 0.08f), Circle(0.78f, 0.3f, 0.08f)))), ink),
            Symbol.Hammer => c.Outlined(Box(0.5f, 0.64f, 0.05f, 0.24f, 0.03f), Color.FromHex("#B07A45"))
                .Outlined(Box(0.5f, 0.32f, 0.27f, 0.12f, 0.03f), ink).Fill(Box(0.5f, 0.32f, 0.27f, 0.03f), light),
            Symbol.Rune => c.Outlined(Cut(Circle(0.5f, 0.5f, 0.36f), Circle(0.5f, 0.5f, 0.28f)), ink)
                .Outlined(Polygon(0.5f, 0.28f, 0.66f, 0.5f, 0.5f, 0.72f, 0.34f, 0.5f), light),
            Symbol.Banner => c.Outlined(Line(0.3f, 0.16f, 0.3f, 0.86f, 0.035f), Color.FromHex("#B07A45"))
                .Outlined(Polygon(0.33f, 0.2f, 0.78f, 0.2f, 0.66f, 0.37f, 0.78f, 0.54f, 0.33f, 0.54f), ink),
            Symbol.Dumbbell => c.Outlined(Union(Box(0.5f, 0.5f, 0.3f, 0.045f), Union(Box(0.28f, 0.5f, 0.07f, 0.2f, 0.03f), Box(0.72f, 0.5f, 0.07f, 0.2f, 0.03f))), ink)
                .Outlined(Union(Box(0.16f, 0.5f, 0.045f, 0.12f, 0.02f), Box(0.84f, 0.5f, 0.045f, 0.12f, 0.02f)), light),
            Symbol.Eye => c.Outlined(Both(Circle(0.5f, 0.86f, 0.5f), Circle(0.5f, 0.14f, 0.5f)), Palette.Parchment)
                .Outlined(Circle(0.5f, 0.5f, 0.15f), ink).Fill(Circle(0.5f, 0.5f, 0.06f), Dark),
            Symbol.Tower => c.Outlined(Union(Box(0.5f, 0.62f, 0.2f, 0.24f, 0.02f), Union(Union(Box(0.34f, 0.32f, 0.05f, 0.07f), Box(0.5f, 0.32f, 0.05f, 0.07f)),
                Box(0.66f, 0.32f, 0.05f, 0.07f))), ink).Fill(Box(0.5f, 0.76f, 0.06f, 0.1f, 0.05f), Dark),
            Symbol.Flask => c.Outlined(Union(Circle(0.5f, 0.62f, 0.24f), Box(0.5f, 0.32f, 0.07f, 0.14f, 0.02f)), Palette.Parchment)
                .Fill(Cut(Circle(0.5f, 0.62f, 0.19f), Box(0.5f, 0.5f, 0.3f, 0.08f)), ink),
            Symbol.Fan => c.Outlined(Box(0.4f, 0.48f, 0.17f, 0.26f, 0.05f), Palette.OutlineOf(ink))
                .Outlined(Box(0.6f, 0.54f, 0.17f, 0.26f, 0.05f), ink).Outlined(CurrencyIcons.Star(0.6f, 0.54f, 0.09f, 0.04f), Palette.Glow),
            Symbol.Bars => c.Outlined(Box(0.28f, 0.66f, 0.08f, 0.14f, 0.02f), ink).Outlined(Box(0.5f, 0.56f, 0.08f, 0.24f, 0.02f), ink)
                .Outlined(Box(0.72f, 0.46f, 0.08f, 0.34f, 0.02f), light),
            _ => c.Outlined(Union(Line(0.24f, 0.76f, 0.66f, 0.34f, 0.035f), Polygon(0.6f, 0.26f, 0.84f, 0.16f, 0.74f, 0.4f)), ink),
        };
    }

    /// <summary>A star of <paramref name="points"/> points, as rays around a centre.</summary>
    public static Shape Rays(float cx, float cy, float outer, float inner, int points)
    {
        // Each point needs an outer and an inner corner with two coordinates each: 8 points make
        // 16 corners and 32 numbers.
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            // Starts at -90 degrees, which is straight up because y grows downward, then goes half
            // a point's turn per corner. With 8 points that is 22.5 degrees, and for Burst the
            // first corner lands at (0.5, 0.1).
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            // Even corners are tips and odd ones notches; the corner count is even, so the last
            // notch closes onto the first tip.
            var r = i % 2 == 0 ? outer : inner;
            (xy[2 * i], xy[2 * i + 1]) = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        return Polygon(xy);
    }

    /// <summary>
    /// The overlap of two shapes: the larger of two signed distances is negative only where the
    /// point is inside both. For the Eye, circles of radius 0.5 centred at y 0.86 and 0.14 share
    /// only the band from y 0.36 to 0.64, which gives the pointed lens.
    /// </summary>
    private static Shape Both(Shape a, Shape b) => (Vector2 p) => MathF.Max(a(p), b(p));
}
