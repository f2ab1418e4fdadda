/*
 * Builds the pair of curtains that cover the boot screen and the pelmet they slide under. Each
 * curtain is a holder object with cloth, trim and hem as children, so moving the holder moves them
 * all. Its Animator supplies how far open it is, and CurtainSlide turns that into an x position on
 * each LateUpdate. The cloth picture is generated in code by Folds. Build returns the two holders
 * for the caller to pass on.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;

namespace Orvanel.Game.scenes;

/// <summary>Two velvet curtains that meet over the middle of the boot screen, under a fixed scalloped pelmet.</summary>
public static class IntroCurtains
{
    public const string Controller = "Curtain";

    private const float Width = 1000f;
    /// <summary>
    /// How much the closed curtains cover each other in the middle; each reaches half of it past
    /// the centre.
    /// </summary>
    private const float Overlap = 40f;
    // Drawn back, a strip of each stays in view at the edges to frame the screen.
    private const float Travel = 880f;

    private static readonly Color Velvet = Color.FromHex("#7A1F2E");
    private static readonly Color Trim = Palette.Legendary;

    public static (SceneObject Left, SceneObject Right) Build(SceneObject root)
    {
        var left = Curtain(root, "CurtainLeft", -1f);
        var right = Curtain(root, "CurtainRight", 1f);
        Pelmet(root.CreateChild("Pelmet"));
        return (left, right);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors the position, the trim and the
    /// direction of travel.
    /// </summary>
    private static SceneObject Curtain(SceneObject root, string name, float side)
    {
        var curtain = root.CreateChild(name);
        // With these sizes the centres are 480 and 1440, so the left curtain spans -20 to 980 and
        // the right one 940 to 1940. Opened, the left centre moves to 480 - 880 = -400 and its
        // inner edge to 100, which leaves 100 in view.
        var closedX = 960f + side * (Width / 2f - Overlap / 2f);
        curtain.Transform.LocalPosition = new Vector3(closedX, 540f, 0f);
        var cloth = curtain.CreateChild("Cloth").AddComponent<SpriteRenderer>();
        // Both curtains ask for the same sprite name, so the picture must not depend on the side.
        cloth.Sprite = GeneratedSprites.GetOrCreate("intro/curtain", Folds);
        cloth.Size = new Vector2(Width, 1080f);
        cloth.SortingOrder = IntroScene.CurtainLayer;
        // The trim runs down the edge that meets the other curtain, with a fringe along the hem.
        Strip(curtain, "Trim", new Vector2(-side * (Width / 2f - 9f), 0f), new Vector2(18f, 1080f), Trim, IntroScene.CurtainLayer + 1);
        Strip(curtain, "Hem", new Vector2(0f, 1080f / 2f - 14f), new Vector2(Width, 28f), Palette.OutlineOf(Trim), IntroScene.CurtainLayer + 1);
        var animator = curtain.AddComponent<Animator>();
        GameClips.Library.Apply(Controller, animator);
        var slide = curtain.AddComponent<CurtainSlide>();
        slide.animator = animator;
        // CurtainSlide overwrites x from these values, so a change to the transform's x alone
        // would not last.
        slide.closedX = closedX;
        slide.travel = side * Travel;
        return curtain;
    }

    private static void Pelmet(SceneObject pelmet)
    {
        // Over both curtains, which slide beneath it.
        Strip(pelmet, "Board", new Vector2(960f, 40f), new Vector2(1920f, 80f), Palette.OutlineOf(Velvet), IntroScene.CurtainLayer + 3);
        // Sixteen scallops, at x 60 to 1860. Each is 124 wide on a step of 120, so neighbours
        // overlap by 4 and leave no gap.
        for (var x = 60f; x < 1920f; x += 120f)
        {
            var scallop = pelmet.CreateChild("Scallop").AddComponent<ShapeRenderer>();
            scallop.Transform.LocalPosition = new Vector3(x, 80f, 0f);
            scallop.Shape = ShapeKind.Ellipse;
            scallop.Size = new Vector2(124f, 56f);
            scallop.Fill = Palette.OutlineOf(Velvet);
            scallop.Outline = Trim;
            scallop.OutlineWidth = 3f;
            // One layer below the board, which hides the upper half of each ellipse and leaves the
            // lower half hanging under the cord.
            scallop.SortingOrder = IntroScene.CurtainLayer + 2;
        }
        Strip(pelmet, "Cord", new Vector2(960f, 80f), new Vector2(1920f, 6f), Trim, IntroScene.CurtainLayer + 4);
    }

    private static void Strip(SceneObject parent, string name, Vector2 position, Vector2 size, Color fill, int layer)
    {
        var strip = parent.CreateChild(name).AddComponent<ShapeRenderer>();
        strip.Transform.LocalPosition = new Vector3(position, 0f);
        strip.Shape = ShapeKind.Rectangle;
        strip.Size = size;
        strip.Fill = fill;
        strip.SortingOrder = layer;
    }

    // Soft vertical folds: light on each crest, deep in each hollow, stretched over the cloth's height.
    private static Sprite Folds(string path)
    {
        const int width = 256;
        const int folds = 6;
        var rgba = new byte[width * 2 * 4];
        for (var x = 0; x < width; x++)
        {
            // Runs from 1 on a crest to 0 in a hollow, six times across the width, starting on a
            // crest at x = 0.
            var crest = 0.5f + 0.5f * MathF.Cos(x / (float)width * folds * MathF.Tau);
            // Ranges from 0.45 in a hollow to 1.2 on a crest, brighter than the base colour, hence
            // the cap at 1 on each channel below. The power of 1.6 narrows the crests.
            var shade = 0.45f + 0.75f * MathF.Pow(crest, 1.6f);
            var (r, g, b, a) = new Color(Math.Min(Velvet.r * shade, 1f), Math.Min(Velvet.g * shade, 1f), Math.Min(Velvet.b * shade, 1f), 1f).ToBytes();
            // Both rows hold the same colours, so stretching the picture to full height changes
            // nothing from top to bottom.
            for (var y = 0; y < 2; y++)
            {
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
            }
        }
        return new Sprite(path, width, 2, rgba);
    }
}
