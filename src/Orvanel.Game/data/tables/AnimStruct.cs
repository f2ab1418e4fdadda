namespace Orvanel.Game.data;

/// <summary>One row per attack, finishing or skill animation.</summary>
public sealed class AnimStruct : DataTable<AnimStructData>;
