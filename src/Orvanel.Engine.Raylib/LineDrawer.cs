using System.Numerics;
using Orvanel.Engine.Rendering;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>Draws a thick segment in window pixels: its width and colour blend from one end to the other, ends optionally round.</summary>
/// <remarks>
/// The outline is a loop of points, each a direction out from one end; its edge fades over a pixel along those
/// directions. An uncapped end is a straight cut with no fade, so the next segment of a strip joins it seamlessly.
/// </remarks>
internal sealed class LineDrawer(Triangles triangles)
{
    private const float Feather = 0.5f;
    private const int MaxCapSegments = 32;

    private readonly LineCorner[] _corners = new LineCorner[2 * (MaxCapSegments + 1)];

    public void Draw(in DrawCommand command, CanvasFit fit)
    {
        var start = fit.ToWindow(command.Position);
        var end = fit.ToWindow(command.End);
        var (startRadius, startColour) = Thin(command.LineWidth * fit.Scale / 2f, command.Fill);
        var (endRadius, endColour) = Thin(command.EndWidth * fit.Scale / 2f, command.EndColor);
        if (startColour.a <= 0f && endColour.a <= 0f)
            return;
        var length = Vector2.Distance(start, end);
        if (length < 1e-3f && command.Caps == LineCaps.None)
            return;
        var axis = length < 1e-3f ? 0f : MathF.Atan2(end.Y - start.Y, end.X - start.X);
        // Counter-clockwise in pixel coordinates, as the shape contours run: half round the end, then half round the start.
        var count = End(0, 1, axis, endRadius, endColour, (command.Caps & LineCaps.End) != 0, command.EndMiter);
        count = End(count, -1, axis + MathF.PI, startRadius, startColour, (command.Caps & LineCaps.Start) != 0, command.StartMiter);
        var middle = (start + end) / 2f;
        triangles.Begin(middle, 0f, FillCut.Whole);
        var centre = new PaintVertex(Vector2.Zero, Color.Lerp(startColour, endColour, 0.5f));
        var halfAxis = (end - start) / 2f;
        for (var i = 0; i < count; i++)
        {
            var here = _corners[i];
            var next = _corners[(i + 1) % count];
            var hereAt = here.Side * halfAxis;
            var nextAt = next.Side * halfAxis;
            var hereInner = new PaintVertex(hereAt + here.Direction * (here.Radius - Feather), here.Colour);
            var nextInner = new PaintVertex(nextAt + next.Direction * (next.Radius - Feather), next.Colour);
            var hereOuter = new PaintVertex(hereAt + here.Direction * (here.Radius + Feather), here.Colour.WithAlpha(0f));
            var nextOuter = new PaintVertex(nextAt + next.Direction * (next.Radius + Feather), next.Colour.WithAlpha(0f));
            triangles.Add(centre, nextInner, hereInner);
            triangles.Add(hereInner, nextOuter, hereOuter);
            triangles.Add(hereInner, nextInner, nextOuter);
        }
        triangles.End();
    }

    // Below a pixel wide a line keeps a pixel's width and pales instead, so it thins out without breaking up.
    private static (float Radius, Color Colour) Thin(float radius, Color colour) =>
        radius >= Feather ? (radius, colour) : (Feather, colour.WithAlpha(colour.a * MathF.Max(radius, 0f) / Feather));

    // Adds the points of one end, a half turn from a quarter before facing to a quarter after. A flat end is just
    // those two, slid along the mitre when it has one so that they stay at the line's width from its axis.
    private int End(int index, float side, float facing, float radius, Color colour, bool round, Vector2 miter)
    {
        var segments = round ? Math.Clamp((int)(radius * 0.75f) + 3, 3, MaxCapSegments) : 1;
        for (var s = 0; s <= segments; s++)
        {
            var (sin, cos) = MathF.SinCos(facing - MathF.PI / 2f + MathF.PI * s / segments);
            var direction = new Vector2(cos, sin);
            var square = Vector2.Dot(miter, direction);
            if (!round && MathF.Abs(square) > 0.1f)
                direction = miter / square;
            _corners[index++] = new LineCorner(side, direction, radius, colour);
        }
        return index;
    }
}
