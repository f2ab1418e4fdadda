namespace Orvanel.Game.data;

/// <summary>Where a legion unit may be placed.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum SLOTTYPE
{
    ALL = 0,
    MELEE = 1,
    AIR = 2,
}
