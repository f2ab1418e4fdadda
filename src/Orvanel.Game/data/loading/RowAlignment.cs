namespace Orvanel.Game.data;

/// <summary>How a sheet's rows line up with its header: text in columns the header does not name, and rows with too few cells.</summary>
/// <remarks>
/// Empty cells past the header's last name are a spreadsheet's padding and line up. Text there means the row's cells
/// may have moved against the header, so the row is left unread; each such column is one fault, at the first row
/// that holds text in it. Rows that all have the same too few cells point at the header, and are one fault too.
/// </remarks>
internal sealed class RowAlignment
{
    private readonly HashSet<int> _outOfLine = [];
    private readonly Dictionary<int, List<Stray>> _straysByFirstRow;

    /// <summary>A column past the header's last name that holds text: where first, what, and in how many rows.</summary>
    public sealed record Stray(int Column, int FirstRow, string FirstText, int Rows);

    private RowAlignment(int headerWidth, IReadOnlyList<string[]> rows)
    {
        var strays = new SortedDictionary<int, Stray>();
        for (var row = 0; row < rows.Count; row++)
        {
            var cells = rows[row];
            for (var column = headerWidth; column < cells.Length; column++)
            {
                if (string.IsNullOrWhiteSpace(cells[column]))
                    continue;
                _outOfLine.Add(row);
                strays[column] = strays.TryGetValue(column, out var seen)
                    ? seen with { Rows = seen.Rows + 1 }
                    : new Stray(column, row, cells[column], 1);
            }
        }
        _straysByFirstRow = strays.Values.GroupBy(s => s.FirstRow).ToDictionary(g => g.Key, g => g.ToList());
        var widths = rows.Select(r => r.Length).Distinct().ToList();
        if (rows.Count > 1 && widths is [var width] && width < headerWidth)
            EveryRowWidth = width;
    }

    /// <summary>The number of cells of every row, when all rows have the same too few; null otherwise.</summary>
    public int? EveryRowWidth { get; }

    public static RowAlignment Of(int headerWidth, IReadOnlyList<string[]> rows) => new(headerWidth, rows);

    /// <summary>Whether the row holds text past the header's last name, so that its cells cannot be matched to columns.</summary>
    public bool IsOutOfLine(int row) => _outOfLine.Contains(row);

    /// <summary>The columns past the header whose first text is in this row.</summary>
    public IReadOnlyList<Stray> StraysFirstIn(int row) => _straysByFirstRow.GetValueOrDefault(row) ?? [];
}
