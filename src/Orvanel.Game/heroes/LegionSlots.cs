using System.Numerics;

namespace Orvanel.Game.heroes;

/// <summary>Where the legion's placement slots lie around the hero: two rows behind it, filled front to back.</summary>
public static class LegionSlots
{
    /// <summary>Room between two columns of the legion, and the depth either side of the hero's line.</summary>
    public const float ColumnGap = 1.8f;

    public const float RowDepth = 1.4f;

    /// <summary>The slot's place for a hero starting at <paramref name="hero"/>: columns behind it, alternating near and far rows.</summary>
    public static Vector3 Position(Vector3 hero, int index)
    {
        var column = index / 2 + 1;
        var row = index % 2 == 0 ? -RowDepth : RowDepth;
        return hero + new Vector3(-column * ColumnGap, 0f, row);
    }

    /// <summary>The lowest slot below <paramref name="slots"/> that none of <paramref name="taken"/> holds, or -1.</summary>
    public static int FreeSlot(IEnumerable<int> taken, int slots)
    {
        var used = taken.ToHashSet();
        for (var i = 0; i < slots; i++)
        {
            if (!used.Contains(i))
                return i;
        }
        return -1;
    }
}
