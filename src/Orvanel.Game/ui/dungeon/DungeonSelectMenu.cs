namespace Orvanel.Game.ui.dungeon;

/// <summary>The tabs of the dungeon's side panel, in their order.</summary>
public enum DungeonSelectMenu
{
    Card = 0,
    CardOrigin = 1,
    Inven = 2,
    Stats = 3,
}
