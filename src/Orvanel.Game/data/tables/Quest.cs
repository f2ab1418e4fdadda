namespace Orvanel.Game.data;

/// <summary>The main quest chain, in order; rows with Repeat 1 are the loop quests.</summary>
public sealed class Quest : DataTable<QuestData>;
