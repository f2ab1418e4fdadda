namespace Orvanel.Engine.Rendering;

/// <summary>How wide a run of text is, in canvas units, at a font size; the interface lays labels out with it.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
}
