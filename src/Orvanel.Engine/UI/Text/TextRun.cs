namespace Orvanel.Engine.UI.Text;

/// <summary>Consecutive visible characters in one style: <see cref="Length"/> characters from <see cref="Start"/>.</summary>
public readonly record struct TextRun(int Start, int Length, TextStyle Style)
{
    public int End => Start + Length;
}
