using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>One thing to draw, in canvas units (1920×1080, origin top left, y down).</summary>
/// <remarks>
/// <see cref="Position"/> is the centre of the shape, sprite or text box, or where a line starts. Build lines with
/// <see cref="Line"/>: a line's own fields are all drawn as given, so a zero end width would taper it to a point.
/// </remarks>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Thousands are filled and read per frame in place in the draw list; plain fields keep that free of copies.")]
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
    public RenderTexture? Texture;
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

    /// <summary>Where a line ends.</summary>
    public Vector2 End;

    /// <summary>A line's width at its start, in canvas units.</summary>
    public float LineWidth;

    /// <summary>A line's width at its end.</summary>
    public float EndWidth;

    /// <summary>A line's colour at its end; <see cref="Fill"/> is its colour at the start, blended between.</summary>
    public Color EndColor;

    public LineCaps Caps;

    /// <summary>Where an uncapped line start meets the segment before it: the direction of the cut across it; zero cuts it square.</summary>
    /// <remarks>Both segments of a joint take the same direction, so their corners meet exactly, neither gap nor overlap.</remarks>
    public Vector2 StartMiter;

    /// <summary>The direction of the cut across an uncapped line end where the next segment begins; zero cuts it square.</summary>
    public Vector2 EndMiter;

    /// <summary>A segment of one width with round caps, in one colour or blending to <paramref name="endColor"/>.</summary>
    public static DrawCommand Line(Vector2 start, Vector2 end, float width, Color color, Color? endColor = null) => new()
    {
        Kind = DrawKind.Line,
        Position = start,
        End = end,
        LineWidth = width,
        EndWidth = width,
        Fill = color,
        EndColor = endColor ?? color,
        Caps = LineCaps.Both,
    };
}
