using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Rendering;

/// <summary>A component that draws something at its object's place; higher sorting orders draw on top.</summary>
/// <remarks>
/// Seen through the active <see cref="Camera2D"/>, world units are the camera's, y up; with no camera they are
/// canvas units, 1920×1080, y down.
/// </remarks>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    // Where the render world keeps this renderer while it is switched on; -1 while off.
    internal int drawIndex = -1;

    protected internal override void OnEnable() => GameLoop.Require().Renderers.Show(this);

    protected internal override void OnDisable() => GameLoop.Current?.Renderers.Hide(this);

    /// <summary>Adds this renderer's commands; <paramref name="place"/> is the object's position, scale and angle on the canvas.</summary>
    internal abstract void Emit(DrawList list, in Placement place);

    /// <summary>The object's place already mapped to the canvas, and the mapping, for renderers that draw other points.</summary>
    internal readonly record struct Placement(Vector2 Position, Vector2 Scale, float AngleDegrees, WorldView View);
}
