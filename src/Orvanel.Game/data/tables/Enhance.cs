namespace Orvanel.Game.data;

/// <summary>Enhancement values; kept with the data set, read by nothing.</summary>
public sealed class Enhance : DataTable<EnhanceData>;
