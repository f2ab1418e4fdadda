namespace Orvanel.Game.data;

/// <summary>The named tunables, read through GetGeneralValue.</summary>
public sealed class General : DataTable<GeneralData>;
