using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>Makes the battle's camera object: the engine camera and the follow on one object.</summary>
public static class BattleCamera
{
    /// <summary>Half the view's height: wide enough (39 units) for the front gap, a melee reach and the foes walking in.</summary>
    public const float OrthographicSize = 11f;

    /// <summary>Share of a unit's depth that lifts it on screen: the far rows stand a little higher, as on a slope.</summary>
    public const float DepthLift = 0.6f;

    /// <summary>
    /// Right of the hero, so the hero stands a little left of the middle with room for the foes coming in; up, so the
    /// ground line (y = 0) falls in the lower third. Depth 0 keeps any depth lift out of the view's own place.
    /// </summary>
    public static readonly Vector3 StartPosition = new(3f, 5.3f, 0f);

    /// <summary>Builds "BattleCamera" at the start position; the follow keeps that place as its base.</summary>
    public static TargetCamera_Platform Create(Scene scene)
    {
        var rig = scene.CreateObject("BattleCamera");
        rig.Transform.Position = StartPosition;
        var view = rig.AddComponent<Camera2D>();
        view.OrthographicSize = OrthographicSize;
        view.DepthLift = DepthLift;
        var jitter = rig.CreateChild("Jitter");
        var follow = rig.AddComponent<TargetCamera_Platform>();
        follow.tempTransform = jitter.Transform;
        return follow;
    }
}
