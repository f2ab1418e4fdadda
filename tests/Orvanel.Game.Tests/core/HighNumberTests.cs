/*
 * Pins down how HighNumber turns a BigInteger into display text: plain digits below a million,
 * then a letter with three decimals that are cut, not rounded, and plain digits again past 81.
 * Fixed examples cover the limits and negative values, and a generated table walks every letter. A
 * sweep over powers of two and ten compares the result with CutOfFullDigits, a simple second
 * version of the rule. Text is the shared way into the class under test.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

[Collection(NoSharedState.Name)]
public sealed class HighNumberTests
{
    // The letter of each three-digit group from the millions on: K and M are thousand and million, so A..Z skip them.
    private const string Letters = "MABCDEFGHIJLNOPQRSTUVWXYZ";

    // value (decimal text), expected display text
    public static TheoryData<string, string> Values => new()
    {
        { "0", "0" },
        { "999999", "999999" },
        { "1000000", "1.000M" },
        { "1999999", "1.999M" },
        { "12345678", "12.345M" },
        { "1234567890", "1.234A" },
        { "1000999999", "1.000A" },
        { "-1", "-1" },
        { "-999999", "-999999" },
        { "-12345678", "-12345678" },
        { "-" + new string('9', 82), "-" + new string('9', 82) },
        { "1" + new string('0', 80), "100.000Z" },
        { new string('9', 81), "999.999Z" },
        { "123456789" + new string('0', 72), "123.456Z" },
        { "1" + new string('0', 81), "1" + new string('0', 81) },
        { new string('9', 82), new string('9', 82) },
    };

    // group (digits = 3·group + 1 … 3·group + 3), its letter
    public static TheoryData<int, char> Groups
    {
        get
        {
            // Index 0 is M and belongs to group 2, hence i + 2. The 25 letters reach group 26,
            // whose largest numbers have 3·26 + 3 = 81 digits.
            var data = new TheoryData<int, char>();
            for (var i = 0; i < Letters.Length; i++)
                data.Add(i + 2, Letters[i]);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void ShowsPlainDigitsBelowAMillionAndCutDecimalsWithALetterUpTo81Digits(string value, string expected) =>
        Assert.Equal(expected, Text(BigInteger.Parse(value, CultureInfo.InvariantCulture)));

    [Theory]
    [MemberData(nameof(Groups))]
    public void EachLetterStartsAtItsPowerOfAThousandAndEndsJustBelowTheNext(int group, char letter)
    {
        var start = BigInteger.Pow(10, group * 3);
        // One below the start still shows the previous letter: for group 3 that is 999.999M, from
        // Letters[0]. Group 2 has no letter before it and shows plain digits.
        var below = group == 2 ? "999999" : "999.999" + Letters[group - 3];
        Assert.Equal(below, Text(start - 1));
        Assert.Equal($"1.000{letter}", Text(start));
        // All nines after the first digit: rounding would give 10.000 here, so this holds the rule
        // that decimals are cut.
        Assert.Equal($"9.999{letter}", Text(start * 10 - 1));
        Assert.Equal($"10.000{letter}", Text(start * 10));
        Assert.Equal($"99.999{letter}", Text(start * 100 - 1));
        Assert.Equal($"100.000{letter}", Text(start * 100));
        Assert.Equal($"999.999{letter}", Text(start * 1000 - 1));
    }

    [Fact]
    public void AgreesWithCuttingTheFullDigitsAroundEveryPowerOfTwoAndTen()
    {
        // Powers of two are where the digit count guessed from the bit length is most easily off by one.
        for (var bits = 19; bits <= 275; bits++)
        {
            var two = BigInteger.One << bits;
            foreach (var value in new[] { two - 1, two, two + 1 })
                Assert.Equal(CutOfFullDigits(value), Text(value));
        }
        for (var digits = 7; digits <= 82; digits++)
        {
            var ten = BigInteger.Pow(10, digits);
            Assert.Equal(CutOfFullDigits(ten - 1), Text(ten - 1));
            Assert.Equal(CutOfFullDigits(ten + 1), Text(ten + 1));
        }
    }

    [Fact]
    public void ShowsTheValueSetAfterConstruction()
    {
        // Starting from another value shows that the text follows the setter and is not fixed at
        // construction.
        var number = new HighNumber(5);
        number.Value = 7_654_321;
        Assert.Equal("7.654M", number.ToString());
    }

    private static string Text(BigInteger value) => new HighNumber(value).ToString();

    // The display rule done the slow way, on the whole decimal text.
    private static string CutOfFullDigits(BigInteger value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        var group = (digits.Length - 1) / 3;
        // Negative numbers are below a million too, so they return here with all their digits.
        // Group 27 begins at 82 digits, where the letters have run out.
        if (value < 1_000_000 || group >= 27)
            return digits;
        // For 12345678 the group is 7 / 3 = 2 and whole is 8 - 6 = 2, which gives 12, then 345,
        // then M.
        var whole = digits.Length - group * 3;
        return digits[..whole] + "." + digits.Substring(whole, 3) + Letters[group - 2];
    }
}
