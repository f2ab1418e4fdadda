namespace Orvanel.Game.skills.heroskills;

/// <summary>The orc's script: the base skill, with no moment of its own.</summary>
public sealed class HeroOrcMutal : HeroSkill;
