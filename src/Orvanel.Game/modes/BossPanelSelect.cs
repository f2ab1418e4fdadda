namespace Orvanel.Game.modes;

/// <summary>The side mode chosen on the mode panel, and the tab it is chosen on.</summary>
public enum BossPanelSelect
{
    Boss = 0,
    Raid = 1,
    Dungeon = 2,
    Goblin = 3,
}
