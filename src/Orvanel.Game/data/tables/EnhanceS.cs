namespace Orvanel.Game.data;

/// <summary>Small enhancement values; kept with the data set, read by nothing.</summary>
public sealed class EnhanceS : DataTable<EnhanceSData>;
