namespace Orvanel.Game.data;

/// <summary>Hero collections: three heroes that together grant a bonus.</summary>
public sealed class Collection : DataTable<CollectionData>;
