/*
 * Pins the exact text and colour results of the Utility helpers: hex colours in both directions,
 * grouped money, stat and ability lines, and the list shuffle. Most cases call a helper directly,
 * and only the ability lines need a host, because their stat names come from its localization
 * store. The two line builders append to a StringBuilder passed in by the caller, so successive
 * calls show where line breaks go and which values are skipped.
 */
using System.Text;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

public sealed class ColorAndTextTests
{
    // text, red, green, blue, alpha (bytes)
    public static TheoryData<string, int, int, int, int> Hexes => new()
    {
        { "#FF000080", 255, 0, 0, 128 },
        { "0xFF0000", 255, 0, 0, 255 },
        { "0x#12abEF", 0x12, 0xAB, 0xEF, 255 },
        { "1020300", 0x10, 0x20, 0x30, 255 },
        { "102030405", 0x10, 0x20, 0x30, 255 },
    };

    /// <summary>
    /// Prefixes "#", "0x" and both together are stripped. Seven digits as in "1020300" give 10, 20
    /// and 30, and the odd last digit is ignored; nine digits also fall back to full alpha.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hexes))]
    public void HexTextGivesItsChannelsWithAlphaOnlyFromExactlyEightDigits(string hex, int r, int g, int b, int a) =>
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, a / 255f), Utility.HexToColor(hex));

    [Theory]
    [InlineData("#FFF")]
    [InlineData("0x")]
    [InlineData("#GG0000")]
    public void ShortOrNonHexadecimalTextIsAFormatError(string hex)
    {
        var error = Assert.Throws<FormatException>(() => Utility.HexToColor(hex));
        // The message quotes the text as it was passed in, prefix included.
        Assert.Contains($"'{hex}'", error.Message);
    }

    [Fact]
    public void ColoursAreWrittenAsEightUpperCaseDigitsClampedAndRoundedHalfToEven()
    {
        // Half alpha is 0.5 · 255 = 127.5, which rounds to the even 128, written as 80.
        Assert.Equal("FF000080", Utility.ColorToHex(new Color(1f, 0f, 0f, 0.5f)));
        // Channels outside 0 to 1 are clamped first, so 3 becomes FF and -1 becomes 00.
        Assert.Equal("FF0080FF", Utility.ColorToHex(new Color(3f, -1f, 0.5f, 1f)));
        Assert.Equal("12ABEF40", Utility.ColorToHex(Utility.HexToColor("#12ABEF40")));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1234, "-1,234")]
    public void MoneyGetsGroupSeparatorsAndNoDecimals(int money, string text) =>
        Assert.Equal(text, Utility.ChangeMoneyString(money));

    [Fact]
    public void StatLinesAreJoinedByLineBreaksAndZeroValuesLeftOut()
    {
        var builder = new StringBuilder();
        // A skipped value must leave no line break either, or the text would start with an empty
        // line.
        Utility.AppendStatString(builder, "Armor", 0f);
        Utility.AppendStatString(builder, "Armor", 2.5f);
        // A negative value is left out like zero here; the expected text has only the Dodge line
        // of +3.
        Utility.AppendStatString(builder, "Dodge", -1f);
        Utility.AppendStatString(builder, "Dodge", 3f);
        // Float noise is rounded away, so 3.8400002 is written as 3.84.
        Utility.AppendStatString(builder, "Strength", 3.8400002f);
        Assert.Equal("Armor +2.5\nDodge +3\nStrength +3.84", builder.ToString());
    }

    [Fact]
    public void AbilityLinesShowTheTranslatedStatNumberTermWithTheValueWrittenAsEveryStatIs()
    {
        using var host = new HeadlessHost();
        // Terms are keyed by the stat's number: HP is looked up as Stats1 and Range as Stats77.
        host.Localization.AddTerm("English", "Stats1", "Health");
        host.Localization.AddTerm("English", "Stats77", "Range");
        var builder = new StringBuilder();

        // The stat "None" adds no line even with a value of 5.
        Utility.AppendAbilityString(builder, "None", 5f, "%", "<color=#FF0000>");
        Utility.AppendAbilityString(builder, "HP", 12.36f, "%", "<color=#FF0000>");
        Utility.AppendAbilityString(builder, "Range", 2f, "", "<color=#00FF00>");
        // Unlike AppendStatString, this helper does write negative values, with their own sign in
        // place of the plus.
        Utility.AppendAbilityString(builder, "Range", -0.5f, "", "<color=#00FF00>");

        Assert.Equal("<color=#FF0000>Health +12.36%</color>\n<color=#00FF00>Range +2</color>\n<color=#00FF00>Range -0.5</color>", builder.ToString());
        // A misspelt stat name throws instead of being skipped like "None".
        Assert.Throws<ArgumentException>(() => Utility.AppendAbilityString(builder, "Healh", 1f, "", ""));
    }

    [Fact]
    public void ShuffleMovesEveryElementIntoTheNewListAndEmptiesTheInput()
    {
        List<int> input = [1, 2, 3, 4, 5, 6, 7, 8];
        var output = Utility.ShuffleList(input, new SeededRandom(7));
        Assert.Empty(input);
        // Compared in sorted order, so the test requires that no element is lost or doubled but
        // does not fix the permutation.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], output.Order());
    }
}
