/*
 * Paints currency, chest and mastery pictures from simple shapes and hands them out as sprites.
 * Get, Chest and Mastery build a path and give GeneratedSprites a callback that paints on a new
 * IconCanvas and turns it into a sprite. Draw holds the picture for each cost type and can also
 * paint on a canvas the caller already has. Shapes are laid over one another in call order, so a
 * later one covers what lies beneath it. Star and the canvas version of Chest are public because
 * the other icon classes can build on them too.
 */
using Orvanel.Engine.Rendering;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Game.art.icons;

/// <summary>The currency pictures under "Sprite/" + the cost type, drawn once on first use.</summary>
public static class CurrencyIcons
{
    /// <summary>
    /// Starts the path of each sprite made here, and the rest of the path is the bare name. A cost
    /// type called "Chest1" would therefore share its path with the tier 1 chest.
    /// </summary>
    public const string Prefix = "Sprite/";

    /// <summary>Every name drawn here: the six cost types, then stat points, the player's experience and the arena's scroll and points.</summary>
    public static readonly string[] Names = ["Ruby", "Diamond", "Steel", "Contact", "Gold", "HeroExp", "Scroll", "Exp", "ArenaScroll", "ArenaPoint"];

    /// <summary>The sprite for a cost type; an unknown name gets a plain coin of the accent colour.</summary>
    public static Sprite Get(string costType) => GeneratedSprites.GetOrCreate(Prefix + costType, path => Draw(costType).ToSprite(path));

    /// <summary>A chest of one grade's colour, tier 1 to 5.</summary>
    public static Sprite Chest(int tier) => GeneratedSprites.GetOrCreate(Prefix + "Chest" + tier, path =>
    {
        Color[] grades = [Palette.Normal, Palette.Rare, Palette.Epic, Palette.Legendary, Palette.Myth];
        var c = new IconCanvas();
        // Tier 3 gives index 2, Epic. Tier 0 is held at Normal and tier 6 at Myth, though each
        // keeps a path with its own number.
        Chest(c, grades[Math.Clamp(tier - 1, 0, grades.Length - 1)]);
        return c.ToSprite(path);
    });

    /// <summary>A star badge, for the mastery points of tree 1 or 2.</summary>
    public static Sprite Mastery(int tree) => GeneratedSprites.GetOrCreate(Prefix + "Mastery" + tree, path =>
        new IconCanvas().Outlined(Circle(0.5f, 0.5f, 0.4f), tree == 1 ? Palette.Epic : Palette.Myth)
            .Outlined(Star(0.5f, 0.52f, 0.28f, 0.12f), Palette.Glow).ToSprite(path));

    /// <summary>Paints a cost type's picture on <paramref name="into"/>, or on a fresh canvas.</summary>
    public static IconCanvas Draw(string name, IconCanvas? into = null)
    {
        // A canvas passed in is painted over without being cleared, keeps any shrinking set by
        // Within, and is the same object that is returned.
        var c = into ?? new IconCanvas();
        switch (name)
        {
            case "Gold":
                // The second gold disc covers the middle of the darker one, leaving a half-clear
                // ring from 0.23 to 0.27, about 4 pixels wide on the default canvas of 96.
                c.Outlined(Circle(0.5f, 0.5f, 0.38f), Palette.Legendary)
                    .Fill(Circle(0.5f, 0.5f, 0.27f), Palette.OutlineOf(Palette.Legendary).WithAlpha(0.5f))
                    .Fill(Circle(0.5f, 0.5f, 0.23f), Palette.Legendary)
                    .Fill(Box(0.5f, 0.5f, 0.05f, 0.14f, 0.04f), Palette.HighlightOf(Palette.Legendary));
                break;
            case "Ruby":
                Gem(c, Palette.Myth);
                break;
            case "Diamond":
                c.Outlined(Polygon(0.5f, 0.1f, 0.88f, 0.45f, 0.5f, 0.9f, 0.12f, 0.45f), Palette.Rare)
                    .Fill(Polygon(0.5f, 0.18f, 0.72f, 0.45f, 0.5f, 0.45f), Palette.HighlightOf(Palette.Rare))
                    .Fill(Polygon(0.5f, 0.18f, 0.5f, 0.45f, 0.28f, 0.45f), Palette.HighlightOf(Palette.HighlightOf(Palette.Rare)));
                break;
            case "Steel":
                c.Outlined(Polygon(0.24f, 0.3f, 0.76f, 0.3f, 0.9f, 0.72f, 0.1f, 0.72f), Palette.Normal)
                    .Fill(Polygon(0.28f, 0.36f, 0.72f, 0.36f, 0.76f, 0.46f, 0.24f, 0.46f), Palette.HighlightOf(Palette.Normal));
                break;
            case "Contact":
                Chest(c, Palette.Elf);
                break;
            case "HeroExp":
                // An upright star reaches its full radius upwards but only about 0.81 of it
                // downwards. With the centre at 0.52 it spans 0.12 to about 0.84, which is nearer
                // the middle than a centre of 0.5 would give.
                c.Outlined(Star(0.5f, 0.52f, 0.4f, 0.18f), Palette.Epic)
                    .Fill(Circle(0.44f, 0.42f, 0.07f), Palette.HighlightOf(Palette.Epic));
                break;
            case "Exp":
                c.Outlined(Circle(0.5f, 0.5f, 0.4f), Palette.Human)
                    .Outlined(Star(0.5f, 0.53f, 0.3f, 0.13f), Palette.Glow);
                break;
            case "Scroll":
                // The sheet goes first so that the rods, painted after it, cover its top and
                // bottom ends at 0.18 and 0.82.
                c.Outlined(Box(0.5f, 0.5f, 0.3f, 0.32f, 0.04f), Palette.Parchment)
                    .Outlined(Box(0.5f, 0.19f, 0.36f, 0.07f, 0.07f), Palette.Orc)
                    .Outlined(Box(0.5f, 0.81f, 0.36f, 0.07f, 0.07f), Palette.Orc)
                    .Fill(Box(0.5f, 0.42f, 0.18f, 0.025f), Palette.OutlineOf(Palette.Parchment))
                    .Fill(Box(0.46f, 0.56f, 0.14f, 0.025f), Palette.OutlineOf(Palette.Parchment));
                break;
            case "ArenaScroll":
                // The stat points' scroll with red rods and crossed blades: the arena's entry ticket.
                c.Outlined(Box(0.5f, 0.5f, 0.3f, 0.32f, 0.04f), Palette.Parchment)
                    .Outlined(Box(0.5f, 0.19f, 0.36f, 0.07f, 0.07f), Palette.Myth)
                    .Outlined(Box(0.5f, 0.81f, 0.36f, 0.07f, 0.07f), Palette.Myth)
                    .Fill(Line(0.36f, 0.36f, 0.64f, 0.64f, 0.03f), Palette.OutlineOf(Palette.Parchment))
                    .Fill(Line(0.64f, 0.36f, 0.36f, 0.64f, 0.03f), Palette.OutlineOf(Palette.Parchment));
                break;
            case "ArenaPoint":
                c.Outlined(Polygon(0.5f, 0.12f, 0.84f, 0.26f, 0.78f, 0.62f, 0.5f, 0.9f, 0.22f, 0.62f, 0.16f, 0.26f), Palette.Myth)
                    .Outlined(Star(0.5f, 0.48f, 0.2f, 0.09f), Palette.Glow);
                break;
            default:
                c.Outlined(Circle(0.5f, 0.5f, 0.38f), Palette.Legendary);
                break;
        }
        return c;
    }

    /// <summary>
    /// Both lighter facets share the edge at height 0.4. The lower one has an alpha of 0.45, so the
    /// tint shows through and it looks deeper than the top.
    /// </summary>
    private static void Gem(IconCanvas c, Color tint) =>
        c.Outlined(Polygon(0.3f, 0.2f, 0.7f, 0.2f, 0.88f, 0.4f, 0.5f, 0.88f, 0.12f, 0.4f), tint)
            .Fill(Polygon(0.33f, 0.25f, 0.67f, 0.25f, 0.6f, 0.4f, 0.4f, 0.4f), Palette.HighlightOf(tint))
            .Fill(Polygon(0.4f, 0.4f, 0.6f, 0.4f, 0.5f, 0.78f), Palette.HighlightOf(tint).WithAlpha(0.45f));

    /// <summary>A chest: a box with a lid band and a lock plate.</summary>
    public static void Chest(IconCanvas c, Color tint) =>
        c.Outlined(Box(0.5f, 0.58f, 0.36f, 0.24f, 0.05f), tint)
            .Outlined(Box(0.5f, 0.34f, 0.36f, 0.12f, 0.1f), Palette.HighlightOf(tint))
            .Fill(Box(0.5f, 0.46f, 0.36f, 0.03f), Palette.OutlineOf(tint))
            .Outlined(Box(0.5f, 0.5f, 0.07f, 0.09f, 0.02f), Palette.Glow);

    /// <summary>A five-pointed star.</summary>
    public static Shape Star(float cx, float cy, float outer, float inner)
    {
        var xy = new float[20];
        for (var i = 0; i < 10; i++)
        {
            // Height grows downwards, so minus a quarter turn points up and the first tip lies
            // straight above the centre. Each step is 36 degrees: for Star(0.5, 0.52, 0.4, 0.18)
            // the first points are (0.5, 0.12) and about (0.606, 0.374).
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            (xy[2 * i], xy[2 * i + 1]) = (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        // Polygon joins the last point to the first itself. The shape reads this array each time
        // it is measured, so the array must not be reused or changed after this.
        return Polygon(xy);
    }
}
