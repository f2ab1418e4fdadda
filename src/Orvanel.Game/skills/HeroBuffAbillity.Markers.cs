using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    public const string StunEffectPath = "StunEffect";
    public const string FrozenEffectPath = "FrozenEffect";

    /// <summary>Where the stun marker sits over the unit's feet unless <see cref="stunEffectPosCustom"/> names a place.</summary>
    public static readonly Vector3 StunEffectDefaultPos = new(0f, 2f, 0f);

    /// <summary>The frozen marker's scale for each unit of its collider's bounds.</summary>
    public const float FrozenScale = 0.125f;

    /// <summary>Shows the stun marker over the unit's head, or takes it away.</summary>
    /// <remarks>One marker at a time: a new stun replaces the one shown.</remarks>
    public void ActiveStunEffect(bool active)
    {
        if (!active)
        {
            if (stunObjectInstance.IsAlive())
            {
                stunObjectInstance!.SetActive(false);
                SceneObjects.Destroy(stunObjectInstance);
            }
            return;
        }
        if (stunObjectInstance.IsAlive())
            SceneObjects.Destroy(stunObjectInstance);
        if (Resource<SceneObject>(StunEffectPath) is not { } template)
            return;
        var marker = SceneObjects.Instantiate(template, SceneObject);
        marker.Transform.LocalPosition = stunEffectPosCustom ? stunEffectPos : StunEffectDefaultPos;
        marker.Transform.LocalScale = Vector3.One;
        marker.SetActive(true);
        stunObjectInstance = marker;
    }

    /// <summary>Encases the unit in frost for <paramref name="time"/> seconds, or takes the last frost away.</summary>
    /// <remarks>
    /// An earlier block is left to end by its own timer, so a freeze laid over another shows two for a while. A unit without a
    /// sphere collider has no bounds to size the block by and gets none.
    /// </remarks>
    public void ActiveFrozenEffect(bool active, float time)
    {
        if (!active)
        {
            if (frozenObjectInstance.IsAlive())
                SceneObjects.Destroy(frozenObjectInstance);
            return;
        }
        if (GetComponent<SphereCollider>() is not { } body || Resource<SceneObject>(FrozenEffectPath) is not { } template)
            return;
        var marker = SceneObjects.Instantiate(template, SceneObject);
        marker.Transform.LocalPosition = Vector3.Zero;
        var bounds = 2f * body.WorldRadius;
        marker.Transform.LocalScale = new Vector3(bounds * FrozenScale);
        marker.SetActive(true);
        frozenObjectInstance = marker;
        SceneObjects.Destroy(marker, time);
    }
}
