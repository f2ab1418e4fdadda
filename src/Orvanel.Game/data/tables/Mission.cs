namespace Orvanel.Game.data;

/// <summary>One row per repeatable mission, at the position of its mission number.</summary>
public sealed class Mission : DataTable<MissionData>;
