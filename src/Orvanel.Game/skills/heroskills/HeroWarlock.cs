namespace Orvanel.Game.skills.heroskills;

/// <summary>The warlock: its revive is not there yet, so its stage start sets nothing going.</summary>
public sealed class HeroWarlock : HeroSkill;
