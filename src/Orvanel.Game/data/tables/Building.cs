namespace Orvanel.Game.data;

/// <summary>Town buildings; kept with the data set, read by nothing.</summary>
public sealed class Building : DataTable<BuildingData>;
