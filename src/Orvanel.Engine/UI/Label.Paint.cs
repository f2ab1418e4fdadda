using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Engine.UI;

public partial class Label
{
    // Where the embedded font's baseline sits in a line box one font size tall (its ascent over ascent plus
    // descent), as the backend draws it: runs of different sizes line up on it.
    internal const float BaselineShare = 1901f / 2384f;

    /// <summary>One text command per run per line, each at its run's centre and as wide as the run measured.</summary>
    /// <remarks>Reads the lines the layout step laid out; a label the layout never reached paints nothing.</remarks>
    protected internal override void Paint(UiPainter painter, in UiRect rect)
    {
        if (FittedFontSize <= 0f)
            return;
        var pieces = _lines.Pieces;
        var runs = _styled.Runs;
        var ownColor = DrawnColor;
        var top = LinesTop(rect);
        foreach (ref readonly var line in _lines.Lines)
        {
            var x = LineLeft(rect, line.Width);
            var baseline = top - BaselineShare * line.Size;
            for (var i = line.FirstPiece; i < line.FirstPiece + line.PieceCount; i++)
            {
                ref readonly var piece = ref pieces[i];
                if (!piece.Blank)
                {
                    var bottom = baseline - (1f - BaselineShare) * piece.Size;
                    painter.Add(new UiRect(x, bottom, piece.Width, piece.Size), new DrawCommand
                    {
                        Kind = DrawKind.Text,
                        Text = piece.Text,
                        FontSize = piece.Size,
                        Bold = piece.Bold,
                        Fill = ColorOf(runs[piece.Run].Style, ownColor),
                        Alignment = TextAlignment.Left,
                    });
                }
                x += piece.Width;
            }
            top -= line.Size * _lineSpacing;
        }
    }

    // Where the block of lines begins, by the vertical alignment.
    private float LinesTop(in UiRect rect) => VerticalAlignment switch
    {
        VerticalAlignment.Top => rect.YMax,
        VerticalAlignment.Bottom => rect.Y + _lines.Height,
        _ => rect.Center.Y + _lines.Height / 2f,
    };

    private float LineLeft(in UiRect rect, float lineWidth) => Alignment switch
    {
        TextAlignment.Left => rect.X,
        TextAlignment.Right => rect.XMax - lineWidth,
        _ => rect.X + (rect.Width - lineWidth) / 2f,
    };

    // A tag's colour still fades with the label and takes its tint, so whole labels fade and grey out as one.
    private Color ColorOf(in TextStyle style, Color ownColor) =>
        style.Color is { } tag ? Tinted(tag with { a = tag.a * Color.a }) : ownColor;
}
