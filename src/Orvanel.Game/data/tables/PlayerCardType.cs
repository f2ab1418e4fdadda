namespace Orvanel.Game.data;

/// <summary>One row per player level: experience to pass it, level-up and level-pass rewards.</summary>
public sealed class PlayerCardType : DataTable<PlayerCardTypeData>;
