/*
 * Checks the texts NumberText makes from floats, big integers and doubles, as plain values,
 * percentages and signed changes. Each row of a table holds one value with the text expected from
 * every form.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

[Collection(NoSharedState.Name)]
public sealed class NumberTextTests
{
    // value, as a stat, as a percentage, as a signed change
    public static TheoryData<float, string, string, string> Floats => new()
    {
        { 3.8400002f, "3.84", "3.84%", "+3.84" },
        { 4f, "4", "4%", "+4" },
        { 4.0000005f, "4", "4%", "+4" },
        { 12.5f, "12.5", "12.5%", "+12.5" },
        { 0.05f, "0.05", "0.05%", "+0.05" },
        { 0f, "0", "0%", "+0" },
        { -2f, "-2", "-2%", "-2" },
        { -0.001f, "0", "0%", "+0" },
        { 1234.567f, "1234.57", "1234.57%", "+1234.57" },
        { 2_500_000f, "2.500M", "2.500M%", "+2.500M" },
        { float.NaN, "0", "0%", "+0" },
        { float.PositiveInfinity, "0", "0%", "+0" },
    };

    // value (decimal text), as an amount, as a signed change
    public static TheoryData<string, string, string> BigAmounts => new()
    {
        { "59", "59", "+59" },
        { "-3", "-3", "-3" },
        { "0", "0", "+0" },
        { "999999", "999999", "+999999" },
        { "1250000", "1.250M", "+1.250M" },
        { "-1250000", "-1.250M", "-1.250M" },
        { "1234567890", "1.234A", "+1.234A" },
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void FloatsReadWithTwoDecimalsAtMostAndTheirSign(float value, string stat, string percent, string signed)
    {
        // Rounding comes before the sign: -0.001 becomes 0 and reads "0" and "+0", never with a
        // minus. NaN and infinity read as 0 too.
        Assert.Equal(stat, NumberText.Decimal(value));
        Assert.Equal(percent, NumberText.Percent(value));
        Assert.Equal(signed, NumberText.Signed(value));
    }

    [Theory]
    [MemberData(nameof(BigAmounts))]
    public void BigAmountsUseTheLettersAndALossKeepsItsMinus(string value, string amount, string signed)
    {
        var number = BigInteger.Parse(value, CultureInfo.InvariantCulture);
        // A loss of 1250000 reads -1.250M, so the letters apply to negative amounts here, whereas
        // HighNumber writes negative values out in full.
        Assert.Equal(amount, NumberText.Amount(number));
        Assert.Equal(signed, NumberText.Signed(number));
    }

    /// <summary>
    /// Halves go away from zero: 1154.5 gives 1155, where rounding to even would give 1154. The
    /// letter form follows the rounding, and NaN reads as 0.
    /// </summary>
    [Theory]
    [InlineData(1154.0, "1154")]
    [InlineData(1154.5, "1155")]
    [InlineData(0.4, "0")]
    [InlineData(-7.6, "-8")]
    [InlineData(3_000_000.0, "3.000M")]
    [InlineData(double.NaN, "0")]
    public void DoubleAmountsAreRoundedToWholeFirst(double value, string expected) =>
        Assert.Equal(expected, NumberText.Amount(value));
}
