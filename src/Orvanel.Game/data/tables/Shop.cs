namespace Orvanel.Game.data;

/// <summary>One row per shop good, found by Name.</summary>
public sealed class Shop : DataTable<ShopData>;
