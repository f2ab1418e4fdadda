using System.Numerics;
using Orvanel.Game.battle;

namespace Orvanel.Game.heroes;

/// <summary>Where the legion's placement slots lie around the hero: two rows ahead of it, filled from the hero outwards.</summary>
/// <remarks>
/// Behind the hero the soldiers stood under the panels along the screen's left edge, and the foes, who stop at the
/// hero, never came in their reach; ahead of him they stand in the open field and meet the foes first.
/// </remarks>
public static class LegionSlots
{
    /// <summary>Room between two columns of the legion, and the depth of the far row behind the hero's line.</summary>
    public const float ColumnGap = 1.8f;

    public const float RowDepth = 1.8f;

    // The near row keeps to the hero's line: any nearer and its soldiers' feet sink under the skill bar.
    private const float NearRow = 0f;

    // Clear ground between the hero and the rearmost soldier of the first column.
    private const float Lead = 0.9f;

    /// <summary>The slot's place for a hero starting at <paramref name="hero"/>: columns ahead of it, alternating far and near rows.</summary>
    public static Vector3 Position(Vector3 hero, int index)
    {
        var column = index / 2;
        var row = index % 2 == 0 ? RowDepth : NearRow;
        return hero + new Vector3(Lead + column * ColumnGap, 0f, row);
    }

    /// <summary>Where a group of <paramref name="unit"/> stands on slot <paramref name="index"/>: moved on by its formation's tail, so none of it stands behind the slot.</summary>
    public static Vector3 GroupPlace(Vector3 hero, int index, HeroInfo? unit) =>
        Position(hero, index) + new Vector3(Tail(unit), 0f, 0f);

    /// <summary>How far <paramref name="unit"/>'s formation reaches behind its leader.</summary>
    public static float Tail(HeroInfo? unit)
    {
        var tail = 0f;
        if (unit?.unitPosTemplate is { } formation)
        {
            foreach (var place in formation.Children)
                tail = MathF.Max(tail, -place.Transform.LocalPosition.X);
        }
        return tail;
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
