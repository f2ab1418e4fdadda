namespace Orvanel.Game.battle;

/// <summary>What a floating text over a hit unit says, which also decides its colour.</summary>
public enum DamageText
{
    Normal,
    Critical,
    Lucky,
    Magic,
    Dodge,
    Block,
    HeadShot,
    Execution,
}
