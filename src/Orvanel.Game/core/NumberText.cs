using System.Globalization;
using System.Numerics;

namespace Orvanel.Game.core;

/// <summary>How every number a player reads is written: stats, percentages, gains and losses, big amounts.</summary>
/// <remarks>
/// Stats are floats, so 3.84 arrives as 3.8400002: two decimals are kept and trailing zeros dropped, which reads
/// every value the tables can author exactly. Amounts past a float's range use the big-number text.
/// </remarks>
public static class NumberText
{
    // Up to two decimals, no trailing zeros and no group separators, whatever the machine's culture.
    private const string DecimalFormat = "0.##";

    // Beyond this a float has no meaningful decimals left and reads better with the big-number letters.
    private const float PlainBelow = 1_000_000f;

    /// <summary>A stat's value: 3.8400002 gives "3.84", 4 gives "4", 12.5 gives "12.5".</summary>
    public static string Decimal(float value)
    {
        if (!float.IsFinite(value))
            return "0";
        if (MathF.Abs(value) >= PlainBelow)
            return Amount(value);
        var text = value.ToString(DecimalFormat, CultureInfo.InvariantCulture);
        // A small loss rounds to "-0", which reads as nonsense.
        return text == "-0" ? "0" : text;
    }

    /// <summary>A percentage: 4 gives "4%".</summary>
    public static string Percent(float value) => Decimal(value) + "%";

    /// <summary>A change with its sign: "+3.84", "-2"; no change reads "+0".</summary>
    public static string Signed(float value)
    {
        var text = Decimal(value);
        return text.StartsWith('-') ? text : "+" + text;
    }

    /// <summary>A change of a big amount with its sign: "+59", "-3", "+1.250M".</summary>
    public static string Signed(BigInteger value) =>
        value.Sign < 0 ? "-" + Amount(BigInteger.Negate(value)) : "+" + Amount(value);

    /// <summary>The big-number text: plain digits below a million, then three decimals and a letter.</summary>
    public static string Amount(BigInteger value) =>
        value.Sign < 0 ? "-" + HighNumberTexts.Of(BigInteger.Negate(value)) : HighNumberTexts.Of(value);

    /// <summary>An amount kept as a float or double, rounded to whole first: 1154.0 gives "1154".</summary>
    public static string Amount(double value) =>
        double.IsFinite(value) ? Amount(new BigInteger(Math.Round(value, MidpointRounding.AwayFromZero))) : "0";
}
