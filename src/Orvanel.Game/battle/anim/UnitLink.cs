using System.Numerics;
using System.Runtime.CompilerServices;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>What the attack controller reads and writes of its unit's state: the state flags, the target and the first foe in reach.</summary>
/// <remarks>
/// Until the state controller carries these flags and its target finder, they are held here beside it; each accessor
/// is then one field read or write, so no caller changes.
/// </remarks>
internal static class UnitLink
{
    public const int PlayerLayer = 12;
    public const int PlayerMask = 1 << 12;
    public const int EnemyMask = 1 << 13;

    private static readonly ConditionalWeakTable<HeroStateControl, Flags> State = new();

    public static bool IsDying(HeroStateControl? unit) => unit is not null && Of(unit).isDying;

    public static void SetDying(HeroStateControl unit, bool value) => Of(unit).isDying = value;

    public static bool IsStun(HeroStateControl? unit) => unit is not null && Of(unit).isStun;

    public static void SetStun(HeroStateControl unit, bool value) => Of(unit).isStun = value;

    public static bool IsFrozen(HeroStateControl? unit) => unit is not null && Of(unit).isFrozen;

    public static void SetFrozen(HeroStateControl unit, bool value) => Of(unit).isFrozen = value;

    public static bool IsMoving(HeroStateControl? unit) => unit is not null && Of(unit).isMoving;

    public static void SetMoving(HeroStateControl unit, bool value) => Of(unit).isMoving = value;

    public static SceneObject? Target(HeroStateControl? unit) => unit is null ? null : Of(unit).target;

    public static void SetTarget(HeroStateControl unit, SceneObject? target) => Of(unit).target = target;

    /// <summary>The nearest live foe within <paramref name="range"/> on the x/z plane, searched on the other side's layer.</summary>
    public static SceneObject? FirstFoeInRange(SceneObject unit, float range)
    {
        var mask = unit.Layer == PlayerLayer ? EnemyMask : PlayerMask;
        var here = unit.Transform.Position;
        SceneObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var collider in GameLoop.Require().Physics.OverlapSphere(here, range, mask))
        {
            var foe = collider.SceneObject.GetComponentInParent<HeroStateControl>();
            if (foe is null || IsDying(foe) || ReferenceEquals(foe.SceneObject, unit))
                continue;
            var distance = Distance2D(here, foe.Transform.Position);
            if (distance <= range && distance < bestDistance)
                (best, bestDistance) = (foe.SceneObject, distance);
        }
        return best;
    }

    /// <summary>The centre of the object's collider, or its position when it has none.</summary>
    public static Vector3 BoundsCentre(SceneObject target) =>
        target.GetComponent<Collider>() is { } collider ? collider.Transform.TransformPoint(collider.Center) : target.Transform.Position;

    private static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    private static Flags Of(HeroStateControl unit) => State.GetOrCreateValue(unit);

    private sealed class Flags
    {
        public bool isDying;
        public bool isStun;
        public bool isFrozen;
        public bool isMoving;
        public SceneObject? target;
    }
}
