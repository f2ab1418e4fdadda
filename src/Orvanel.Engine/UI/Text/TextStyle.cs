using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.UI.Text;

/// <summary>How a run of text looks, on top of its label's own colour, weight and font size.</summary>
/// <param name="Color">The tag's colour, or null for the label's.</param>
/// <param name="Bold">Bold whatever the label says.</param>
/// <param name="AbsoluteSize">A size in canvas units from a size tag, or null for the label's font size.</param>
/// <param name="Scale">Percent size tags multiplied together, applied to whichever size is in force.</param>
public readonly record struct TextStyle(Color? Color, bool Bold, float? AbsoluteSize, float Scale)
{
    /// <summary>No tags in force: the label's own look.</summary>
    public static readonly TextStyle Plain = new(null, false, null, 1f);

    /// <summary>The run's font size for a label whose <paramref name="fontSize"/> auto-size brought down to <paramref name="fittedSize"/>.</summary>
    /// <remarks>Sizes given in canvas units shrink with the label, so the text keeps its proportions.</remarks>
    public float SizeFor(float fontSize, float fittedSize)
    {
        var size = AbsoluteSize is { } absolute && fontSize > 0f ? absolute * fittedSize / fontSize : fittedSize;
        return size * Scale;
    }
}
