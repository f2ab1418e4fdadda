namespace Orvanel.Game.data;

/// <summary>Which skill script a hero carries, by the skill its hero row names, with the skill's numbers.</summary>
public sealed class SkillScript : DataTable<SkillScriptData>;
