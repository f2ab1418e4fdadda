namespace Orvanel.Game.data;

/// <summary>The columns a sheet's header names, by position; the empty cells a spreadsheet pads its last column with are not columns.</summary>
internal sealed class TableHeader<TRow> where TRow : class
{
    private readonly ColumnBinding<TRow>?[] _columns;

    private TableHeader(ColumnBinding<TRow>?[] columns) => _columns = columns;

    /// <summary>How many cells of a row lie under the header: up to its last name.</summary>
    public int Width => _columns.Length;

    /// <summary>The column of a position, or null where the header cell names no column of the table.</summary>
    public ColumnBinding<TRow>? this[int position] => _columns[position];

    /// <summary>Reads the header row, reporting each faulty cell once; null when it names none of the table's columns.</summary>
    public static TableHeader<TRow>? Read(string table, IReadOnlyList<string> cells, TableFaults faults)
    {
        var names = cells.Select(c => c.Trim()).ToArray();
        var width = Array.FindLastIndex(names, n => n.Length > 0) + 1;
        // Without one known name the first line is no header (a data row, or a sheet with other separators); one fault says so.
        if (!names.Take(width).Any(RowBinder<TRow>.Positions.ContainsKey))
        {
            var line = string.Join(",", names.Take(width));
            var start = width == 0 ? "is empty" : $"begins {ErrorText.Quote(line)}";
            var separators = line.Contains(';') ? "commas, not semicolons" : "commas";
            faults.AddIncomplete(new DataError(table, null, null,
                $"the first line names none of the table's columns (it {start}); it must be the header row, with cells separated by {separators}"));
            return null;
        }
        var columns = new ColumnBinding<TRow>?[width];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < width; i++)
        {
            var name = names[i];
            if (name.Length == 0)
                faults.Add(new DataError(table, null, null, $"the header cell of {ErrorText.Column(i)} is empty; name the column or delete it"));
            else if (!RowBinder<TRow>.Positions.TryGetValue(name, out var position))
                faults.Add(new DataError(table, null, name, "the header names a column that the table does not have"));
            else if (!seen.Add(name))
                faults.Add(new DataError(table, null, name, "the header names the column twice"));
            else
                columns[i] = RowBinder<TRow>.Columns[position];
        }
        foreach (var column in RowBinder<TRow>.Columns.Where(c => !seen.Contains(c.Name)))
            faults.AddIncomplete(new DataError(table, null, column.Name, "the column is missing from the header"));
        return new TableHeader<TRow>(columns);
    }
}
