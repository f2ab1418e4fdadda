namespace Orvanel.Game.data;

/// <summary>Row 0 the boss mode, row 1 the raid mode.</summary>
public sealed class BossMode : DataTable<BossModeData>;
