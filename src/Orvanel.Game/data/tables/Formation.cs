namespace Orvanel.Game.data;

/// <summary>Where the soldiers of a group stand: one row per formation and soldier, offsets from the group's centre.</summary>
public sealed class Formation : DataTable<FormationData>;
