namespace Orvanel.Engine.Scenes;

/// <summary>The components a component works beside in its scene, checked when a scene is loaded.</summary>
/// <remarks>A subclass inherits its base's requirements and may name more of its own.</remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = true)]
public sealed class RequiresAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components { get; } = components;
}
