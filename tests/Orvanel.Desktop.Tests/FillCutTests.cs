/*
 * Checks partial fills by geometry instead of pixels. FillCut turns a method, origin and amount
 * into pieces, each bounded by two cuts, and PolygonClipper applies those cuts to a panel. Kept
 * adds up what survives, and its area and centroid are compared with values worked out by hand. A
 * further test clips a coloured quad to see that colour and texture coordinates are interpolated
 * along with position.
 */
using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Desktop.Tests;

public sealed class FillCutTests
{
    // A 200×100 panel about its centre, y down: what a partial fill keeps of it.
    private static readonly Vector2 Half = new(100f, 50f);

    // method, origin, amount, share of the area kept, centre of what is kept (x, y)
    public static TheoryData<FillMethod, FillOrigin, float, float, float, float> Cuts => new()
    {
        { FillMethod.Horizontal, FillOrigin.Start, 0.3f, 0.3f, -70f, 0f },
        { FillMethod.Horizontal, FillOrigin.End, 0.3f, 0.3f, 70f, 0f },
        { FillMethod.Vertical, FillOrigin.Start, 0.3f, 0.3f, 0f, 35f },
        { FillMethod.Vertical, FillOrigin.End, 0.3f, 0.3f, 0f, -35f },
        { FillMethod.Radial360, FillOrigin.Start, 0.125f, 0.125f, 100f / 3f, -100f / 3f },
        { FillMethod.Radial360, FillOrigin.Start, 0.25f, 0.25f, 50f, -25f },
        { FillMethod.Radial360, FillOrigin.Start, 0.5f, 0.5f, 50f, 0f },
        { FillMethod.Radial360, FillOrigin.Start, 0.75f, 0.75f, 50f / 3f, 25f / 3f },
        { FillMethod.Horizontal, FillOrigin.Start, 1f, 1f, 0f, 0f },
        { FillMethod.None, FillOrigin.Start, 0f, 1f, 0f, 0f },
    };

    /// <summary>
    /// A radial fill runs clockwise from the top, and its share is of area, not of angle. At 0.125
    /// it keeps the triangle (0, 0), (0, -50), (100, -50): 2500 of 20000, with its centroid at
    /// (33.3, -33.3). A true 45 degree ray would end at (50, -50) and keep only half of that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void AFillKeepsItsShareOfThePanelOnTheSideItStartsFrom(FillMethod method, FillOrigin origin, float amount, float share, float centreX, float centreY)
    {
        var (area, centre) = Kept(FillCut.For(method, origin, amount, Half));

        Assert.Equal(share, area / (4f * Half.X * Half.Y), 3);
        Assert.Equal(centreX, centre.X, 1);
        Assert.Equal(centreY, centre.Y, 1);
    }

    /// <summary>
    /// An amount of zero must give no pieces at all, not pieces without area. FillMethod.None is
    /// left out because it ignores the amount and keeps the whole panel.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Vertical)]
    [InlineData(FillMethod.Radial360)]
    public void AnEmptyFillDrawsNothing(FillMethod method) =>
        Assert.Equal(0, FillCut.For(method, FillOrigin.Start, 0f, Half).PieceCount);

    [Fact]
    public void ColoursAndTexturePointsAreBlendedWhereTheCutFalls()
    {
        PaintVertex[] quad =
        [
            new(new Vector2(100f, 50f), Color.white, new Vector2(1f, 1f)),
            new(new Vector2(-100f, 50f), Color.black, new Vector2(0f, 1f)),
            new(new Vector2(-100f, -50f), Color.black, new Vector2(0f, 0f)),
            new(new Vector2(100f, -50f), Color.white, new Vector2(1f, 0f)),
        ];
        // The cut falls at x = -100 + 0.3 × 200 = -40, three tenths of the way from the black, u =
        // 0 side to the white, u = 1 side, so both red and u must be 0.3 there.
        var cut = FillCut.For(FillMethod.Horizontal, FillOrigin.Start, 0.3f, Half);
        // Cutting a convex polygon with one line adds at most one vertex, so four corners need
        // room for five.
        var output = new PaintVertex[5];

        var count = PolygonClipper.Clip(quad, cut.Piece(0).First, output);

        // The tolerance allows for rounding in the interpolated position. Exactly two vertices lie
        // on the cut, one on the top edge and one on the bottom.
        var edge = output.Take(count).Where(v => MathF.Abs(v.Position.X + 40f) < 1e-3f).ToArray();
        Assert.Equal(2, edge.Length);
        Assert.All(edge, v => Assert.Equal(0.3f, v.Color.r, 4));
        Assert.All(edge, v => Assert.Equal(0.3f, v.Uv.X, 4));
    }

    // Clips the whole panel by each piece of the cut; returns the area kept and its centroid.
    private static (float Area, Vector2 Centre) Kept(FillCut cut)
    {
        PaintVertex[] panel =
        [
            new(new Vector2(Half.X, Half.Y), Color.white),
            new(new Vector2(-Half.X, Half.Y), Color.white),
            new(new Vector2(-Half.X, -Half.Y), Color.white),
            new(new Vector2(Half.X, -Half.Y), Color.white),
        ];
        var area = 0f;
        var moment = Vector2.Zero;
        for (var piece = 0; piece < cut.PieceCount; piece++)
        {
            var once = new PaintVertex[5];
            var twice = new PaintVertex[6];
            var (first, second) = cut.Piece(piece);
            var count = PolygonClipper.Clip(panel, first, once);
            // The second cut works on the first one's result, so a piece keeps only what lies
            // inside both. The slice matters: entries past count are unused.
            count = PolygonClipper.Clip(once.AsSpan(0, count), second, twice);
            var (pieceArea, pieceCentre) = AreaAndCentroid(twice.AsSpan(0, count));
            area += pieceArea;
            // Centroids are weighted by area before they are added. Pieces are summed without
            // regard to overlap, so overlapping pieces would show up as too large a share.
            moment += pieceCentre * pieceArea;
        }
        return (area, area > 0f ? moment / area : Vector2.Zero);
    }

    /// <summary>
    /// Shoelace formula: the cross products of neighbouring corners add up to twice the signed
    /// area.
    /// </summary>
    private static (float Area, Vector2 Centre) AreaAndCentroid(ReadOnlySpan<PaintVertex> polygon)
    {
        var twiceArea = 0f;
        var sum = Vector2.Zero;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i].Position;
            var b = polygon[(i + 1) % polygon.Length].Position;
            var cross = a.X * b.Y - b.X * a.Y;
            twiceArea += cross;
            sum += (a + b) * cross;
        }
        // The centroid is the sum over six times the signed area, hence three times twiceArea. The
        // sign cancels there, so either winding works, and only the area needs Abs. An empty or
        // flat polygon returns zero instead of dividing by it.
        return twiceArea == 0f ? (0f, Vector2.Zero) : (MathF.Abs(twiceArea / 2f), sum / (3f * twiceArea));
    }
}
