using System.Numerics;
using Raylib_cs;

namespace Orvanel.Engine.Raylib;

/// <summary>Feeds raylib's batch with triangles about a centre, turned and cut to the current fill.</summary>
internal static class Triangles
{
    private static FillCut _cut = FillCut.Whole;

    /// <summary>Triangles handed to raylib since the last <see cref="TakeCount"/>.</summary>
    public static int Count { get; private set; }

    public static int TakeCount()
    {
        var count = Count;
        Count = 0;
        return count;
    }

    /// <summary>Starts a run of triangles placed at <paramref name="centre"/> (window pixels), turned clockwise by <paramref name="degrees"/>.</summary>
    /// <param name="texture">0 for flat colour: raylib's white texture, so nothing left bound tints the shape.</param>
    public static void Begin(Vector2 centre, float degrees, in FillCut cut, uint texture = 0)
    {
        _cut = cut;
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0f);
        if (degrees != 0f)
            Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        // Set on both sides of Begin: a new batch entry takes the texture, and Begin resets it when the mode changes.
        var id = texture == 0 ? Rlgl.GetTextureIdDefault() : texture;
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(id);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.PopMatrix();
        _cut = FillCut.Whole;
    }

    /// <summary>Adds a triangle, wound as raylib's own shapes are so that face culling keeps it.</summary>
    public static void Add(in PaintVertex a, in PaintVertex b, in PaintVertex c)
    {
        if (_cut.IsWhole)
        {
            Emit(a, b, c);
            return;
        }
        Span<PaintVertex> triangle = [a, b, c];
        Span<PaintVertex> once = stackalloc PaintVertex[4];
        Span<PaintVertex> twice = stackalloc PaintVertex[5];
        for (var piece = 0; piece < _cut.PieceCount; piece++)
        {
            var (first, second) = _cut.Piece(piece);
            var count = PolygonClipper.Clip(triangle, first, once);
            count = PolygonClipper.Clip(once[..count], second, twice);
            for (var i = 1; i + 1 < count; i++)
                Emit(twice[0], twice[i], twice[i + 1]);
        }
    }

    private static void Emit(in PaintVertex a, in PaintVertex b, in PaintVertex c)
    {
        Count++;
        Vertex(a);
        Vertex(b);
        Vertex(c);
    }

    private static void Vertex(in PaintVertex vertex)
    {
        var (r, g, b, a) = vertex.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }
}
