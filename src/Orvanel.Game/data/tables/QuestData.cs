namespace Orvanel.Game.data;

/// <summary>A row of the Quest table.</summary>
public sealed class QuestData : QuestRow;
