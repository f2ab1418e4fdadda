using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>Draws a list of shapes placed relative to its object, in order, as one renderer.</summary>
/// <remarks>
/// One renderer for a whole drawing keeps the sort short and draws the parts together; the owner rewrites
/// <see cref="Parts"/> in place, typically once a frame. The object's position, scale and angle place the list;
/// <see cref="FlipX"/> mirrors it about the object's vertical axis.
/// </remarks>
public sealed class ShapeListRenderer : Renderer
{
    /// <summary>The shapes, back to front; edit in place.</summary>
    public List<ShapePart> Parts { get; } = [];

    /// <summary>True mirrors every part left to right: a drawing made facing +x then faces -x.</summary>
    public bool FlipX { get; set; }

    /// <summary>Multiplies the opacity of every part.</summary>
    public float Alpha { get; set; } = 1f;

    internal override void Emit(DrawList list, in Placement place)
    {
        if (Alpha <= 0f)
            return;
        var mapping = new PartMapping(place, FlipX);
        foreach (ref readonly var part in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Parts))
        {
            var fill = Fade(part.Fill);
            var outline = Fade(part.Outline);
            if (part.Kind == ShapePartKind.Line)
            {
                var start = mapping.Point(part.Position);
                var end = mapping.Point(part.End);
                var width = part.Size.X * mapping.Length;
                if (part.OutlineWidth > 0f && outline.a > 0f)
                    list.Add(DrawCommand.Line(start, end, width + 2f * part.OutlineWidth * mapping.Length, outline));
                list.Add(DrawCommand.Line(start, end, width, fill));
                continue;
            }
            list.Add(new DrawCommand
            {
                Kind = part.Kind == ShapePartKind.Ellipse ? DrawKind.Ellipse : DrawKind.Rectangle,
                Position = mapping.Point(part.Position),
                Size = Vector2.Abs(part.Size * place.Scale),
                RotationDegrees = mapping.Angle(part.AngleDegrees),
                Fill = fill,
                Outline = outline,
                OutlineWidth = part.OutlineWidth * mapping.Length,
                CornerRadius = part.CornerRadius * mapping.Length,
                Softness = part.Softness * mapping.Length,
            });
        }
    }

    private Color Fade(Color color) => Alpha >= 1f ? color : color.WithAlpha(color.a * Alpha);

    /// <summary>Object units to canvas units: mirror, scale, turn, then the view's y direction.</summary>
    private readonly struct PartMapping
    {
        private readonly Vector2 _origin;
        private readonly Vector2 _scale;
        private readonly float _cos;
        private readonly float _sin;
        private readonly float _flip;
        private readonly float _yDown;
        private readonly float _canvasAngle;

        public PartMapping(in Placement place, bool flipX)
        {
            _origin = place.Position;
            _scale = place.Scale;
            _flip = flipX ? -1f : 1f;
            _yDown = place.View.YUp ? -1f : 1f;
            _canvasAngle = place.AngleDegrees;
            var radians = place.AngleDegrees * (MathF.PI / 180f);
            (_sin, _cos) = MathF.SinCos(radians);
            Length = (MathF.Abs(_scale.X) + MathF.Abs(_scale.Y)) * 0.5f;
        }

        /// <summary>Canvas units per object unit, for widths and radii.</summary>
        public float Length { get; }

        public Vector2 Point(Vector2 local)
        {
            // Into canvas axes (y down) first, so the canvas-side angle turns it the way the object turned.
            var x = local.X * _flip * _scale.X;
            var y = local.Y * _scale.Y * _yDown;
            return _origin + new Vector2(x * _cos - y * _sin, x * _sin + y * _cos);
        }

        /// <summary>A part's counter-clockwise angle as the canvas's clockwise-positive one, mirrored with the part.</summary>
        public float Angle(float partDegrees) => _canvasAngle + partDegrees * _flip * _yDown;
    }
}
