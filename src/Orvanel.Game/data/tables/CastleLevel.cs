namespace Orvanel.Game.data;

/// <summary>Castle tunables; only the first row is read.</summary>
public sealed class CastleLevel : DataTable<CastleLevelData>;
