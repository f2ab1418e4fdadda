using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;

namespace Orvanel.Game.battle;

/// <summary>Finds opposing units: the nearest or farthest by preference, or every one within a range.</summary>
/// <remarks>Answers follow the physics world's stable order, so ties keep the first unit found.</remarks>
public sealed class TargetFinder : Component
{
    /// <summary>No candidate farther than this is picked as the nearest, nor nearer than its negative as the farthest.</summary>
    public const float KeyLimit = 200f;

    public static TargetFinder? instance;

    // One buffer for every query of the frame: a search allocates nothing.
    private static readonly List<Collider> Hits = new(256);

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The opposing unit that <paramref name="info"/> prefers, or null when none qualifies.</summary>
    public static SceneObject? DetectTarget(DetectInfo info, SceneObject curUnit, bool isPlayer)
    {
        var from = curUnit.Transform.Position;
        Query(from, info.detectRange, isPlayer);
        SceneObject? nearest = null;
        SceneObject? farthest = null;
        var nearestKey = KeyLimit;
        var farthestKey = -KeyLimit;
        foreach (var hit in Hits)
        {
            if (!Qualifies(hit, info, out var move))
                continue;
            var key = FindOrder(info.findFirst, MathManager.Distance2D(from, hit.Transform.Position), move, info.isDetectFarUnit);
            if (key < nearestKey)
            {
                nearestKey = key;
                nearest = hit.SceneObject;
            }
            if (key > farthestKey)
            {
                farthestKey = key;
                farthest = hit.SceneObject;
            }
        }
        Hits.Clear();
        return info.isDetectFarUnit ? farthest : nearest;
    }

    /// <summary>Every qualifying opposing unit within range of the point at the searcher's x and y on the battle line (z = 0).</summary>
    public static List<SceneObject> DetectRange(DetectInfo info, SceneObject curUnit, bool isPlayer)
    {
        var found = new List<SceneObject>();
        DetectRange(info, curUnit, isPlayer, found);
        return found;
    }

    /// <summary>As <see cref="DetectRange(DetectInfo, SceneObject, bool)"/>, adding to <paramref name="found"/>.</summary>
    public static void DetectRange(DetectInfo info, SceneObject curUnit, bool isPlayer, List<SceneObject> found)
    {
        var position = curUnit.Transform.Position;
        var centre = position with { Z = 0f };
        Query(centre, info.detectRange, isPlayer);
        foreach (var hit in Hits)
        {
            if (Qualifies(hit, info, out var move) && FindOrder(info.findFirst, MathManager.Distance2D(centre, hit.Transform.Position), move, info.isDetectFarUnit) <= info.detectRange)
                found.Add(hit.SceneObject);
        }
        Hits.Clear();
    }

    /// <summary>A uniform pick among the standing soldiers of one side's placed groups, or null.</summary>
    public static SceneObject? FindRandomTarget(bool isPlayer)
    {
        if (!LegionManager.instance.IsAlive())
            return null;
        var roster = LegionManager.instance!;
        var living = new List<SceneObject>();
        foreach (var group in (isPlayer ? roster.curRocateHeroPlayer : roster.curRocateHeroEnemy).Values)
        {
            if (!group.IsAlive())
                continue;
            foreach (var soldier in group.Children)
            {
                if (soldier.GetComponent<HeroStateControl>() is { isDying: false })
                    living.Add(soldier);
            }
        }
        return living.Count == 0 ? null : living[Application.Random.Range(0, living.Count)];
    }

    /// <summary>The search key: with the ground preference a walking unit counts 3 nearer when seeking the nearest, 3 farther when seeking the farthest.</summary>
    public static float FindOrder(FINDFIRST findFirst, float dist, HeroMoveControl? move, bool isFar)
    {
        if (findFirst != FINDFIRST.GROUND || move is not { heroMoveType: HeroMoveControl.HeroMoveType.HERO_MOVE_TYPE_NORMAL })
            return dist;
        return isFar ? dist + 3f : dist - 3f;
    }

    private static void Query(System.Numerics.Vector3 centre, float radius, bool isPlayer)
    {
        Hits.Clear();
        GameLoop.Require().Physics.OverlapSphere(centre, radius, Hits, BattleLayers.OpponentMask(isPlayer));
    }

    private static bool Qualifies(Collider hit, DetectInfo info, out HeroMoveControl? move)
    {
        move = hit.GetComponent<HeroMoveControl>();
        if (move is { IsFlying: true } && !info.isAir)
            return false;
        return hit.GetComponent<HeroStateControl>() is { isDying: false } unit && (info.isTransporting || !unit.isTransporting);
    }
}
