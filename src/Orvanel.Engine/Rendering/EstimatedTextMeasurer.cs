namespace Orvanel.Engine.Rendering;

/// <summary>A fixed-advance estimate for hosts without fonts, so headless layout is repeatable.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public static readonly EstimatedTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var advance = fontSize * (bold ? 0.6f : 0.55f);
        var width = 0f;
        foreach (var character in text)
            width += character == ' ' ? fontSize * 0.3f : advance;
        return width;
    }
}
