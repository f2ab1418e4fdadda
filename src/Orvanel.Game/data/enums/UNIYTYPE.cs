namespace Orvanel.Game.data;

/// <summary>A unit's role on the field.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum UNIYTYPE
{
    KEEPER = 0,
    GIANT = 1,
    AIR = 2,
    RIDER = 3,
    ASSASIN = 4,
    MAGIC = 5,
    DEALER = 6,
    TANK = 7,
}
