/*
 * Turns one rectangle or ellipse command into triangles. Draw scales the command to window pixels,
 * then brackets the work between Begin and End on the shared triangle sink, which gets the
 * position, rotation and fill cut; the contours themselves are therefore built about the origin.
 * Wide fades go to the soft drawer, and the rest become a fan for the body and rings for the
 * outline and edge. The three point buffers are reused by each call, so calls must not overlap.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>Draws rectangles, rounded rectangles and ellipses in window pixels, outlines inside the shape.</summary>
/// <remarks>
/// Every edge fades out over one pixel, so shapes are smooth without multisampling. A soft shape fades over its
/// whole softness instead, half inside the edge and half outside, and has no outline.
/// </remarks>
internal sealed class ShapeDrawer(Triangles triangles, SoftShapes soft)
{
    private const float Feather = 0.5f;

    private Vector2[] _inner = new Vector2[64];
    private Vector2[] _middle = new Vector2[64];
    private Vector2[] _outer = new Vector2[64];

    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        // A mirrored shape is the same shape.
        var size = Vector2.Abs(command.Size * fit.Scale);
        if (size.X <= 0f || size.Y <= 0f)
            return;
        var half = size / 2f;
        var cut = FillCut.For(command.FillMethod, command.FillOrigin, command.FillAmount, half);
        if (cut.PieceCount == 0)
            return;
        var kind = command.Kind == DrawKind.Ellipse ? ShapeKind.Ellipse : ShapeKind.Rectangle;
        // Arcs cannot exceed half the shorter side: a 100×20 rectangle asking for radius 30 gets
        // 10.
        var radius = kind == ShapeKind.Ellipse ? 0f : Math.Clamp(command.CornerRadius * fit.Scale, 0f, MathF.Min(half.X, half.Y));
        var softness = command.Softness * fit.Scale;
        triangles.Begin(fit.ToWindow(command.Position), command.RotationDegrees, cut);
        // The crisp edge already fades over one pixel, so a softness up to that takes the crisp
        // path.
        if (softness <= 2f * Feather)
            DrawCrisp(command, kind, half, radius, fit.Scale);
        else if (command.Fill.a > 0f)
            soft.Draw(kind, half, radius, softness, command.Fill);
        triangles.End();
    }

    private void DrawCrisp(in DrawCommand command, ShapeKind kind, Vector2 half, float radius, float scale)
    {
        var outline = command.Outline.a > 0f ? Math.Clamp(command.OutlineWidth * scale, 0f, MathF.Min(half.X, half.Y)) : 0f;
        var edge = outline > 0f ? command.Outline : command.Fill;
        // The count ignores the offset, so the three contours below pair up point for point.
        var count = ShapeContour.PointCount(kind, half, radius);
        EnsureCapacity(count);
        var inner = _inner.AsSpan(0, count);
        var middle = _middle.AsSpan(0, count);
        var outer = _outer.AsSpan(0, count);
        // An outline of 3 puts the contours at -3, -0.5 and +0.5; with none, inner and middle
        // coincide and the fan meets the fading ring directly.
        ShapeContour.Fill(inner, kind, half, radius, -MathF.Max(outline, Feather));
        ShapeContour.Fill(middle, kind, half, radius, -Feather);
        ShapeContour.Fill(outer, kind, half, radius, Feather);
        if (command.Fill.a > 0f)
            Fan(inner, command.Fill);
        if (outline > Feather)
            Ring(inner, middle, command.Outline, command.Outline);
        else if (outline > 0f)
            Ring(inner, middle, command.Fill, command.Outline);
        // Only the opacity falls to zero; keeping the hue stops the fade from tinting the edge.
        if (edge.a > 0f)
            Ring(middle, outer, edge, edge.WithAlpha(0f));
    }

    private void Fan(ReadOnlySpan<Vector2> contour, Color colour)
    {
        var centre = new PaintVertex(Vector2.Zero, colour);
        // Next point before current gives the same winding as Ring's triangles; keep them alike.
        // The modulo closes the loop.
        for (var i = 0; i < contour.Length; i++)
            triangles.Add(centre, new PaintVertex(contour[(i + 1) % contour.Length], colour), new PaintVertex(contour[i], colour));
    }

    private void Ring(ReadOnlySpan<Vector2> inside, ReadOnlySpan<Vector2> outside, Color insideColour, Color outsideColour)
    {
        for (var i = 0; i < inside.Length; i++)
        {
            var next = (i + 1) % inside.Length;
            var innerHere = new PaintVertex(inside[i], insideColour);
            var outerNext = new PaintVertex(outside[next], outsideColour);
            triangles.Add(innerHere, outerNext, new PaintVertex(outside[i], outsideColour));
            triangles.Add(innerHere, new PaintVertex(inside[next], insideColour), outerNext);
        }
    }

    /// <summary>
    /// Run this before slicing the buffers: growing replaces all three, which share one length, and
    /// drops their contents.
    /// </summary>
    private void EnsureCapacity(int count)
    {
        if (_inner.Length >= count)
            return;
        _inner = new Vector2[count];
        _middle = new Vector2[count];
        _outer = new Vector2[count];
    }
}
