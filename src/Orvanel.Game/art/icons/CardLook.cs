using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.icons;

/// <summary>What a card picture shows: a tile of its group's colour, the main emblem, a corner badge, and pips that set apart cards that would look alike.</summary>
public sealed record CardLook(Color Tile, CardEmblem Main, CardEmblem? Badge = null, int Pips = 0)
{
    /// <summary>Two looks with one key draw the same picture.</summary>
    public string Key => CardEmblem.Hex(Tile) + Main.Name + "_" + (Badge?.Name ?? "") + "_" + Pips;
}
