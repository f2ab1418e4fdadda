/*
 * Draws the caret as a filled rectangle one font size high, centred on the boundary that the field
 * computes for its caret position, and draws nothing while the caret is hidden.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>The blinking bar of a text field, painted on its text label's object after the label itself.</summary>
internal sealed class InputCaret : Graphic
{
    public InputField? Field { get; set; }

    public InputCaret() => RaycastTarget = false;

    protected internal override void Paint(UiPainter painter, in UiRect rect)
    {
        if (Field is not { CaretVisible: true, TextLabel: { } label } field)
            return;
        var size = InputField.FontSizeOf(label);
        var x = field.BoundaryX(painter.Measurer, rect, field.CaretPosition);
        // Follows the label's vertical alignment with y up: in a rectangle from 0 to 40, size 20
        // puts the bottom at 20, 0 or 10.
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
