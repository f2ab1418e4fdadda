using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI.Events;

/// <summary>The pointer as one event sees it, in canvas units (y up).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the pointer was last followed: the last frame, or a press or release earlier in this one.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    public float ScrollDelta { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The object under the pointer that caught it, if any.</summary>
    public SceneObject? Hovered { get; internal set; }
}
