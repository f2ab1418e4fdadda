using System.Globalization;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>Errors quote the file's text, and the file may hold anything: what reaches the log and the screen stays printable.</summary>
[Collection(NoSharedState.Name)]
public sealed class QuotedTextTests
{
    private const string Header = "Daycount,Dailyrewardtype,Rewardcount\n";

    // Columns: the Daily sheet, and the escaped text one of its errors must show.
    public static TheoryData<string, string> Sheets => new()
    {
        { Header + "1,Myth,t\u0007wo\n", @"'t\u0007wo' is not a whole number" },
        { Header + "1,Myth,\"t\r\nwo\"\n", @"'t\r\nwo' is not a whole number" },
        { "Daycount,Daily\u001Brewardtype,Rewardcount\n1,Myth,1\n", @"Daily\u001Brewardtype" },
        { Header + "1,Myth,\"x\u0002\"\u200By\n", @"\u0002" },
        { Header + "1,Myth,\"\u0001" + new string('9', 500) + "\n", @"'\u0001" + new string('9', ErrorText.QuotedLength - 1) + "…'" },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void ControlCharactersOfTheFileAreShownEscapedAndLongTextIsCut(string sheet, string shown)
    {
        var errors = TableLoader.Load(new Dictionary<string, string> { ["Daily"] = sheet }).Errors.Select(e => e.ToString()).ToList();

        Assert.Contains(errors, e => e.Contains(shown, StringComparison.Ordinal));
        Assert.All(errors, e => Assert.DoesNotContain(e, c => char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format));
        Assert.All(errors, e => Assert.True(e.Length < 200, e));
    }

    [Fact]
    public void APairOfSurrogatesIsKeptAndALoneOneEscaped() =>
        Assert.Equal(@"🐉 \uD83D", ErrorText.Printable("🐉 \uD83D"));

    // Columns: the column's index from 0, and how a spreadsheet names it.
    [Theory]
    [InlineData(0, "column 1 (A)")]
    [InlineData(25, "column 26 (Z)")]
    [InlineData(26, "column 27 (AA)")]
    [InlineData(701, "column 702 (ZZ)")]
    [InlineData(702, "column 703 (AAA)")]
    public void AColumnIsNamedByItsSpreadsheetLetters(int index, string name) => Assert.Equal(name, ErrorText.Column(index));
}
