using System.Numerics;
using Color = Orvanel.Engine.Rendering.Color;

namespace Orvanel.Engine.Raylib;

/// <summary>A point of a line's outline: which end it belongs to (-1 start, +1 end), its direction out from there (longer than one along a mitre), reach and colour.</summary>
internal readonly record struct LineCorner(float Side, Vector2 Direction, float Radius, Color Colour);
