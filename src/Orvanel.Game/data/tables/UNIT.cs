namespace Orvanel.Game.data;

/// <summary>Legion unit figures; kept with the data set, read by nothing.</summary>
public sealed class UNIT : DataTable<UNITData>;
