namespace Orvanel.Game.data;

/// <summary>A unit's kind of attack.</summary>
/// <remarks>Tables store the number, so the values never move.</remarks>
public enum ATKTYPE
{
    P = 0,
    M = 1,
    C = 2,
}
