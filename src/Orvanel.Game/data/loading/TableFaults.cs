namespace Orvanel.Game.data;

/// <summary>The faults met while reading the tables, and the tables they left without some of their cells.</summary>
internal sealed class TableFaults
{
    public List<DataError> Errors { get; } = [];

    public HashSet<string> IncompleteTables { get; } = new(StringComparer.Ordinal);

    /// <summary>A fault of one cell, row or header name; the table's other cells are as the file holds them.</summary>
    public void Add(DataError error) => Errors.Add(error);

    /// <summary>A fault that leaves a whole column, or the whole table, unread.</summary>
    public void AddIncomplete(DataError error)
    {
        Errors.Add(error);
        IncompleteTables.Add(error.Table);
    }
}
