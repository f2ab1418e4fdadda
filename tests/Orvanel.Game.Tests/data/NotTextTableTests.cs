using System.Globalization;
using System.Text;
using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>A file that is no text in place of a table: one fault for it, with a reason and none of its bytes.</summary>
public sealed class NotTextTableTests
{
    private const string Daily = "Daycount,Dailyrewardtype,Rewardcount\n1,Legiondary,1\n2,Myth,1\n";

    // Columns: what the file is, its bytes, and words the reason must hold.
    public static TheoryData<string, byte[], string> Files => new()
    {
        { "an image", [0x89, .. "PNG\r\n\u001A\n"u8, 0, 0, 0, 0x0D, .. "IHDR"u8, .. Noise(1, 300)], "NUL bytes (first on line 3)" },
        { "random bytes without a NUL", [.. Noise(2, 300).Select(b => (byte)(b | 1))], "not UTF-8" },
        { "UTF-16 text", [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Daily)], "NUL bytes" },
        { "a Latin-1 cell", Encoding.Latin1.GetBytes(Daily.Replace("Myth", "Mythé")), "not UTF-8 (first on line 3)" },
        { "control characters", [.. Enumerable.Repeat("Day\u0001\u0002\u0003\u0004\u0005\u0006\u0007\u0008\u001B\u001C\n"u8.ToArray(), 20).SelectMany(b => b)], "characters are control characters" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileThatIsNoTextIsTheOneFaultOfItsTableWithoutItsBytes(string kind, byte[] bytes, string reason)
    {
        using var host = new HeadlessHost();
        using var content = new ContentCopy();
        File.WriteAllBytes(content.PathOf("Daily"), bytes);

        var result = GameData.Load(content.Folder);

        var error = Assert.Single(result.Errors);
        Assert.Equal(("Daily", (int?)null, (string?)null), (error.Table, error.Row, error.Column));
        Assert.StartsWith("not a text table: ", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Empty(result.Tables.Daily.dataArray);
        var logged = Assert.Single(host.Logged.Errors);
        Assert.DoesNotContain(logged, c => c == '\uFFFD' || char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format);
        Assert.True(logged.Length < 160, kind + ": " + logged);
    }

    // Columns: a sheet's text, and whether it is read as a table; one control character in ten is the most a table holds.
    [Theory]
    [InlineData("Daycount\n\u00011", true)]
    [InlineData("Daycount\n\u0001\u0002", false)]
    [InlineData("Daycount\t\r\n\u00A0", true)]
    public void AFewStrayControlCharactersStillMakeAText(string text, bool isText) =>
        Assert.Equal(isText, TableText.WhyNotText(text) is null);

    private static byte[] Noise(int seed, int count)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
