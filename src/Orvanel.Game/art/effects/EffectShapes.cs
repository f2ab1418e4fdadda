/*
 * Turns an EffectLook into an inactive template: a root that draws nothing itself, with child
 * objects for its shapes and lines. Build gives the root an EffectFade with its timing and growth,
 * then adds children according to the look's shape, with every measure a fraction of the look's
 * size. Blob and Ring go through Part, and Rays goes through Line, so Part and Line are where
 * renderers are made and styled. EffectFade reads the children's colours when it first plays, so
 * the colours set here are the full strength it fades from. The internal helpers also serve
 * HeroSkillLooks, which builds its own roots.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>Builds an effect template from its look: flat shapes and lines in the palette's colours, with a soft darker edge.</summary>
public static class EffectShapes
{
    /// <summary>Effects draw over the units they land on.</summary>
    public const int SortingOrder = 60;

    /// <summary>An inactive template named <paramref name="name"/>, ready to be instantiated where an effect spawns.</summary>
    public static SceneObject Build(string name, EffectLook look)
    {
        var root = SceneObject.CreateTemplate(name);
        var fade = root.AddComponent<EffectFade>();
        fade.duration = look.Seconds;
        // Factors EffectFade applies to the root's scale from start to end of play. A ring of size
        // 3 starts 3 * 0.35 = 1.05 wide and ends 3 * 1.25 = 3.75 wide.
        var (start, end) = look.Shape switch
        {
            EffectShape.Arc => (0.85f, 1.1f),
            EffectShape.Ring => (0.35f, 1.25f),
            EffectShape.Burst => (0.3f, 1.15f),
            EffectShape.Sparks => (0.5f, 1.2f),
            EffectShape.Aura => (0.8f, 1.2f),
            EffectShape.Dust => (0.6f, 1.3f),
            _ => (1f, 1f),
        };
        (fade.startScale, fade.endScale) = (start, end);
        // Without fading, EffectFade also leaves the renderers on when its time is up, so a shot
        // stays visible for as long as it flies.
        fade.fades = look.Shape is not (EffectShape.Arrow or EffectShape.Bolt);
        // Nobody destroys a footstep's or a dash's dust: those end themselves.
        fade.endsItself = name is "footEffect" or "dashEffect";
        // Must follow the assignment above, since drops fall to its default of 1 and replace it
        // here. A gem of size 0.9 floats up 0.9 * 1.6 = 1.44 units.
        if (look.Shape is EffectShape.Gem or EffectShape.Chest or EffectShape.Flask)
            (fade.startScale, fade.endScale, fade.rise) = (0.6f, 1f, look.Size * 1.6f);
        var (c, s) = (look.Color, look.Size);
        switch (look.Shape)
        {
            case EffectShape.Arc:
                // The trail runs from clear at the lower end to the highlight at the upper end, so
                // the blade reads as swinging upwards.
                Line(root, ArcPoints(s * 0.55f, -70f, 80f, 9), s * 0.12f, c.WithAlpha(0f), Palette.HighlightOf(c));
                break;
            case EffectShape.Sparks:
                Blob(root, Vector2.Zero, s * 0.45f, Palette.HighlightOf(c).WithAlpha(0.85f));
                Rays(root, 6, s * 0.18f, s * 0.5f, s * 0.06f, c);
                break;
            case EffectShape.Ring:
                Blob(root, Vector2.Zero, s * 0.5f, Palette.HighlightOf(c).WithAlpha(0.7f));
                Ring(root, s, s * 0.09f, c);
                break;
            case EffectShape.Burst:
                Blob(root, Vector2.Zero, s * 0.5f, Palette.HighlightOf(c).WithAlpha(0.9f));
                // Even indexes get the larger blob: four large and three small, with large ones
                // side by side where the circle closes.
                for (var i = 0; i < 7; i++)
                    Blob(root, Around(i, 7, s * 0.45f), s * (i % 2 == 0 ? 0.2f : 0.14f), c);
                break;
            case EffectShape.Flash:
                Blob(root, Vector2.Zero, s * 0.5f, Palette.HighlightOf(c));
                Rays(root, 4, s * 0.1f, s * 0.35f, s * 0.05f, c);
                break;
            case EffectShape.Arrow:
                // Shots are drawn along +x with the point in front, so +x is the direction of
                // flight.
                Line(root, [new Vector3(-s * 0.5f, 0f, 0f), new Vector3(s * 0.35f, 0f, 0f)], s * 0.05f, Palette.OutlineOf(c), c);
                Part(root, new Vector2(s * 0.38f, 0f), new Vector2(s * 0.16f, s * 0.1f), ShapeKind.Ellipse, Palette.HighlightOf(c));
                break;
            case EffectShape.Bolt:
                Line(root, [new Vector3(-s * 0.7f, 0f, 0f), Vector3.Zero], s * 0.22f, c.WithAlpha(0f), c.WithAlpha(0.8f));
                Blob(root, Vector2.Zero, s * 0.32f, Palette.HighlightOf(c));
                break;
            case EffectShape.Aura:
                Part(root, new Vector2(0f, s * 0.5f), new Vector2(s * 0.9f, s), ShapeKind.Ellipse, c.WithAlpha(0.25f));
                // Ring builds around the root's origin, so it is lifted to the middle of the glow,
                // which spans heights 0 to s.
                Ring(root, s * 0.9f, s * 0.05f, c.WithAlpha(0.8f)).Transform.LocalPosition = new Vector3(0f, s * 0.5f, 0f);
                break;
            case EffectShape.Column:
                Part(root, Vector2.Zero, new Vector2(s * 0.7f, s * 0.18f), ShapeKind.Ellipse, c.WithAlpha(0.6f));
                Part(root, new Vector2(0f, s * 0.5f), new Vector2(s * 0.34f, s), ShapeKind.Ellipse, c.WithAlpha(0.35f));
                Part(root, new Vector2(0f, s * 0.5f), new Vector2(s * 0.12f, s * 0.9f), ShapeKind.Ellipse, Palette.HighlightOf(c).WithAlpha(0.85f));
                break;
            case EffectShape.Gem:
                Blob(root, Vector2.Zero, s * 0.9f, Palette.Glow.WithAlpha(0.35f));
                Part(root, Vector2.Zero, new Vector2(s * 0.5f, s * 0.5f), ShapeKind.Rectangle, c).Transform.LocalRotation = Tilt45;
                Part(root, new Vector2(-s * 0.06f, s * 0.08f), new Vector2(s * 0.16f, s * 0.16f), ShapeKind.Rectangle, Palette.HighlightOf(c))
                    .Transform.LocalRotation = Tilt45;
                break;
            case EffectShape.Chest:
                Blob(root, Vector2.Zero, s * 1.1f, Palette.Glow.WithAlpha(0.35f));
                // In fractions of s, the body spans -0.29 to 0.13 and the lid 0.1 to 0.3; the
                // overlap of 0.03 leaves no gap between them.
                Part(root, new Vector2(0f, -s * 0.08f), new Vector2(s * 0.7f, s * 0.42f), ShapeKind.Rectangle, c);
                Part(root, new Vector2(0f, s * 0.2f), new Vector2(s * 0.74f, s * 0.2f), ShapeKind.Rectangle, Palette.HighlightOf(c));
                Part(root, new Vector2(0f, s * 0.06f), new Vector2(s * 0.12f, s * 0.14f), ShapeKind.Rectangle, Palette.Glow);
                break;
            case EffectShape.Flask:
                Blob(root, Vector2.Zero, s * 0.9f, Palette.Glow.WithAlpha(0.3f));
                Part(root, new Vector2(0f, s * 0.26f), new Vector2(s * 0.16f, s * 0.22f), ShapeKind.Rectangle, Palette.Parchment);
                Blob(root, new Vector2(0f, -s * 0.04f), s * 0.5f, c);
                Blob(root, new Vector2(-s * 0.09f, s * 0.04f), s * 0.14f, Palette.HighlightOf(c));
                break;
            case EffectShape.Dust:
                for (var i = 0; i < 3; i++)
                    Blob(root, new Vector2((i - 1) * s * 0.3f, s * 0.08f), s * (i == 1 ? 0.32f : 0.22f), c.WithAlpha(0.55f));
                break;
        }
        return root;
    }

    private static readonly Quaternion Tilt45 = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);

    /// <summary>
    /// Both end angles are included, so count must be at least 2. Nine points from -70 to 80
    /// degrees lie 150 / 8 = 18.75 degrees apart.
    /// </summary>
    private static List<Vector3> ArcPoints(float radius, float fromDegrees, float toDegrees, int count)
    {
        var points = new List<Vector3>(count);
        for (var i = 0; i < count; i++)
        {
            var angle = (fromDegrees + (toDegrees - fromDegrees) * i / (count - 1)) * MathF.PI / 180f;
            points.Add(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f));
        }
        return points;
    }

    private static Vector2 Around(int index, int count, float radius)
    {
        // Divides by count, not count - 1, because on a full circle the last point would otherwise
        // land on the first. The 0.3 radians turn the set about 17 degrees, keeping the first
        // point off the x axis.
        var angle = MathF.Tau * index / count + 0.3f;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    internal static void Rays(SceneObject root, int count, float inner, float outer, float width, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // A radius of 1 gives a plain direction, which inner and outer then scale to the ray's
            // two ends.
            var direction = Around(i, count, 1f);
            Line(root, [new Vector3(direction * inner, 0f), new Vector3(direction * outer, 0f)], width, Palette.HighlightOf(color), color.WithAlpha(0f));
        }
    }

    private static SceneObject Ring(SceneObject root, float diameter, float width, Color color)
    {
        // Flattened to 0.45 of its width, so it looks like a circle lying on the ground. Only the
        // outline is seen, so it is set here after Part returns.
        var ring = Part(root, Vector2.Zero, new Vector2(diameter, diameter * 0.45f), ShapeKind.Ellipse, Color.clear);
        var shape = ring.GetComponent<ShapeRenderer>()!;
        shape.Outline = color;
        shape.OutlineWidth = width;
        return ring;
    }

    internal static void Blob(SceneObject root, Vector2 at, float diameter, Color color) =>
        Part(root, at, new Vector2(diameter, diameter), ShapeKind.Ellipse, color);

    internal static SceneObject Part(SceneObject root, Vector2 at, Vector2 size, ShapeKind kind, Color fill)
    {
        var part = root.CreateChild(kind.ToString());
        part.Transform.LocalPosition = new Vector3(at, 0f);
        var shape = part.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = size;
        shape.Fill = fill;
        // The edge takes its strength from the fill: a fill at alpha 0.35 gets an edge at 0.21. A
        // clear fill gets none, leaving the outline to the caller.
        if (fill.a > 0f)
        {
            shape.Outline = Palette.OutlineOf(fill).WithAlpha(fill.a * 0.6f);
            shape.OutlineWidth = MathF.Min(size.X, size.Y) * 0.06f;
        }
        shape.SortingOrder = SortingOrder;
        return part;
    }

    internal static void Line(SceneObject root, List<Vector3> points, float width, Color from, Color to)
    {
        // HeroSkillLooks finds the barrier's rays by the name "Line" to move them, so renaming
        // these children would leave its rays at the feet.
        var line = root.CreateChild("Line").AddComponent<LineRenderer>();
        // Points are relative to the root, so the line moves, turns and grows with the effect.
        line.UseWorldSpace = false;
        line.Points.AddRange(points);
        line.Width = width;
        line.Color = from;
        line.EndColor = to;
        line.SortingOrder = SortingOrder;
    }
}
