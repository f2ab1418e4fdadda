using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Raylib;

/// <summary>The part of a shape a partial fill keeps, in pixels about its centre (y down): one or two convex pieces.</summary>
/// <remarks>
/// Bars are cut by one straight line. A radial fill sweeps clockwise from the top, measured as if the shape were
/// square, so a quarter always ends at the middle of the right side; past half it is two wedges, each convex.
/// </remarks>
public readonly struct FillCut
{
    private readonly HalfPlane _a0;
    private readonly HalfPlane _b0;
    private readonly HalfPlane _a1;
    private readonly HalfPlane _b1;

    private FillCut(int pieces, HalfPlane a0, HalfPlane b0, HalfPlane a1, HalfPlane b1)
    {
        PieceCount = pieces;
        (_a0, _b0, _a1, _b1) = (a0, b0, a1, b1);
    }

    /// <summary>No cut: everything drawn.</summary>
    public static readonly FillCut Whole = new(1, HalfPlane.Everything, HalfPlane.Everything, HalfPlane.Everything, HalfPlane.Everything);

    /// <summary>Zero pieces means nothing is drawn.</summary>
    public int PieceCount { get; }

    public bool IsWhole => PieceCount == 1 && _a0 == HalfPlane.Everything && _b0 == HalfPlane.Everything;

    public static FillCut For(FillMethod method, FillOrigin origin, float amount, Vector2 halfSize)
    {
        if (method == FillMethod.None || amount >= 1f)
            return Whole;
        if (amount <= 0f || halfSize.X <= 0f || halfSize.Y <= 0f)
            return default;
        var end = origin == FillOrigin.End;
        return method switch
        {
            // Start is the left of a horizontal bar and the bottom of a vertical one; y grows downwards.
            FillMethod.Horizontal => Bar(new Vector2(end ? 1f : -1f, 0f), halfSize.X, amount),
            FillMethod.Vertical => Bar(new Vector2(0f, end ? -1f : 1f), halfSize.Y, amount),
            _ => Radial(amount, halfSize),
        };
    }

    /// <summary>The two lines that bound a piece; a point is in the piece when it is inside both.</summary>
    public (HalfPlane First, HalfPlane Second) Piece(int index) => index == 0 ? (_a0, _b0) : (_a1, _b1);

    private static FillCut Bar(Vector2 towardsOrigin, float half, float amount) =>
        new(1, new HalfPlane(towardsOrigin, half - 2f * half * amount), HalfPlane.Everything, HalfPlane.Everything, HalfPlane.Everything);

    private static FillCut Radial(float amount, Vector2 halfSize)
    {
        const float top = -MathF.PI / 2f;
        var sweep = amount * MathF.Tau;
        if (sweep <= MathF.PI)
        {
            var (a, b) = Wedge(top, top + sweep, halfSize);
            return new FillCut(1, a, b, HalfPlane.Everything, HalfPlane.Everything);
        }
        var (a0, b0) = Wedge(top, top + MathF.PI, halfSize);
        var (a1, b1) = Wedge(top + MathF.PI, top + sweep, halfSize);
        return new FillCut(2, a0, b0, a1, b1);
    }

    // Between two directions at most half a turn apart; dividing the normals by the half size squares the shape up.
    private static (HalfPlane, HalfPlane) Wedge(float from, float to, Vector2 halfSize)
    {
        var (fromSin, fromCos) = MathF.SinCos(from);
        var (toSin, toCos) = MathF.SinCos(to);
        return (new HalfPlane(new Vector2(-fromSin, fromCos) / halfSize, 0f), new HalfPlane(new Vector2(toSin, -toCos) / halfSize, 0f));
    }
}
