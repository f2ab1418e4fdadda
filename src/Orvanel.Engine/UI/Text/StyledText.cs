namespace Orvanel.Engine.UI.Text;

/// <summary>A text's visible characters and the styled runs that cover them, as parsed from its markup.</summary>
/// <remarks>Reused from parse to parse, so parsing into a warm one allocates nothing.</remarks>
public sealed class StyledText
{
    private char[] _chars = new char[64];
    private TextRun[] _runs = new TextRun[8];

    public int Length { get; private set; }

    public int RunCount { get; private set; }

    /// <summary>The characters shown, tags and escapes removed.</summary>
    public ReadOnlySpan<char> Chars => _chars.AsSpan(0, Length);

    /// <summary>The runs in order; together they cover every character once.</summary>
    public ReadOnlySpan<TextRun> Runs => _runs.AsSpan(0, RunCount);

    public override string ToString() => new(Chars);

    internal void Clear()
    {
        Length = 0;
        RunCount = 0;
    }

    /// <summary>Adds characters in a style, lengthening the last run when the style has not changed.</summary>
    internal void Append(ReadOnlySpan<char> chars, in TextStyle style)
    {
        if (chars.IsEmpty)
            return;
        if (Length + chars.Length > _chars.Length)
            Array.Resize(ref _chars, Math.Max(_chars.Length * 2, Length + chars.Length));
        chars.CopyTo(_chars.AsSpan(Length));
        if (RunCount > 0 && _runs[RunCount - 1].Style == style)
        {
            ref var last = ref _runs[RunCount - 1];
            last = last with { Length = last.Length + chars.Length };
        }
        else
        {
            if (RunCount == _runs.Length)
                Array.Resize(ref _runs, RunCount * 2);
            _runs[RunCount++] = new TextRun(Length, chars.Length, style);
        }
        Length += chars.Length;
    }
}
