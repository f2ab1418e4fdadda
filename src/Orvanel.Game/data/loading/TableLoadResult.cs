namespace Orvanel.Game.data;

/// <summary>The tables as read, with the faults that reading them met.</summary>
/// <param name="Tables">Every table; a table with faults holds the rows and cells that could be read.</param>
/// <param name="Errors">Missing files, header mismatches and cells that do not parse, in table order.</param>
public sealed record TableLoadResult(GameTables Tables, IReadOnlyList<DataError> Errors);
