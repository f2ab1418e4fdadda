using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>One thing to draw, in canvas units (1920×1080, origin top left, y down).</summary>
/// <remarks><see cref="Position"/> is the centre of the shape, sprite or text box.</remarks>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vector2 Position;
    public Vector2 Size;
    public float RotationDegrees;
    public Color Fill;
    public Color Outline;
    public float OutlineWidth;
    public float CornerRadius;
    public Sprite? Sprite;
    public string? Text;
    public float FontSize;
    public bool Bold;
    public TextAlignment Alignment;
}
