/*
 * Draws one shape per object by turning its settings and the placement RenderWorld computed into a
 * single draw command.
 */
using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>A filled rectangle, rounded rectangle or ellipse with an optional outline.</summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Shape { get; set; }

    public Vector2 Size { get; set; } = new(100f, 100f);

    public Color Fill { get; set; } = Color.white;

    public Color Outline { get; set; } = Color.clear;

    public float OutlineWidth { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>
    /// Any Shape but Ellipse falls through to a rectangle. Scale applies per axis and already
    /// includes the view's: a 100×100 Size at scale (2, 0.5) is drawn 200×50.
    /// </summary>
    internal override void Emit(DrawList list, in Placement place) => list.Add(new DrawCommand
    {
        Kind = Shape == ShapeKind.Ellipse ? DrawKind.Ellipse : DrawKind.Rectangle,
        Position = place.Position,
        Size = Size * place.Scale,
        RotationDegrees = place.AngleDegrees,
        Fill = Fill,
        Outline = Outline,
        OutlineWidth = OutlineWidth,
        CornerRadius = CornerRadius,
    });
}
