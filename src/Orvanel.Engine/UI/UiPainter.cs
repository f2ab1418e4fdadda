using System.Numerics;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI;

/// <summary>Turns laid-out elements into draw commands: y-up canvas rectangles become y-down ones, clipped and faded.</summary>
public sealed class UiPainter
{
    private DrawList _list = null!;

    /// <summary>The element being painted: its placement, inherited opacity and clip.</summary>
    internal UiPlacement Placement;

    internal void Begin(DrawList list, ITextMeasurer measurer)
    {
        _list = list;
        Measurer = measurer;
    }

    /// <summary>Measures text as the renderer will draw it, for labels that lay out their lines.</summary>
    public ITextMeasurer Measurer { get; private set; } = EstimatedTextMeasurer.Instance;

    /// <summary>Opacity inherited from canvas groups above the element being painted.</summary>
    public float Alpha => Placement.Alpha;

    /// <summary>Adds a command for a rectangle of the element (canvas units, y up, before the element's scale and rotation).</summary>
    /// <remarks>Fills in position, size, rotation and clip; multiplies the fill, outline and text colours by the inherited alpha.</remarks>
    public void Add(in UiRect local, DrawCommand command)
    {
        ref readonly var place = ref Placement;
        var centre = Vector2.Transform(local.Center, place.Matrix);
        command.Position = new Vector2(centre.X, CanvasFit.CanvasHeight - centre.Y);
        command.Size = local.Size * place.Scale;
        command.RotationDegrees = -place.AngleDegrees;
        command.Fill = Fade(command.Fill, place.Alpha);
        command.Outline = Fade(command.Outline, place.Alpha);
        if (place.Clipped)
        {
            command.Clipped = true;
            command.ClipMin = new Vector2(place.Clip.X, CanvasFit.CanvasHeight - place.Clip.YMax);
            command.ClipMax = new Vector2(place.Clip.XMax, CanvasFit.CanvasHeight - place.Clip.Y);
        }
        if (command.Kind == DrawKind.Text)
            command.FontSize *= place.Scale.Y;
        if (command.Fill.a > 0f || command.Outline.a > 0f)
            _list.Add(command);
    }

    private static Color Fade(Color color, float alpha) => alpha >= 1f ? color : color with { a = color.a * alpha };
}
