using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Tweening;

/// <summary>What a tween's target means to the runner: whether it is gone, and what kills it.</summary>
internal static class TweenTargets
{
    /// <summary>True when the target is a destroyed scene object, transform or component.</summary>
    internal static bool IsGone(object? target) => target switch
    {
        null => false,
        SceneObject sceneObject => !sceneObject.IsAlive(),
        Transform transform => !transform.SceneObject.IsAlive(),
        Component component => !component.IsAlive(),
        _ => false,
    };

    /// <summary>True when killing <paramref name="targetOrId"/> kills <paramref name="tween"/>.</summary>
    /// <remarks>A scene object stands for its transform and components too, so killing a panel stops all of it.</remarks>
    internal static bool Matches(Tween tween, object targetOrId)
    {
        if (Equals(tween.Id, targetOrId))
            return true;
        var target = tween.Target;
        if (target is null)
            return false;
        if (ReferenceEquals(target, targetOrId))
            return true;
        if (targetOrId is not SceneObject sceneObject)
            return false;
        return target switch
        {
            Transform transform => ReferenceEquals(transform.SceneObject, sceneObject),
            Component component => ReferenceEquals(component.owner, sceneObject),
            _ => false,
        };
    }
}
