namespace Orvanel.Game.data;

/// <summary>The tables as read, with the faults that reading them met.</summary>
/// <param name="Tables">Every table; a table with faults holds the rows and cells that could be read.</param>
/// <param name="Errors">Missing files, header mismatches and cells that do not parse, in table order.</param>
/// <param name="IncompleteTables">The tables that are missing, unreadable, or lack a column or its cells: their rows are not what the sheet means.</param>
public sealed record TableLoadResult(GameTables Tables, IReadOnlyList<DataError> Errors, IReadOnlySet<string> IncompleteTables);
