using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>The blinking bar of a text field, painted on its text label's object after the label itself.</summary>
internal sealed class InputCaret : Graphic
{
    public InputField? Field { get; set; }

    // Where the bar stands, measured in the layout step for the caret position it was measured at.
    private float _x;
    private int? _measuredAt;

    public InputCaret() => RaycastTarget = false;

    protected internal override void LayOutContent(ITextMeasurer measurer, in UiRect rect)
    {
        if (Field is not { TextLabel: not null } field)
            return;
        _x = field.BoundaryX(measurer, rect, field.CaretPosition);
        _measuredAt = field.CaretPosition;
    }

    protected internal override bool ContentOutOfDate => Field is { CaretVisible: true } input && _measuredAt != input.CaretPosition;

    protected internal override void Paint(UiPainter painter, in UiRect rect)
    {
        if (Field is not { CaretVisible: true, TextLabel: { } label } field)
            return;
        var size = InputField.FontSizeOf(label);
        var x = _x;
        var bottom = label.VerticalAlignment switch
        {
            VerticalAlignment.Top => rect.YMax - size,
            VerticalAlignment.Bottom => rect.Y,
            _ => rect.Center.Y - size / 2f,
        };
        painter.Add(new UiRect(x - field.CaretWidth / 2f, bottom, field.CaretWidth, size), new DrawCommand
        {
            Kind = DrawKind.Rectangle,
            Fill = label.DrawnColor,
        });
    }
}
