namespace Orvanel.Game.data;

/// <summary>The guide quest chain, in order.</summary>
public sealed class GuideQuest : DataTable<GuideQuestData>;
