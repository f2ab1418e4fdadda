/*
 * Pins down which texts Utility.ParseEnum turns into a UnitStatsType and which ones
 * Utility.IsNullOrEmpty calls empty. Accepted pairs good texts with the stat expected; the other
 * cases are inline.
 */
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.core;

[Collection(NoSharedState.Name)]
public sealed class ParseEnumTests
{
    // text, the stat it names
    public static TheoryData<string, UnitStatsType> Accepted => new()
    {
        { "Damage", UnitStatsType.Damage },
        { "ReduseCC", UnitStatsType.ReduseCC },
        { "Dummy188", UnitStatsType.Dummy188 },
        { "0", UnitStatsType.Damage },
        { "145", UnitStatsType.IceBallAddPer },
        { "206", UnitStatsType.Dummy188 },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void ANameOrANumberOfTheEnumerationParses(string text, UnitStatsType expected) =>
        Assert.Equal(expected, Utility.ParseEnum<UnitStatsType>(text));

    /// <summary>
    /// Only exact names and numbers inside the enumeration pass. Enum.Parse in .NET is looser: it
    /// trims spaces, combines comma-separated names and takes undefined numbers, so 207, one past
    /// Dummy188 at 206, has to be refused separately.
    /// </summary>
    [Theory]
    [InlineData("damage")]
    [InlineData("ReduceCC")]
    [InlineData(" Damage")]
    [InlineData("Damage, HP")]
    [InlineData("207")]
    [InlineData("-1")]
    [InlineData("1.5")]
    [InlineData("")]
    public void AnythingElseFailsWithTheTextInTheMessage(string text)
    {
        var error = Assert.Throws<ArgumentException>(() => Utility.ParseEnum<UnitStatsType>(text));
        // ArgumentException adds the parameter name to Message when it has one, so this exact
        // match also requires that none is given.
        Assert.Equal("Failed to parse enum value: " + text, error.Message);
    }

    [Fact]
    public void AMissingTextFailsWithAnEmptyName() =>
        Assert.Equal("Failed to parse enum value: ", Assert.Throws<ArgumentException>(() => Utility.ParseEnum<UnitStatsType>(null)).Message);

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("Null", false)]
    [InlineData(" ", false)]
    [InlineData("Sword1", false)]
    public void OnlyAMissingTheEmptyOrTheExactNullTextCountsAsEmpty(string? text, bool empty) =>
        Assert.Equal(empty, Utility.IsNullOrEmpty(text));
}
