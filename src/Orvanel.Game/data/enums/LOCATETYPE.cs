namespace Orvanel.Game.data;

/// <summary>Where a unit stands on the battlefield.</summary>
public enum LOCATETYPE
{
    GROUND = 0,
    AIR = 1,
    WALL = 2,
}
