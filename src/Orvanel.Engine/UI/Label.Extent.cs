using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI;

public partial class Label
{
    /// <summary>The rectangle the label's lines cover when laid out in <paramref name="rect"/>, as they are painted.</summary>
    /// <remarks>Each line is one font size tall with the line spacing between; empty text covers nothing (zero size).</remarks>
    public UiRect LinesExtent(ITextMeasurer measurer, in UiRect rect)
    {
        Refresh(measurer, rect.Size);
        var top = LinesTop(rect);
        if (FittedFontSize <= 0f || _lines.Width <= 0f)
            return new UiRect(rect.Center.X, top, 0f, 0f);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (ref readonly var line in _lines.Lines)
        {
            var x = LineLeft(rect, line.Width);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x + line.Width));
        }
        return new UiRect(left, top - _lines.Height, right - left, _lines.Height);
    }
}
