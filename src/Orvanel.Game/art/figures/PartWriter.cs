using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.figures;

/// <summary>Writes a figure's parts in the house style through a stack of joint frames (pivot, turn, offset).</summary>
/// <remarks>
/// Points are in the figure's own units, feet at the origin, facing +x, y up; each <see cref="Push"/> turns
/// what follows about a joint, so an arm, the hand and the weapon in it swing together.
/// </remarks>
public sealed class PartWriter
{
    /// <summary>Width of the soft darker outline every part gets, in world units.</summary>
    public const float OutlineWidth = 0.035f;

    private const int Depth = 6;
    private const float DegreesToRadians = MathF.PI / 180f;

    private readonly Matrix3x2[] _frames = new Matrix3x2[Depth];
    private readonly float[] _angles = new float[Depth];
    private List<ShapePart> _parts = [];
    private int _top;

    /// <summary>Starts writing into <paramref name="parts"/>, cleared, with the whole figure's frame.</summary>
    public void Begin(List<ShapePart> parts, Matrix3x2 frame, float angleDegrees)
    {
        _parts = parts;
        _parts.Clear();
        _top = 0;
        _frames[0] = frame;
        _angles[0] = angleDegrees;
    }

    /// <summary>The figure's frame for a lean about <paramref name="pivot"/>, squash about the feet and an offset.</summary>
    public static Matrix3x2 FigureFrame(Vector2 squash, Vector2 pivot, float leanDegrees, Vector2 offset) =>
        Matrix3x2.CreateScale(squash) * Matrix3x2.CreateRotation(leanDegrees * DegreesToRadians, pivot) * Matrix3x2.CreateTranslation(offset);

    /// <summary>Turns what follows by <paramref name="degrees"/> (counter-clockwise) about a joint, then moves it by <paramref name="offset"/>.</summary>
    public void Push(Vector2 pivot, float degrees, Vector2 offset = default)
    {
        var frame = Matrix3x2.CreateRotation(degrees * DegreesToRadians, pivot) * Matrix3x2.CreateTranslation(offset) * _frames[_top];
        _top = Math.Min(_top + 1, Depth - 1);
        _frames[_top] = frame;
        _angles[_top] = _angles[_top - 1] + degrees;
    }

    public void Pop() => _top = Math.Max(_top - 1, 0);

    /// <summary>Where a point of the current frame lands in the figure's frame.</summary>
    public Vector2 Map(Vector2 point) => Vector2.Transform(point, _frames[_top]);

    /// <summary>A rounded block with the soft outline; <paramref name="radius"/> is a share of the shorter side (0.5 makes a capsule).</summary>
    public void Block(Vector2 centre, Vector2 size, Color fill, float radius = 0.25f, float angle = 0f) =>
        _parts.Add(ShapePart.Rectangle(Map(centre), size, fill, MathF.Min(size.X, size.Y) * radius, _angles[_top] + angle)
            .Outlined(Palette.OutlineOf(fill), OutlineWidth));

    public void Oval(Vector2 centre, Vector2 size, Color fill, float angle = 0f) =>
        _parts.Add(ShapePart.Ellipse(Map(centre), size, fill, _angles[_top] + angle).Outlined(Palette.OutlineOf(fill), OutlineWidth));

    /// <summary>A limb or stick from <paramref name="from"/> to <paramref name="to"/>, round at both ends.</summary>
    public void Limb(Vector2 from, Vector2 to, float width, Color fill) =>
        _parts.Add(ShapePart.Line(Map(from), Map(to), width, fill).Outlined(Palette.OutlineOf(fill), OutlineWidth));

    /// <summary>A flat mark without an outline: eyes, stripes, the light edge on top of a shape.</summary>
    public void Mark(Vector2 centre, Vector2 size, Color fill, bool round = true, float angle = 0f) =>
        _parts.Add(round
            ? ShapePart.Ellipse(Map(centre), size, fill, _angles[_top] + angle)
            : ShapePart.Rectangle(Map(centre), size, fill, MathF.Min(size.X, size.Y) * 0.3f, _angles[_top] + angle));

    /// <summary>A thin stroke without an outline.</summary>
    public void Stroke(Vector2 from, Vector2 to, float width, Color fill) => _parts.Add(ShapePart.Line(Map(from), Map(to), width, fill));

    /// <summary>A soft glow: a blurred ellipse, for orbs, magic blades and eyes that shine.</summary>
    public void Glow(Vector2 centre, Vector2 size, Color fill) =>
        _parts.Add(ShapePart.Ellipse(Map(centre), size, fill, _angles[_top]) with { Softness = MathF.Min(size.X, size.Y) * 0.45f });

    /// <summary>The light edge on top of a shape, as every flat shape of the game has.</summary>
    public void Shine(Vector2 centre, Vector2 size, Color fill, float angle = 0f) =>
        Mark(centre, size, Palette.HighlightOf(fill).WithAlpha(0.45f), angle: angle);

    /// <summary>A part placed in the figure's frame directly, outside any joint: the ground shadow.</summary>
    public void Add(in ShapePart part) => _parts.Add(part);
}
