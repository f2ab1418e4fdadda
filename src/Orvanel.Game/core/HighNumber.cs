using System.Globalization;
using System.Numerics;

namespace Orvanel.Game.core;

/// <summary>The display text of a big amount: plain below a million, else three cut decimals and a letter per thousand.</summary>
public sealed class HighNumber
{
    // K and M stand for thousand and million, so the letters after them skip K and M.
    private static readonly string[] multipliers =
    [
        "", "K", "M", "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "L",
        "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z",
    ];

    private static readonly BigInteger PlainBelow = 1_000_000;
    private static readonly double Log10Of2 = Math.Log10(2);

    // 10^0 … 10^82: enough to place any number that still gets a suffix.
    private static readonly BigInteger[] PowersOfTen = Enumerable.Range(0, multipliers.Length * 3 + 2)
        .Select(n => BigInteger.Pow(10, n)).ToArray();

    private BigInteger _value;
    private readonly int zeroNum;

    public HighNumber(BigInteger value)
    {
        _value = value;
        zeroNum = 3;
    }

    public BigInteger Value
    {
        get => _value;
        set => _value = value;
    }

    /// <summary>Below 1,000,000 (every negative number too) the plain digits; 82 digits or more, all of them.</summary>
    public override string ToString()
    {
        if (_value < PlainBelow)
            return _value.ToString(CultureInfo.InvariantCulture);
        var digits = DigitCount(_value);
        var group = (digits - 1) / 3;
        if (group >= multipliers.Length)
            return _value.ToString(CultureInfo.InvariantCulture);
        var whole = digits - group * 3;
        var shown = whole + zeroNum;
        // PERF: only the leading digits are needed; printing all of a long number costs twice as much.
        var leading = (int)BigInteger.Divide(_value, PowersOfTen[digits - shown]);
        return Compose(leading, shown, whole, multipliers[group]);
    }

    /// <summary>Decimal digits of a positive number, or any count of 82 or more for longer ones.</summary>
    private static int DigitCount(BigInteger positive)
    {
        // The lowest number with this bit length, 2^(bits-1), has exactly `estimate` digits, and the largest has
        // at most one more; one comparison with a power of ten settles which.
        var bits = positive.GetBitLength();
        var estimate = (int)((bits - 1) * Log10Of2) + 1;
        if (estimate >= PowersOfTen.Length - 1)
            return estimate;
        return positive >= PowersOfTen[estimate] ? estimate + 1 : estimate;
    }

    private static string Compose(int leading, int shown, int whole, string suffix) =>
        string.Create(shown + 1 + suffix.Length, (leading, whole, suffix), static (text, state) =>
        {
            var (rest, point, letters) = state;
            letters.CopyTo(text[^letters.Length..]);
            for (var i = text.Length - letters.Length - 1; i >= 0; i--)
            {
                if (i == point)
                {
                    text[i] = '.';
                    continue;
                }
                text[i] = (char)('0' + rest % 10);
                rest /= 10;
            }
        });
}
