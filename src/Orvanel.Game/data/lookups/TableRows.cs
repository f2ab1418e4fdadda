namespace Orvanel.Game.data;

/// <summary>The two ways every reader takes rows: by position, or the first row in table order that passes a test.</summary>
public static class TableRows
{
    /// <summary>The row at <paramref name="position"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The table has no row there; the message names the table and its size.</exception>
    public static TRow At<TRow>(DataTable<TRow> table, int position) where TRow : class
    {
        var rows = table.dataArray;
        if ((uint)position >= (uint)rows.Length)
            throw new ArgumentOutOfRangeException(nameof(position), position, $"{TableName(table)} has no row {position}; it has {rows.Length}.");
        return rows[position];
    }

    /// <summary>The first row in table order that passes <paramref name="test"/>, or null; later rows never win.</summary>
    public static TRow? First<TRow>(DataTable<TRow> table, Func<TRow, bool> test) where TRow : class
    {
        foreach (var row in table.dataArray)
        {
            if (test(row))
                return row;
        }
        return null;
    }

    /// <summary>Every row that passes <paramref name="test"/>, in table order, in a new list.</summary>
    public static List<TRow> Where<TRow>(DataTable<TRow> table, Func<TRow, bool> test) where TRow : class =>
        [.. table.dataArray.Where(test)];

    private static string TableName<TRow>(DataTable<TRow> table) where TRow : class => table.GetType().Name;
}
