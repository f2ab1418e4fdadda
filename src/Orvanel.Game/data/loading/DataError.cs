namespace Orvanel.Game.data;

/// <summary>One fault in the data set, named by table, row and column so that a designer can find the cell.</summary>
/// <param name="Table">The table's name, which is also its file name.</param>
/// <param name="Row">The row's position in the table (0 is the first row under the header); null for the whole table.</param>
/// <param name="Column">The column's name; null for a whole row or table.</param>
/// <param name="Message">What is wrong, quoting the bad text where there is one.</param>
/// <remarks>Column and message may quote a file's text, so their control characters are kept as escapes: the log and the error screen show one printable line per fault.</remarks>
public sealed record DataError(string Table, int? Row, string? Column, string Message)
{
    public string? Column { get; } = Column is null ? null : ErrorText.Printable(Column);

    public string Message { get; } = ErrorText.Printable(Message);

    /// <summary>The line of the spreadsheet file that holds the row: the header is line 1.</summary>
    public int? Line => Row + 2;

    public override string ToString()
    {
        var place = Table;
        if (Row is { } row)
            place += $" row {row} (line {Line})";
        if (Column is { } column)
            place += $", column {column}";
        return $"{place}: {Message}";
    }
}
