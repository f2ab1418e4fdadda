namespace Orvanel.Game.data;

/// <summary>Tribe synergies; kept with the data set, read by nothing.</summary>
public sealed class Synergy : DataTable<SynergyData>;
