namespace Orvanel.Game.skills.heroskills;

/// <summary>The fire archer: its arrows set nothing around the struck foe alight yet.</summary>
public sealed class HeroFireArcher : HeroSkill;
