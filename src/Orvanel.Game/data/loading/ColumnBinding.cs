namespace Orvanel.Game.data;

/// <summary>One column of a row class: its name as the header spells it, and how a cell's text is stored in a row.</summary>
/// <param name="Assign">Stores the parsed cell in the row; answers null, or the message of a cell that does not parse.</param>
internal sealed record ColumnBinding<TRow>(string Name, Func<TRow, string, string?> Assign);
