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

    /// <summary>Blur width of the edge in canvas units; a soft rectangle is how panels cast shadows.</summary>
    public float Softness;

    public FillMethod FillMethod;
    public FillOrigin FillOrigin;

    /// <summary>Share of the shape shown, 0 to 1, when <see cref="FillMethod"/> is not None.</summary>
    public float FillAmount;

    /// <summary>When set, only the part inside <see cref="ClipMin"/>..<see cref="ClipMax"/> (canvas units, y down) is drawn.</summary>
    public bool Clipped;
    public Vector2 ClipMin;
    public Vector2 ClipMax;
}
