/*
 * Converts between caret indices and canvas x by measuring the text on one line, so the drawn
 * caret and a click agree on where each boundary lies.
 */
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI.Widgets;

public partial class InputField
{
    /// <summary>The canvas x of the boundary before character <paramref name="index"/>, as the label lays the line out.</summary>
    internal float BoundaryX(ITextMeasurer measurer, in UiRect rect, int index)
    {
        var label = _textLabel!;
        var size = FontSizeOf(label);
        var whole = measurer.MeasureWidth(_text, size, label.Bold);
        var start = label.Alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.XMax - whole,
            _ => rect.X + (rect.Width - whole) / 2f,
        };
        // Centred text 80 wide in a rectangle from 0 to 200 starts at 60; a prefix 30 wide puts
        // the boundary at 90.
        return start + measurer.MeasureWidth(_text.AsSpan(0, index), size, label.Bold);
    }

    internal static float FontSizeOf(Label label) => label.FittedFontSize > 0f ? label.FittedFontSize : label.FontSize;

    /// <summary>The caret position nearest a canvas x on the text's line.</summary>
    private int CaretIndexAt(float x)
    {
        var measurer = GameLoop.Require().Ui.TextMeasurer;
        var rect = _textLabel!.RectTransform.Rect;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= _text.Length; i++)
        {
            // A boundary before a low surrogate would split a pair, so it is not offered.
            if (i > 0 && i < _text.Length && char.IsLowSurrogate(_text[i]))
                continue;
            var distance = MathF.Abs(BoundaryX(measurer, rect, i) - x);
            // The strict comparison keeps the lower index on a tie.
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return best;
    }
}
