namespace Orvanel.Engine.Scenes;

/// <summary>Null-safe liveness checks: a destroyed object or component reads as gone.</summary>
public static class ObjectExtensions
{
    public static bool IsAlive(this SceneObject? sceneObject) => sceneObject is not null && !sceneObject.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.IsDestroyed;
}
