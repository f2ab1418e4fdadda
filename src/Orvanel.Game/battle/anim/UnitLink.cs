using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>What the attack controller asks of the field beside its own unit: the first foe in reach, and where a target's body is.</summary>
internal static class UnitLink
{
    // The effect spawner's search: anyone of the other side in reach, flyers and walls included.
    private static readonly DetectInfo FoeSearch = new(0f, false, true, false, true, true, FINDFIRST.NONE);
    private static readonly List<SceneObject> Found = [];

    /// <summary>The first foe that the range search finds within <paramref name="range"/> of the unit, or null.</summary>
    public static SceneObject? FirstFoeInRange(SceneObject unit, float range)
    {
        FoeSearch.detectRange = range;
        Found.Clear();
        TargetFinder.DetectRange(FoeSearch, unit, unit.GetComponent<HeroStateControl>()?.isPlayer ?? unit.Layer == BattleLayers.Player, Found);
        var first = Found.Count > 0 ? Found[0] : null;
        Found.Clear();
        return first;
    }

    /// <summary>The centre of the object's collider, or its position when it has none.</summary>
    public static Vector3 BoundsCentre(SceneObject target) =>
        target.GetComponent<Collider>()?.WorldCenter ?? target.Transform.Position;
}
