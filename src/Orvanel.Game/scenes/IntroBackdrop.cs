/*
 * Paints the boot scene's backdrop in a 1920 by 1080 space whose centre is (960, 540) and whose y
 * grows downwards. Build makes the full-screen pictures through Picture and the stars, hills and
 * ornaments through Shape or FlatShape. What covers what is set by sorting orders counted from the
 * layers in IntroScene: sky, then glow and stars, then hills, then emblems, with the vignette over
 * them all. Nothing is kept after Build, and the same picture results on each call.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;

namespace Orvanel.Game.scenes;

/// <summary>The intro's night sky: gradient, glow, stars, hills, the five tribes' emblems and a vignette.</summary>
public static class IntroBackdrop
{
    private const int StarCount = 70;

    public static void Build(SceneObject root)
    {
        Picture(root, "Sky", GeneratedSprites.GetOrCreate("intro/sky", p => GeneratedSprites.VerticalGradient(p, Palette.SkyTop, Palette.SkyBottom)),
            IntroScene.BackdropLayer);
        var glow = Picture(root, "Glow", GeneratedSprites.GetOrCreate("intro/glow", p => GeneratedSprites.Glow(p, Palette.Glow)),
            IntroScene.BackdropLayer + 1);
        // Picture fills the screen, so the glow is moved and resized afterwards: centred a little
        // above the middle and, at 1500 by 1000, short of the screen's edges.
        glow.Transform.LocalPosition = new Vector3(960f, 470f, 0f);
        glow.Size = new Vector2(1500f, 1000f);
        glow.Tint = Color.white.WithAlpha(0.16f);
        Stars(root.CreateChild("Stars"));
        Hills(root.CreateChild("Hills"));
        Emblems(root.CreateChild("Emblems"));
        // On a layer above the emblems, so it darkens them too, but below the title's text layer,
        // which keeps its full brightness.
        Picture(root, "Vignette", GeneratedSprites.GetOrCreate("intro/vignette", p => GeneratedSprites.Vignette(p, 0.6f)),
            IntroScene.VignetteLayer);
    }

    private static SpriteRenderer Picture(SceneObject root, string name, Sprite sprite, int layer)
    {
        var holder = root.CreateChild(name);
        holder.Transform.LocalPosition = new Vector3(960f, 540f, 0f);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new Vector2(1920f, 1080f);
        renderer.SortingOrder = layer;
        return renderer;
    }

    // Placed by the golden ratio rather than at random, so the sky is the same on every start.
    private static void Stars(SceneObject stars)
    {
        // StarCount is the number of places tried, not of stars drawn, as places behind the name
        // are skipped.
        for (var i = 0; i < StarCount; i++)
        {
            // The remainder by 1 keeps the fraction below 1, so x stays within 0 to 1920. Star 0
            // lands at 0.13 * 1920 = 249.6; star 1 at 0.748 * 1920, about 1436.
            var x = (i * 0.618034f + 0.13f) % 1f * 1920f;
            // The power of 1.4 pulls fractions towards 0, which crowds the stars near the top:
            // 0.29 becomes about 0.177, so star 0 sits at y 134 rather than 220. The factor 760
            // keeps them above the hills, whose highest crests are at 850.
            var y = MathF.Pow((i * 0.7548777f + 0.29f) % 1f, 1.4f) * 760f;
            // None behind the name and the emblems, where they would read as specks on the letters.
            if (MathF.Abs(x - 960f) < 480f && y > 250f && y < 720f)
                continue;
            // Sizes cycle through 2.5, 3.8, 5.1 and 6.4 while the opacity below cycles through
            // five steps from 0.25 to 0.65, so a pairing returns only after 20 places.
            var size = 2.5f + i % 4 * 1.3f;
            var star = Shape(stars, "Star", ShapeKind.Ellipse, new Vector2(x, y), new Vector2(size), Palette.Parchment.WithAlpha(0.25f + i % 5 * 0.1f));
            star.SortingOrder = IntroScene.BackdropLayer + 1;
        }
    }

    private static void Hills(SceneObject hills)
    {
        (Vector2 Position, Vector2 Size, Color Colour)[] shapes =
        [
            (new(260f, 1060f), new(1100f, 420f), Palette.HillFar),
            (new(1500f, 1080f), new(1400f, 460f), Palette.HillFar),
            (new(900f, 1130f), new(1700f, 380f), Palette.HillNear),
            (new(1880f, 1120f), new(700f, 300f), Palette.HillNear),
        ];
        // The ellipses are centred near or below the bottom edge, so just their upper parts show:
        // the first crests at 1060 - 210 = 850.
        foreach (var (position, size, colour) in shapes)
            Shape(hills, "Hill", ShapeKind.Ellipse, position, size, colour).SortingOrder = IntroScene.BackdropLayer + 2;
    }

    private static void Emblems(SceneObject emblems)
    {
        (string Name, ShapeKind Kind, Vector2 Size, float Radius, float Angle, Color Colour)[] tribes =
        [
            ("Human", ShapeKind.Rectangle, new(84f, 96f), 26f, 0f, Palette.Human),
            ("Orc", ShapeKind.Rectangle, new(88f, 88f), 14f, 0f, Palette.Orc),
            ("Elf", ShapeKind.Rectangle, new(76f, 76f), 10f, 45f, Palette.Elf),
            ("Undead", ShapeKind.Ellipse, new(92f, 92f), 0f, 0f, Palette.Undead),
            ("UnderGround", ShapeKind.Ellipse, new(108f, 80f), 0f, 0f, Palette.UnderGround),
        ];
        for (var i = 0; i < tribes.Length; i++)
        {
            var (name, kind, size, radius, angle, colour) = tribes[i];
            // Index 2 is the middle of the five, so the emblems stand at x 660, 810, 960, 1110 and
            // 1260. A sixth tribe would need another offset to stay centred.
            var emblem = FlatShape.Create(emblems, name, kind, new Vector2(960f + (i - 2) * 150f, 640f), size, colour, radius, angle);
            // The renderers sit on the emblem's children, and each child must have one.
            foreach (var part in emblem.Children)
                part.GetComponent<ShapeRenderer>()!.SortingOrder = IntroScene.DecorLayer;
        }
        var rule = Shape(emblems, "Rule", ShapeKind.Rectangle, new Vector2(960f, 540f), new Vector2(520f, 4f), Palette.Parchment.WithAlpha(0.5f));
        rule.CornerRadius = 2f;
        // The rule runs from 700 to 1220, so each gem stands 20 beyond an end.
        foreach (var end in new[] { 680f, 1240f })
        {
            var gem = Shape(emblems, "RuleEnd", ShapeKind.Rectangle, new Vector2(end, 540f), new Vector2(14f, 14f), Palette.Parchment.WithAlpha(0.7f));
            gem.CornerRadius = 2f;
            gem.Transform.LocalAngle = 45f;
        }
    }

    /// <summary>
    /// Leaves the sorting order at the renderer's default; a caller that needs a layer sets it on
    /// the returned renderer.
    /// </summary>
    private static ShapeRenderer Shape(SceneObject parent, string name, ShapeKind kind, Vector2 position, Vector2 size, Color fill)
    {
        var shape = parent.CreateChild(name);
        shape.Transform.LocalPosition = new Vector3(position, 0f);
        var renderer = shape.AddComponent<ShapeRenderer>();
        renderer.Shape = kind;
        renderer.Size = size;
        renderer.Fill = fill;
        return renderer;
    }
}
