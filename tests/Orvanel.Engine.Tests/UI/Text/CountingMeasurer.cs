using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Tests.UI.Text;

/// <summary>Measures as <see cref="HalfEmMeasurer"/> does and counts the calls, to see who measures and when.</summary>
public sealed class CountingMeasurer : ITextMeasurer
{
    public int Calls { get; private set; }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        Calls++;
        return HalfEmMeasurer.Instance.MeasureWidth(text, fontSize, bold);
    }
}
