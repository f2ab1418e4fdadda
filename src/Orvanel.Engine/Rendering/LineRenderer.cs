using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>A polyline through <see cref="Points"/>, of one width, in one colour or blending to <see cref="EndColor"/>.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly LineStrip _strip = new();

    /// <summary>The corners in order; edit the list in place to move the line.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>True: points are world positions; false: they move, turn and scale with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width in world units; the object's scale does not change it.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>The colour at the first point, and throughout without an end colour.</summary>
    public Color Color { get; set; } = Color.white;

    /// <summary>The colour at the last point, blended along the line's length; null keeps <see cref="Color"/> throughout.</summary>
    public Color? EndColor { get; set; }

    internal override void Emit(DrawList list, in Placement place)
    {
        if (Points.Count < 2)
            return;
        _strip.Clear();
        var width = Width * place.View.Scale;
        foreach (var point in Points)
            _strip.Add(place.View.ToCanvas(UseWorldSpace ? point : Transform.TransformPoint(point)), width, Color);
        if (EndColor is { } end)
            _strip.BlendByLength(Color, end);
        _strip.Emit(list);
    }
}
