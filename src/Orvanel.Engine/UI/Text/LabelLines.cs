using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI.Text;

/// <summary>Styled text broken into lines at one font size: at each newline, and by words within a width when asked.</summary>
/// <remarks>A word longer than the width breaks between characters. Spaces where a line wraps are dropped.</remarks>
internal sealed partial class LabelLines
{
    private TextLine[] _lines = new TextLine[4];
    private TextPiece[] _pieces = new TextPiece[8];
    private StyledText _text = null!;
    private ITextMeasurer _measurer = null!;
    private float _fontSize;
    private float _fittedSize;
    private bool _bold;

    public int LineCount { get; private set; }

    public int PieceCount { get; private set; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last, each line but the last taking its size times the spacing.</summary>
    public float Height { get; private set; }

    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, LineCount);

    public ReadOnlySpan<TextPiece> Pieces => _pieces.AsSpan(0, PieceCount);

    /// <summary>Lays the text out at <paramref name="fittedSize"/>; a wrap width of zero or less keeps each line whole.</summary>
    public void Build(StyledText text, ITextMeasurer measurer, float fontSize, float fittedSize, bool bold, float lineSpacing, float wrapWidth)
    {
        (_text, _measurer, _fontSize, _fittedSize, _bold) = (text, measurer, fontSize, fittedSize, bold);
        LineCount = PieceCount = 0;
        Width = Height = 0f;
        var start = 0;
        while (true)
        {
            var end = FindLineEnd(start, wrapWidth, out var next);
            AddLine(start, end);
            if (next < 0)
                break;
            start = next;
        }
        for (var i = 0; i < LineCount; i++)
        {
            Width = MathF.Max(Width, _lines[i].Width);
            Height += i < LineCount - 1 ? _lines[i].Size * lineSpacing : _lines[i].Size;
        }
    }

    /// <summary>Makes the strings the draw list shows; only for the layout that is kept.</summary>
    public void CreateStrings()
    {
        var chars = _text.Chars;
        for (var i = 0; i < PieceCount; i++)
        {
            ref var piece = ref _pieces[i];
            piece.Text = chars.Slice(piece.Start, piece.Length).ToString();
        }
    }

    private void AddLine(int start, int end)
    {
        if (LineCount == _lines.Length)
            Array.Resize(ref _lines, LineCount * 2);
        ref var line = ref _lines[LineCount++];
        line = new TextLine { FirstPiece = PieceCount, Size = _fittedSize };
        var runs = _text.Runs;
        var first = true;
        for (var r = FirstRunAt(start); r < runs.Length && runs[r].Start < end; r++)
        {
            var from = Math.Max(start, runs[r].Start);
            var to = Math.Min(end, runs[r].End);
            var chars = _text.Chars[from..to];
            var size = runs[r].Style.SizeFor(_fontSize, _fittedSize);
            var bold = _bold || runs[r].Style.Bold;
            if (PieceCount == _pieces.Length)
                Array.Resize(ref _pieces, PieceCount * 2);
            var width = _measurer.MeasureWidth(chars, size, bold);
            _pieces[PieceCount++] = new TextPiece
            {
                Start = from, Length = to - from, Run = r, Width = width, Size = size, Bold = bold,
                Blank = chars.IndexOfAnyExcept(' ') < 0,
            };
            line.PieceCount++;
            line.Width += width;
            line.Size = first ? size : MathF.Max(line.Size, size);
            first = false;
        }
    }

    /// <summary>How wide the characters from <paramref name="start"/> to <paramref name="end"/> are, run by run as they will be drawn.</summary>
    private float Measure(int start, int end)
    {
        var runs = _text.Runs;
        var width = 0f;
        for (var r = FirstRunAt(start); r < runs.Length && runs[r].Start < end; r++)
        {
            var from = Math.Max(start, runs[r].Start);
            var to = Math.Min(end, runs[r].End);
            var style = runs[r].Style;
            width += _measurer.MeasureWidth(_text.Chars[from..to], style.SizeFor(_fontSize, _fittedSize), _bold || style.Bold);
        }
        return width;
    }

    private int FirstRunAt(int index)
    {
        var runs = _text.Runs;
        var r = 0;
        while (r < runs.Length && runs[r].End <= index)
            r++;
        return r;
    }
}
