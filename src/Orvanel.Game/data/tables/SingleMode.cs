namespace Orvanel.Game.data;

/// <summary>One row per band of ladder stages: names, reward growth and enemy grade growth.</summary>
public sealed class SingleMode : DataTable<SingleModeData>;
