namespace Orvanel.Engine.UI.Text;

/// <summary>The part of one run that falls on one line: what a label draws as one command.</summary>
internal struct TextPiece
{
    public int Start;
    public int Length;
    public int Run;
    public float Width;
    public float Size;
    public bool Bold;

    /// <summary>Only spaces: it takes room on the line but draws nothing.</summary>
    public bool Blank;

    /// <summary>The characters as a string for the draw list, made once the final layout is known.</summary>
    public string? Text;
}
