using CsvHelper;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>Sheets as a test takes them apart and writes them again: the shipped texts, their cells, and the text of cells.</summary>
internal static class SheetText
{
    /// <summary>The text of every shipped table, by table name.</summary>
    public static Dictionary<string, string> Shipped()
    {
        var folder = Path.Combine(ContentFolder.Find()!, TableLoader.TablesFolder);
        return TableLoader.TableNames.ToDictionary(name => name, name => File.ReadAllText(Path.Combine(folder, name + ".csv")));
    }

    /// <summary>Every line of the sheet as its cells, the header first.</summary>
    public static List<string[]> Cells(string text)
    {
        using var csv = CsvReader.FromText(text, CsvReaderOptions.Default with { Separator = ',', HasHeader = false });
        var lines = new List<string[]>();
        while (csv.Read())
            lines.Add([.. Enumerable.Range(0, csv.FieldCount).Select(i => csv.GetString(i) ?? "")]);
        return lines;
    }

    /// <summary>The cells as a sheet, quoting those that hold a separator, a quote or a line break.</summary>
    public static string Write(IEnumerable<IEnumerable<string>> lines, char separator = ',', string lineEnd = "\n") =>
        string.Concat(lines.Select(cells => string.Join(separator, cells.Select(c => Quoted(c, separator))) + lineEnd));

    /// <summary>The sheet without one of its columns, in the header and in every row.</summary>
    public static string WithoutColumn(string text, string column)
    {
        var lines = Cells(text);
        var position = Array.IndexOf(lines[0], column);
        Assert.True(position >= 0, $"no column {column}");
        return Write(lines.Select(cells => cells.Where((_, i) => i != position)));
    }

    private static string Quoted(string cell, char separator) =>
        cell.IndexOfAny([separator, '"', '\r', '\n']) >= 0 ? "\"" + cell.Replace("\"", "\"\"") + "\"" : cell;
}
