using CsvHelper;

namespace Orvanel.Game.data;

/// <summary>Reads one table's spreadsheet text into rows, collecting every fault instead of stopping at the first.</summary>
/// <remarks>
/// Columns are matched to the header by name, exactly as spelled; a column missing from the header leaves its
/// default in every row. A row whose cells are all empty is a spreadsheet's trailing filler and is skipped, and
/// so are the empty cells it pads rows with past the last named column. A row with too few cells is still read
/// but stays a fault of its own: a trailing cell the sheet dropped and a deleted one that moved the rest look alike.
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

    /// <summary>A row of the sheet as its cells, with the quoting faults met while reading it.</summary>
    private sealed record SheetRow(string[] Cells, List<string> QuoteFaults);

    public static TRow[] Read<TRow>(string table, string text, TableFaults faults) where TRow : class, new()
    {
        if (TableText.WhyNotText(text) is { } reason)
        {
            faults.AddIncomplete(new DataError(table, null, null, "not a text table: " + reason));
            return [];
        }
        var malformed = new List<CsvMalformedRecord>();
        using var csv = CsvReader.FromText(text, Options with { OnMalformedRecord = malformed.Add });
        if (csv.Headers.Count == 0)
        {
            faults.AddIncomplete(new DataError(table, null, null, "the file is empty; it needs at least the header row"));
            return [];
        }
        if (TableHeader<TRow>.Read(table, csv.Headers, faults) is not { } header)
            return [];
        foreach (var fault in QuoteFaults(malformed))
            faults.Add(new DataError(table, null, null, fault));
        var sheet = ReadSheet(csv, malformed);
        return ReadRows(table, header, sheet, faults);
    }

    private static List<SheetRow> ReadSheet(CsvReader csv, List<CsvMalformedRecord> malformed)
    {
        var sheet = new List<SheetRow>();
        while (csv.Read())
        {
            var cells = new string[csv.FieldCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = csv.GetString(i) ?? "";
            var quoteFaults = QuoteFaults(malformed);
            if (!cells.All(string.IsNullOrWhiteSpace))
                sheet.Add(new SheetRow(cells, quoteFaults));
        }
        return sheet;
    }

    private static TRow[] ReadRows<TRow>(string table, TableHeader<TRow> header, List<SheetRow> sheet, TableFaults faults)
        where TRow : class, new()
    {
        var alignment = RowAlignment.Of(header.Width, [.. sheet.Select(r => r.Cells)]);
        if (alignment.EveryRowWidth is { } width)
            faults.AddIncomplete(new DataError(table, null, header[width]?.Name,
                $"every row has {width} cells, the header {header.Width}; no row has a cell in {ErrorText.Column(width)}"));
        var rows = new TRow[sheet.Count];
        for (var position = 0; position < sheet.Count; position++)
        {
            var cells = sheet[position].Cells;
            foreach (var fault in sheet[position].QuoteFaults)
                faults.Add(new DataError(table, position, null, fault));
            foreach (var stray in alignment.StraysFirstIn(position))
                faults.AddIncomplete(new DataError(table, position, null, StrayMessage(stray)));
            if (alignment.IsOutOfLine(position))
            {
                rows[position] = new TRow();
                continue;
            }
            if (cells.Length < header.Width && alignment.EveryRowWidth is null)
                faults.Add(new DataError(table, position, header[cells.Length]?.Name, $"the row has {cells.Length} cells, the header {header.Width}"));
            rows[position] = ReadRow(table, position, cells, header, faults);
        }
        return rows;
    }

    private static TRow ReadRow<TRow>(string table, int position, string[] cells, TableHeader<TRow> header, TableFaults faults)
        where TRow : class, new()
    {
        var row = new TRow();
        for (var i = 0; i < header.Width && i < cells.Length; i++)
        {
            if (header[i] is not { } column)
                continue;
            if (column.Assign(row, cells[i]) is { } message)
                faults.Add(new DataError(table, position, column.Name, message));
        }
        return row;
    }

    private static string StrayMessage(RowAlignment.Stray stray)
    {
        var more = stray.Rows switch { 1 => "", 2 => " (and 1 row below)", _ => $" (and {stray.Rows - 1} rows below)" };
        return $"{ErrorText.Column(stray.Column)} has no name in the header, yet the row holds {ErrorText.Quote(stray.FirstText)} there{more}; "
            + "name the column or empty its cells";
    }

    private static List<string> QuoteFaults(List<CsvMalformedRecord> malformed)
    {
        var faults = malformed.Where(r => r.Reason != CsvMalformedReason.FieldCountMismatch)
            .Select(r => $"the quotes of the row are broken ({r.Reason}): {ErrorText.Quote(r.RawRecord.Trim())}")
            .ToList();
        malformed.Clear();
        return faults;
    }
}
