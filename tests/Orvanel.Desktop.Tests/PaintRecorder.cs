using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;

namespace Orvanel.Desktop.Tests;

/// <summary>The drawing code as the window wires it, drawing into a recorder that can say how opaque any pixel came out.</summary>
/// <remarks>
/// Each draw keeps a copy of the shape atlas as it was when drawn, as the window uploads it then, so a quarter
/// replaced before its shapes were drawn shows as a wrong pixel.
/// </remarks>
internal sealed class PaintRecorder : IPaintTarget
{
    public PaintRecorder()
    {
        Batch = new PaintBatch(this);
        var triangles = new Triangles(Batch);
        Shapes = new ShapeDrawer(triangles, new SoftShapes(triangles, Batch, Atlas));
    }

    public ShapeAtlas Atlas { get; } = new();

    public PaintBatch Batch { get; }

    public ShapeDrawer Shapes { get; }

    public List<(BatchVertex[] Vertices, uint Texture, byte[]? Atlas)> Draws { get; } = [];

    public void Draw(ReadOnlySpan<BatchVertex> vertices, uint texture) =>
        Draws.Add((vertices.ToArray(), texture, texture == PaintBatch.ShapeAtlas ? (byte[])Atlas.Pixels.Clone() : null));

    /// <summary>Draws one command on a 1920×1080 window and hands the batch over; returns the triangles it took.</summary>
    public int Paint(in DrawCommand command)
    {
        var before = Batch.Triangles;
        Shapes.Draw(command, new CanvasFit(1f, Vector2.Zero));
        return Batch.Triangles - before;
    }

    /// <summary>The opacity at a window point of everything drawn, each triangle over what was drawn before it.</summary>
    public float AlphaAt(Vector2 point)
    {
        var alpha = 0f;
        foreach (var (vertices, _, atlas) in Draws)
        {
            for (var i = 0; i < vertices.Length; i += 3)
            {
                if (Inside(point, vertices[i], vertices[i + 1], vertices[i + 2]) is not { } weights)
                    continue;
                var (u, v, a) = Blend(weights, vertices[i], vertices[i + 1], vertices[i + 2]);
                var shown = a * (atlas is null ? 1f : Sample(atlas, u, v));
                alpha = shown + alpha * (1f - shown);
            }
        }
        return alpha;
    }

    private static Vector3? Inside(Vector2 p, in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        var (ax, ay, bx, by, cx, cy) = (a.X, a.Y, b.X, b.Y, c.X, c.Y);
        var area = (bx - ax) * (cy - ay) - (cx - ax) * (by - ay);
        if (MathF.Abs(area) < 1e-6f)
            return null;
        var wa = ((bx - p.X) * (cy - p.Y) - (cx - p.X) * (by - p.Y)) / area;
        var wb = ((cx - p.X) * (ay - p.Y) - (ax - p.X) * (cy - p.Y)) / area;
        var wc = 1f - wa - wb;
        return wa >= 0f && wb >= 0f && wc >= 0f ? new Vector3(wa, wb, wc) : null;
    }

    private static (float U, float V, float A) Blend(Vector3 w, in BatchVertex a, in BatchVertex b, in BatchVertex c) =>
        (w.X * a.U + w.Y * b.U + w.Z * c.U, w.X * a.V + w.Y * b.V + w.Z * c.V, (w.X * a.A + w.Y * b.A + w.Z * c.A) / 255f);

    // Bilinear, clamped at the edges, as the window's texture samples.
    private static float Sample(byte[] pixels, float u, float v)
    {
        var x = u * ShapeAtlas.Size - 0.5f;
        var y = v * ShapeAtlas.Size - 0.5f;
        var (x0, y0) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - x0, y - y0);
        float At(int column, int row) =>
            pixels[(Math.Clamp(row, 0, ShapeAtlas.Size - 1) * ShapeAtlas.Size + Math.Clamp(column, 0, ShapeAtlas.Size - 1)) * 4 + 3] / 255f;
        var top = At(x0, y0) * (1f - fx) + At(x0 + 1, y0) * fx;
        var bottom = At(x0, y0 + 1) * (1f - fx) + At(x0 + 1, y0 + 1) * fx;
        return top * (1f - fy) + bottom * fy;
    }
}
