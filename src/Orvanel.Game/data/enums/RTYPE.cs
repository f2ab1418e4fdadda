namespace Orvanel.Game.data;

/// <summary>A unit's reach; only R can hit units in the air.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum RTYPE
{
    R = 0,
    M = 1,
    MR = 2,
}
