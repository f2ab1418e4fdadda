using System.Globalization;
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

[Collection(NoSharedState.Name)]
public sealed class BigNumberMathTests
{
    // amount, factor, product — the factor keeps three decimals of its 32-bit value
    public static TheoryData<string, float, string> Products => new()
    {
        { "12345", 1.5f, "18517" },
        { "1000", 0.0015f, "1" },
        { "1", 0.0005f, "0" },
        { "-1001", 0.5f, "-500" },
        // 0.01f is 0.00999999977: its 32-bit thousandfold rounds to 10, a 64-bit one would cut to 9.
        { "1000", 0.01f, "10" },
        { "1000", 4.35f, "4350" },
        // 1.004f is 1.00399995: its thousandfold 1003.99994 is cut to 1003, not rounded to 1004.
        { "1000", 1.004f, "1003" },
        { "1000000", 0.251f, "250000" },
        { "1" + new string('0', 60), 2.5f, "25" + new string('0', 59) },
        { "999999999999999999999", 0.3f, "299999999999999999999" },
    };

    [Theory]
    [MemberData(nameof(Products))]
    public void MultiplyingByAFloatCutsTheFactorToThreeDecimalsOfItsFloatValue(string amount, float factor, string product) =>
        Assert.Equal(Big(product), Utility.MultiWithFloat(Big(amount), factor));

    // dividend, divisor, quotient
    public static TheoryData<string, string, float> Quotients => new()
    {
        { "7", "2", 3.5f },
        { "-7", "2", -3.5f },
        { "1", "3", 1f / 3f },
        { "123456789012345678901234567890", "10", 1.2345679e28f },
        // Past float range the divisor alone would be infinite and the fraction NaN.
        { "1" + new string('0', 50), "4" + new string('0', 50), 0.25f },
        { "3" + new string('0', 60), "2" + new string('0', 60), 1.5f },
    };

    [Theory]
    [MemberData(nameof(Quotients))]
    public void DividingGivesTheQuotientWithItsFraction(string dividend, string divisor, float quotient) =>
        Assert.Equal(quotient, Utility.DivideToFloat(Big(dividend), Big(divisor)), 6);

    [Fact]
    public void DividingByZeroGivesZeroInsteadOfFailing() => Assert.Equal(0f, Utility.DivideToFloat(100, 0));

    [Fact]
    public void TheFloatPolynomialCutsEachTermOnItsOwn()
    {
        // Summed first, 0.5 + 0.5 + 0.05 + 0.005 + 2.9 would make 3; term by term every part below 1 is lost.
        Assert.Equal(new BigInteger(2), Utility.GetPow(10, 0.0005f, 0.0005f, 0.0005f, 0.0005f, 2.9f));
        // 3⁴ · 1.5 = 121.5 and 3 · 0.333 = 0.999 are cut separately, to 121 and 0, plus 1.
        Assert.Equal(new BigInteger(122), Utility.GetPow(3, 1.5f, 0f, 0f, 0.333f, 1f));
    }

    [Fact]
    public void TheIntegerPolynomialIsExactBeyondLongRange()
    {
        Assert.Equal(Big("200000000030000400007"), Utility.GetPow(100_000, 2, 0, 3, 4, 7));
        Assert.Equal(new BigInteger(3), Utility.GetPow(-1, 1, 2, 3, 4, 5));
    }

    private static BigInteger Big(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);
}
