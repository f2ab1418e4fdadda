namespace Orvanel.Game.skills.heroskills;

/// <summary>The catapult: its shots splash nothing yet beyond what they hit.</summary>
public sealed class HeroCata : HeroSkill;
