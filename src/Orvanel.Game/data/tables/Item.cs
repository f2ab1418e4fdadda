namespace Orvanel.Game.data;

/// <summary>One row per equipment item; its position is its key number.</summary>
public sealed class Item : DataTable<ItemData>;
