namespace Orvanel.Game.data;

/// <summary>Large enhancement values; kept with the data set, read by nothing.</summary>
public sealed class EnhanceL : DataTable<EnhanceLData>;
