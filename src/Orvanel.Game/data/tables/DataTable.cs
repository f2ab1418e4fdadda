namespace Orvanel.Game.data;

/// <summary>A table as the game holds it: its rows in spreadsheet order.</summary>
/// <remarks>Rows are shared and never written once loaded; a table without rows has an empty array, never none.</remarks>
public abstract class DataTable<TRow> where TRow : class
{
    /// <summary>The spreadsheet the table was exported from; kept for the record, nothing reads it.</summary>
    public string SheetName = "";

    /// <summary>The worksheet the table was exported from; kept for the record, nothing reads it.</summary>
    public string WorksheetName = "";

    public TRow[] dataArray = [];
}
