/*
 * Builds a shape as an unrotated root with shadow, body and highlight children, each made by Part
 * and then adjusted by Create. The root takes the position and the parts take the angle, so the
 * shadow and highlight offsets keep their direction however the body is turned.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art;

/// <summary>The house style of a drawn shape: a drop shadow, the body with a soft darker outline, a light edge.</summary>
public static class FlatShape
{
    private static readonly Vector3 ShadowOffset = new(7f, 9f, 0f);

    /// <summary>Builds the shape under <paramref name="parent"/>; the angle turns the body, never the shadow's direction.</summary>
    public static SceneObject Create(SceneObject parent, string name, ShapeKind kind, Vector2 position, Vector2 size, Color fill,
        float cornerRadius = 0f, float angle = 0f)
    {
        var root = parent.CreateChild(name);
        root.Transform.LocalPosition = new Vector3(position, 0f);
        // Multiplying by the fill's alpha fades the shadow with the body: a fill at 0.5 halves it.
        Part(root, "Shadow", kind, size, Palette.Shadow.WithAlpha(Palette.Shadow.a * fill.a), cornerRadius, angle).Transform.LocalPosition = ShadowOffset;
        var body = Part(root, "Body", kind, size, fill, cornerRadius, angle).GetComponent<ShapeRenderer>()!;
        body.Outline = Palette.OutlineOf(fill);
        // Six percent of the shorter side, but at least 3: 100 by 40 works out at 2.4 and gets 3,
        // while 200 by 100 gets 6.
        body.OutlineWidth = MathF.Max(3f, MathF.Min(size.X, size.Y) * 0.06f);
        var highlight = Part(root, "Highlight", kind, size * new Vector2(0.56f, 0.2f), Palette.HighlightOf(fill).WithAlpha(0.3f * fill.a),
            cornerRadius * 0.3f, 0f);
        highlight.Transform.LocalPosition = new Vector3(0f, -size.Y * 0.24f, 0f);
        // Replaces the kind passed to Part, so the highlight is an ellipse whatever the body's
        // shape.
        highlight.GetComponent<ShapeRenderer>()!.Shape = ShapeKind.Ellipse;
        return root;
    }

    private static SceneObject Part(SceneObject root, string name, ShapeKind kind, Vector2 size, Color fill, float cornerRadius, float angle)
    {
        var part = root.CreateChild(name);
        var shape = part.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = size;
        shape.Fill = fill;
        shape.CornerRadius = cornerRadius;
        part.Transform.LocalAngle = angle;
        return part;
    }
}
