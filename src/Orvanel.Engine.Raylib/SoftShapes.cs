using System.Numerics;
using Orvanel.Engine.Rendering;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>Draws soft shapes from quarters kept in the shape atlas: a rounded rectangle in nine pieces, an ellipse in four.</summary>
/// <remarks>
/// A rounded rectangle's corners are its quarter, mirrored; between them the quarter's straight edge is stretched
/// along the sides and its opaque middle over the centre. An ellipse is its quarter mirrored about its centre.
/// </remarks>
internal sealed class SoftShapes(Triangles triangles, PaintBatch batch, ShapeAtlas atlas)
{
    private readonly float[] _xs = new float[4];
    private readonly float[] _ys = new float[4];
    private readonly float[] _us = new float[4];
    private readonly float[] _vs = new float[4];

    /// <summary>Adds the shape, <paramref name="half"/> pixels each way about the current centre, fading over <paramref name="softness"/> pixels.</summary>
    public void Draw(ShapeKind kind, Vector2 half, float radius, float softness, Color fill)
    {
        var reach = softness / 2f;
        // Corners round off at least as much as the fall-off is wide, as blurred corners do.
        var round = MathF.Max(radius, reach);
        var (middle, radii) = kind == ShapeKind.Ellipse
            ? (Vector2.Zero, half)
            : (Vector2.Max(half - new Vector2(round), Vector2.Zero), new Vector2(round));
        var extent = radii + new Vector2(reach);
        var texel = MathF.Max(1f, MathF.Max(extent.X, extent.Y) / ShapeAtlas.MaxQuarter);
        var quarter = new SoftQuarter(kind, Units(radii.X / texel), Units(radii.Y / texel), Math.Max(1, Units(softness / texel)));
        var centre = atlas.Place(quarter, batch);
        var far = centre + quarter.Extent;
        Mirror(_xs, _us, middle.X, extent.X, centre.X, far.X);
        Mirror(_ys, _vs, middle.Y, extent.Y, centre.Y, far.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (_xs[column + 1] > _xs[column] && _ys[row + 1] > _ys[row])
                    Piece(column, row, fill);
            }
        }
    }

    private static int Units(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    // The four edges of the pieces along one axis, and the texture coordinates each takes: the quarter's far edge
    // outside, its centre line on both sides of the stretched middle.
    private static void Mirror(float[] at, float[] texture, float middle, float extent, float centre, float far)
    {
        (at[0], at[1], at[2], at[3]) = (-middle - extent, -middle, middle, middle + extent);
        (texture[0], texture[1], texture[2], texture[3]) = (far / ShapeAtlas.Size, centre / ShapeAtlas.Size, centre / ShapeAtlas.Size, far / ShapeAtlas.Size);
    }

    private void Piece(int column, int row, Color fill)
    {
        // Corners in the order the shape contours run, so the triangles face the way raylib keeps.
        var a = Corner(column + 1, row + 1, fill);
        var b = Corner(column, row + 1, fill);
        var c = Corner(column, row, fill);
        var d = Corner(column + 1, row, fill);
        triangles.Add(a, c, b);
        triangles.Add(a, d, c);
    }

    private PaintVertex Corner(int column, int row, Color fill) =>
        new(new Vector2(_xs[column], _ys[row]), fill, new Vector2(_us[column], _vs[row]));
}
