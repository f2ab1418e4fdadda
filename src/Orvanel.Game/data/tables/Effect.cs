namespace Orvanel.Game.data;

/// <summary>One row per visual effect, found by Name.</summary>
public sealed class Effect : DataTable<EffectData>;
