using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>Every character, space or bold, half the font size wide: layouts a reader can work out by hand.</summary>
public sealed class HalfEmMeasurer : ITextMeasurer
{
    public static readonly HalfEmMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize / 2f;
}
