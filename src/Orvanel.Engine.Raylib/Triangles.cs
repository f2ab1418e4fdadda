using System.Numerics;

namespace Orvanel.Engine.Raylib;

/// <summary>Places a shape's triangles, given about its centre, in the window: turned, cut to the current fill, batched.</summary>
internal sealed class Triangles(PaintBatch batch)
{
    private FillCut _cut = FillCut.Whole;
    private Vector2 _centre;
    private float _cos = 1f;
    private float _sin;

    /// <summary>Starts a run of triangles placed at <paramref name="centre"/> (window pixels), turned clockwise by <paramref name="degrees"/>.</summary>
    public void Begin(Vector2 centre, float degrees, in FillCut cut, uint texture = PaintBatch.ShapeAtlas)
    {
        _cut = cut;
        _centre = centre;
        (_sin, _cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * (MathF.PI / 180f));
        batch.Use(texture);
    }

    public void End() => _cut = FillCut.Whole;

    /// <summary>Adds a triangle, wound as raylib's own shapes are so that face culling keeps it.</summary>
    public void Add(in PaintVertex a, in PaintVertex b, in PaintVertex c)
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

    private void Emit(in PaintVertex a, in PaintVertex b, in PaintVertex c) => batch.Add(Place(a), Place(b), Place(c));

    // y grows downwards, so the usual turn reads clockwise on screen.
    private BatchVertex Place(in PaintVertex vertex)
    {
        var (x, y) = (vertex.Position.X, vertex.Position.Y);
        var (r, g, b, a) = vertex.Color.ToBytes();
        return new BatchVertex(_centre.X + x * _cos - y * _sin, _centre.Y + x * _sin + y * _cos, vertex.Uv.X, vertex.Uv.Y, r, g, b, a);
    }
}
