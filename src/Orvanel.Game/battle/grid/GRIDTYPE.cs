/*
 * Labels a grid slot by side, or as neither.
 */
namespace Orvanel.Game.battle;

public enum GRIDTYPE
{
    PLAYER = 0,
    ENEMY = 1,
    /// <summary>
    /// Not the enum's default, which is PLAYER, so GridSlot assigns it explicitly.
    /// </summary>
    NONE = 2,
}
