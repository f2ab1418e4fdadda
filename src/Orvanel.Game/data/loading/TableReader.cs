using CsvHelper;

namespace Orvanel.Game.data;

/// <summary>Reads one table's spreadsheet text into rows, collecting every fault instead of stopping at the first.</summary>
/// <remarks>
/// Columns are matched to the header by name, exactly as spelled; a column missing from the header leaves its
/// default in every row. A row whose cells are all empty is a spreadsheet's trailing filler and is skipped.
/// </remarks>
internal static class TableReader
{
    private static readonly CsvReaderOptions Options = CsvReaderOptions.Default with
    {
        Separator = ',',
        HasHeader = true,
        SkipEmptyLines = true,
        TrimWhitespace = false,
    };

    public static TRow[] Read<TRow>(string table, string text, TableFaults faults) where TRow : class, new()
    {
        if (TableText.WhyNotText(text) is { } reason)
        {
            faults.AddIncomplete(new DataError(table, null, null, "not a text table: " + reason));
            return [];
        }
        var malformed = new List<CsvMalformedRecord>();
        using var csv = CsvReader.FromText(text, Options with { OnMalformedRecord = malformed.Add });
        var header = csv.Headers;
        if (header.Count == 0)
        {
            faults.AddIncomplete(new DataError(table, null, null, "the file is empty; it needs at least the header row"));
            return [];
        }
        var map = MapHeader<TRow>(table, header, faults);
        ReportMalformed(table, null, malformed, faults);
        var rows = new List<TRow>();
        var cells = new List<string>();
        while (csv.Read())
        {
            cells.Clear();
            for (var i = 0; i < csv.FieldCount; i++)
                cells.Add(csv.GetString(i) ?? "");
            if (cells.All(string.IsNullOrWhiteSpace))
            {
                malformed.Clear();
                continue;
            }
            var position = rows.Count;
            ReportMalformed(table, position, malformed, faults);
            if (cells.Count != map.Length)
                faults.Add(new DataError(table, position, null, $"the row has {cells.Count} cells, the header {map.Length}"));
            rows.Add(ReadRow(table, position, cells, map, faults));
        }
        return [.. rows];
    }

    private static void ReportMalformed(string table, int? position, List<CsvMalformedRecord> malformed, TableFaults faults)
    {
        foreach (var record in malformed.Where(r => r.Reason != CsvMalformedReason.FieldCountMismatch))
            faults.Add(new DataError(table, position, null, $"the quotes of the row are broken ({record.Reason}): {ErrorText.Quote(record.RawRecord.Trim())}"));
        malformed.Clear();
    }

    private static TRow ReadRow<TRow>(string table, int position, List<string> cells, ColumnBinding<TRow>?[] map, TableFaults faults)
        where TRow : class, new()
    {
        var row = new TRow();
        for (var i = 0; i < map.Length && i < cells.Count; i++)
        {
            if (map[i] is not { } column)
                continue;
            if (column.Assign(row, cells[i]) is { } message)
                faults.Add(new DataError(table, position, column.Name, message));
        }
        return row;
    }

    /// <summary>The column of each header cell, or null for a cell that names no column.</summary>
    private static ColumnBinding<TRow>?[] MapHeader<TRow>(string table, IReadOnlyList<string> header, TableFaults faults) where TRow : class
    {
        var map = new ColumnBinding<TRow>?[header.Count];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < header.Count; i++)
        {
            var name = header[i].Trim();
            if (!RowBinder<TRow>.Positions.TryGetValue(name, out var position))
                faults.Add(new DataError(table, null, name, "the header names a column that the table does not have"));
            else if (!seen.Add(name))
                faults.Add(new DataError(table, null, name, "the header names the column twice"));
            else
                map[i] = RowBinder<TRow>.Columns[position];
        }
        foreach (var column in RowBinder<TRow>.Columns.Where(c => !seen.Contains(c.Name)))
            faults.AddIncomplete(new DataError(table, null, column.Name, "the column is missing from the header"));
        return map;
    }
}
