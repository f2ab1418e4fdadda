namespace Orvanel.Game.data;

/// <summary>The random item options that each slot type draws from.</summary>
public sealed class ItemOpt : DataTable<ItemOptData>;
