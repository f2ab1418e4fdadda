using System.Numerics;

namespace Orvanel.Engine.Input;

/// <summary>A pointer button going down or up, with where the pointer was at that moment (window pixels).</summary>
public readonly record struct PointerButtonEvent(PointerButton Button, bool Down, Vector2 Position);
