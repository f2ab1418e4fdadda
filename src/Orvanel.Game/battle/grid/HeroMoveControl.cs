using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.battle;

/// <summary>How a unit moves (walks, flies or holds) and the grid slot it stands on.</summary>
public sealed class HeroMoveControl : Component
{
    public enum HeroMoveType
    {
        HERO_MOVE_TYPE_NORMAL = 0,
        HERO_MOVE_TYPE_FLY = 1,
        HERO_MOVE_TYPE_HOLD = 2,
    }

    public GridSlot? curGridSlot;

    /// <summary>Kept for templates; nothing reads it.</summary>
    public Vector3 startFlyPos;

    public HeroMoveType heroMoveType;

    public bool IsFlying => heroMoveType == HeroMoveType.HERO_MOVE_TYPE_FLY;

    /// <summary>Puts the unit on the nearest slot within 2 and takes its occupancy; a unit of the air slot type becomes a flyer.</summary>
    /// <remarks>Panel previews are never placed. A flyer holds the ground too until its battle starts.</remarks>
    public void InitStartPos()
    {
        if (GetComponent<HeroStateControl>() is { isPrev: true })
            return;
        if (GetComponent<HeroAbillity>() is { slotType: SLOTTYPE.AIR })
            heroMoveType = HeroMoveType.HERO_MOVE_TYPE_FLY;
        var slot = NearestSlot(Transform.Position);
        if (slot is null)
            return;
        curGridSlot = slot;
        if (IsFlying)
            slot.curUnitAir = SceneObject;
        slot.curUnit = SceneObject;
        Transform.Position = slot.pos;
    }

    /// <summary>The next free slot in <paramref name="dir"/> for this kind of mover; none for a holder or a unit off the grid.</summary>
    public GridSlot? FindNextGrid(Vector3 dir) => heroMoveType switch
    {
        _ when curGridSlot is null => null,
        HeroMoveType.HERO_MOVE_TYPE_FLY => curGridSlot.FindNextGridAir(dir),
        HeroMoveType.HERO_MOVE_TYPE_NORMAL => curGridSlot.FindNextGrid(dir),
        _ => null,
    };

    private static GridSlot? NearestSlot(Vector3 from)
    {
        GridSlot? nearest = null;
        var best = 100f;
        foreach (var collider in GameLoop.Require().Physics.OverlapSphere(from, 2f, BattleLayers.GridMask))
        {
            if (collider.GetComponent<GridSlot>() is not { } slot)
                continue;
            var dist = MathManager.Distance2D(from, slot.Transform.Position);
            if (dist < best)
            {
                nearest = slot;
                best = dist;
            }
        }
        return nearest;
    }
}
