using System.Numerics;

namespace Orvanel.Game.core;

/// <summary>The shared helpers around big amounts, saved lists, texts, colours and labels.</summary>
public static partial class Utility
{
    private static readonly BigInteger Thousand = 1000;

    /// <summary>a × f with f cut to three decimals; the result is truncated towards zero.</summary>
    /// <remarks>
    /// f × 1000 is taken in 32-bit precision on purpose: 1.004f gives 1003.99994 and so multiplies by 1.003,
    /// while 0.01f gives exactly 10 where double precision would give 9.99999977.
    /// </remarks>
    public static BigInteger MultiWithFloat(BigInteger a, float f)
    {
        var thousandths = (float)(f * 1000f);
        return new BigInteger(thousandths) * a / Thousand;
    }

    /// <summary>dividend / divisor as a float, keeping the fraction of quotients too big for a float's digits.</summary>
    /// <remarks>A zero divisor gives 0, so an empty bar shows empty rather than failing the frame.</remarks>
    public static float DivideToFloat(BigInteger dividend, BigInteger divisor)
    {
        if (divisor.IsZero)
            return 0f;
        var quotient = BigInteger.DivRem(dividend, divisor, out var remainder);
        return (float)quotient + Fraction(remainder, divisor);
    }

    /// <summary>p4·n⁴ + p3·n³ + p2·n² + p1·n + p0, each term cut to three decimals of its factor on its own.</summary>
    public static BigInteger GetPow(BigInteger n, float p4, float p3, float p2, float p1, float p0)
    {
        var square = n * n;
        var cube = square * n;
        return MultiWithFloat(cube * n, p4) + MultiWithFloat(cube, p3) + MultiWithFloat(square, p2)
            + MultiWithFloat(n, p1) + new BigInteger(p0);
    }

    /// <summary>p4·n⁴ + p3·n³ + p2·n² + p1·n + p0, exactly.</summary>
    public static BigInteger GetPow(BigInteger n, int p4, int p3, int p2, int p1, int p0)
    {
        var square = n * n;
        var cube = square * n;
        return p4 * cube * n + p3 * cube + p2 * square + p1 * n + p0;
    }

    private static float Fraction(BigInteger remainder, BigInteger divisor)
    {
        var below = (float)divisor;
        if (float.IsFinite(below))
            return (float)remainder / below;
        // Past float range (about 39 digits) both would turn infinite and give NaN; scale them down together first.
        var shift = (int)divisor.GetBitLength() - 64;
        return (float)((double)(remainder >> shift) / (double)(divisor >> shift));
    }
}
