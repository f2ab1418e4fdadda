using System.Numerics;
using Orvanel.Engine.Rendering;
using Raylib_cs;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>Draws rectangles, rounded rectangles and ellipses in window pixels, outlines inside the shape.</summary>
/// <remarks>Every edge fades out over one pixel, so shapes are smooth even where the driver gives no multisampling.</remarks>
internal static class ShapeDrawer
{
    private const float Feather = 0.5f;

    private static Vector2[] _inner = new Vector2[64];
    private static Vector2[] _middle = new Vector2[64];
    private static Vector2[] _outer = new Vector2[64];

    public static void Draw(in DrawCommand command, CanvasFit fit)
    {
        var size = command.Size * fit.Scale;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        var half = size / 2f;
        var kind = command.Kind == DrawKind.Ellipse ? ShapeKind.Ellipse : ShapeKind.Rectangle;
        var radius = kind == ShapeKind.Ellipse ? 0f : Math.Clamp(command.CornerRadius * fit.Scale, 0f, MathF.Min(half.X, half.Y));
        var outline = command.Outline.a > 0f ? Math.Clamp(command.OutlineWidth * fit.Scale, 0f, MathF.Min(half.X, half.Y)) : 0f;
        var edge = outline > 0f ? command.Outline : command.Fill;
        var count = ShapeContour.PointCount(kind, half, radius);
        EnsureCapacity(count);
        var inner = _inner.AsSpan(0, count);
        var middle = _middle.AsSpan(0, count);
        var outer = _outer.AsSpan(0, count);
        ShapeContour.Fill(inner, kind, half, radius, -MathF.Max(outline, Feather));
        ShapeContour.Fill(middle, kind, half, radius, -Feather);
        ShapeContour.Fill(outer, kind, half, radius, Feather);

        var centre = fit.ToWindow(command.Position);
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0f);
        if (command.RotationDegrees != 0f)
            Rlgl.Rotatef(command.RotationDegrees, 0f, 0f, 1f);
        // The white default texture, so no texture a sprite or a text left bound tints the shape.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        if (command.Fill.a > 0f)
            Fan(inner, command.Fill);
        if (outline > Feather)
            Ring(inner, middle, command.Outline, command.Outline);
        else if (outline > 0f)
            Ring(inner, middle, command.Fill, command.Outline);
        if (edge.a > 0f)
            Ring(middle, outer, edge, edge.WithAlpha(0f));
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.PopMatrix();
    }

    private static void Fan(ReadOnlySpan<Vector2> contour, Color colour)
    {
        for (var i = 0; i < contour.Length; i++)
            Triangle(Vector2.Zero, colour, contour[(i + 1) % contour.Length], colour, contour[i], colour);
    }

    private static void Ring(ReadOnlySpan<Vector2> inside, ReadOnlySpan<Vector2> outside, Color insideColour, Color outsideColour)
    {
        for (var i = 0; i < inside.Length; i++)
        {
            var next = (i + 1) % inside.Length;
            Triangle(inside[i], insideColour, outside[next], outsideColour, outside[i], outsideColour);
            Triangle(inside[i], insideColour, inside[next], insideColour, outside[next], outsideColour);
        }
    }

    // Wound as raylib's own shapes are, so that face culling keeps them.
    private static void Triangle(Vector2 a, Color colourA, Vector2 b, Color colourB, Vector2 c, Color colourC)
    {
        Vertex(a, colourA);
        Vertex(b, colourB);
        Vertex(c, colourC);
    }

    private static void Vertex(Vector2 point, Color colour)
    {
        var (r, g, b, a) = colour.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private static void EnsureCapacity(int count)
    {
        if (_inner.Length >= count)
            return;
        _inner = new Vector2[count];
        _middle = new Vector2[count];
        _outer = new Vector2[count];
    }
}
