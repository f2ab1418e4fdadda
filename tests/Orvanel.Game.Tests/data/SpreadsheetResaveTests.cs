using System.Reflection;
using System.Text;
using System.Text.Json;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>The shipped tables opened in a spreadsheet and saved again read as the tables they were.</summary>
[Collection(NoSharedState.Name)]
public sealed class SpreadsheetResaveTests
{
    private static readonly TableLoadResult Original = TableLoader.Load(ContentFolder.Find()!);

    // Columns: the empty cells the save pads the header with (each row gets from that many down to none),
    // whether a byte-order mark starts the file, the line end, and whether an empty line ends it.
    public static TheoryData<int, bool, string, bool> Saves => new()
    {
        { 2, true, "\r\n", true },
        { 3, false, "\r\n", false },
        { 1, true, "\n", false },
        { 0, true, "\r\n", true },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void EveryShippedTableSavedAgainByASpreadsheetReadsAsTheOriginal(int padding, bool byteOrderMark, string lineEnd, bool emptyLine)
    {
        using var content = new ContentCopy();
        foreach (var table in TableLoader.TableNames)
        {
            var path = content.PathOf(table);
            File.WriteAllBytes(path, Resaved(File.ReadAllText(path), padding, byteOrderMark, lineEnd, emptyLine));
        }

        var resaved = GameData.Check(TableLoader.Load(content.Folder));

        Assert.Equal("", string.Join("\n", resaved.Errors));
        Assert.Equal(Rows(Original.Tables), Rows(resaved.Tables));
    }

    private static byte[] Resaved(string text, int padding, bool byteOrderMark, string lineEnd, bool emptyLine)
    {
        var lines = SheetText.Cells(text).Select((cells, i) => cells.Concat(Enumerable.Repeat("", padding - i % (padding + 1))));
        var sheet = SheetText.Write(lines, lineEnd: lineEnd) + (emptyLine ? lineEnd : "");
        return [.. byteOrderMark ? Encoding.UTF8.GetPreamble() : [], .. Encoding.UTF8.GetBytes(sheet)];
    }

    /// <summary>Every row of every table as JSON, by table name.</summary>
    private static Dictionary<string, string> Rows(GameTables tables) =>
        typeof(GameTables).GetProperties().ToDictionary(p => p.Name, p =>
        {
            var table = p.GetValue(tables)!;
            var rows = table.GetType().GetField("dataArray", BindingFlags.Public | BindingFlags.Instance)!.GetValue(table);
            return JsonSerializer.Serialize(rows);
        });
}
