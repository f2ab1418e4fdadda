namespace Orvanel.Game.heroes;

/// <summary>What a unit summon gave: a new unit, a grade up, a grade point, or nothing.</summary>
public enum UnitGetType
{
    New = 0,
    Upgrade = 1,
    Add = 2,
    None = 3,
}
