namespace Orvanel.Game.data;

/// <summary>Castles; kept with the data set, read by nothing.</summary>
public sealed class CASTLE : DataTable<CASTLEData>;
