namespace Orvanel.Game.data;

/// <summary>A row of the GuideQuest table.</summary>
public sealed class GuideQuestData : QuestRow;
