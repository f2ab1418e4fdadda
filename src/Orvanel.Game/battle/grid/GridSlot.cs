using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>One slot of the battlefield grid: its neighbours, and who stands or flies on it.</summary>
public sealed class GridSlot : Component
{
    public List<GridSlot> nearGridArray = [];
    public List<GridSlot> nearGridArray2 = [];
    public Vector3 pos;
    public SceneObject? curUnit;
    public SceneObject? curUnitAir;
    public bool canRocate;
    public int idx;
    public bool isPlayer;
    public GRIDTYPE gridType = GRIDTYPE.NONE;
    public bool isCastle;

    protected override void Start() => InitGrid();

    /// <summary>Caches the slot's place and finds its neighbours within 1 and 2; a placeable slot's box becomes 3 × 0.1 × 3.</summary>
    public void InitGrid()
    {
        pos = Transform.Position;
        Collect(1f, nearGridArray);
        Collect(2f, nearGridArray2);
        if (canRocate && GetComponent<BoxCollider>() is { } box)
            box.Size = new Vector3(3f, 0.1f, 3f);
    }

    /// <summary>The free neighbour that lies most in <paramref name="dir"/>; none when no neighbour lies ahead.</summary>
    public GridSlot? FindNextGrid(Vector3 dir) => Best(dir, static (a, b) => Vector3.Dot(a, b), static s => s.curUnit);

    /// <summary>As <see cref="FindNextGrid"/>, measured flat and by the air occupant.</summary>
    public GridSlot? FindNextGridAir(Vector3 dir) => Best(dir, MathManager.Dot2D, static s => s.curUnitAir);

    /// <summary>The farthest free slot within <paramref name="nuckBackDist"/> that lies in <paramref name="dir"/>; this slot when none does.</summary>
    public GridSlot FindNuckBackGrid(Vector3 dir, float nuckBackDist)
    {
        var best = this;
        var bestDist = 0f;
        var unit = Normalize(dir);
        foreach (var slot in SlotsWithin(nuckBackDist))
        {
            if (slot.curUnit is not null || Vector3.Dot(Normalize(slot.pos - pos), unit) <= 0f)
                continue;
            var dist = MathManager.Distance2D(pos, slot.pos);
            if (dist > bestDist)
            {
                best = slot;
                bestDist = dist;
            }
        }
        return best;
    }

    /// <summary>Row order: slots in one row (|Δz| &lt; 0.5) by x, otherwise by z; equal within 0.5.</summary>
    public int Compare(GridSlot b, bool reverse)
    {
        var sameRow = MathF.Abs(pos.Z - b.pos.Z) < 0.5f;
        var mine = sameRow ? pos.X : pos.Z;
        var theirs = sameRow ? b.pos.X : b.pos.Z;
        if (MathF.Abs(mine - theirs) < 0.5f)
            return 0;
        var order = mine > theirs ? 1 : -1;
        return reverse ? -order : order;
    }

    private GridSlot? Best(Vector3 dir, Func<Vector3, Vector3, float> dot, Func<GridSlot, SceneObject?> occupant)
    {
        GridSlot? best = null;
        var bestDot = 0f;
        var unit = Normalize(dir);
        foreach (var slot in nearGridArray)
        {
            if (occupant(slot).IsAlive())
                continue;
            var d = dot(Normalize(slot.pos - pos), unit);
            if (d > bestDot)
            {
                best = slot;
                bestDot = d;
            }
        }
        return best;
    }

    private void Collect(float radius, List<GridSlot> into)
    {
        into.Clear();
        foreach (var slot in SlotsWithin(radius))
        {
            if (Vector3.Distance(slot.Transform.Position, Transform.Position) > 0.1f)
                into.Add(slot);
        }
        if (!into.Contains(this))
            into.Add(this);
    }

    private List<GridSlot> SlotsWithin(float radius)
    {
        var slots = new List<GridSlot>();
        foreach (var collider in Physics.OverlapSphere(Transform.Position, radius, BattleLayers.GridMask))
        {
            if (collider.GetComponent<GridSlot>() is { } slot)
                slots.Add(slot);
        }
        return slots;
    }

    private static Vector3 Normalize(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.Zero;

    private static PhysicsWorld Physics => Engine.Loop.GameLoop.Require().Physics;
}
