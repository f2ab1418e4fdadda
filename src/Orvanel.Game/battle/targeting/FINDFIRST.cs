namespace Orvanel.Game.battle;

/// <summary>Which candidates a target search favours.</summary>
public enum FINDFIRST
{
    NONE = 0,
    GROUND = 1,
    AIR = 2,
    WALL = 3,
    CASTLE = 4,
}
