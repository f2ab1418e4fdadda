using Orvanel.Engine.UI;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Text drawn where it does not belong, or two banners on one spot, as the walk of the screens found it.</summary>
/// <param name="View">The screen the walk had open, as "Panel/Tab".</param>
/// <param name="Path">The label's (or the banners') path from its canvas.</param>
/// <param name="What">What is wrong and by how much, in canvas units.</param>
internal sealed record LayoutFault(string View, string Language, string Size, string Path, string Text, string What)
{
    public override string ToString() => $"{View} [{Language} {Size}] {Path} \"{Text}\": {What}";

    /// <summary>The path of <paramref name="element"/> from its canvas, names joined by '/'.</summary>
    public static string PathOf(Engine.Scenes.SceneObject element)
    {
        var names = new List<string>();
        for (var node = element; node is not null && node.GetComponent<Canvas>() is null; node = node.Parent)
            names.Add(node.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>How far <paramref name="inner"/> reaches past each side of <paramref name="outer"/>, or null when it stays within <paramref name="tolerance"/>.</summary>
    public static string? Spill(in UiRect inner, in UiRect outer, float tolerance, float verticalTolerance)
    {
        var (left, right) = (outer.X - inner.X, inner.XMax - outer.XMax);
        var (bottom, top) = (outer.Y - inner.Y, inner.YMax - outer.YMax);
        if (left <= tolerance && right <= tolerance && bottom <= verticalTolerance && top <= verticalTolerance)
            return null;
        var sides = new List<string>();
        if (left > tolerance)
            sides.Add($"left {left:0}");
        if (right > tolerance)
            sides.Add($"right {right:0}");
        if (top > verticalTolerance)
            sides.Add($"top {top:0}");
        if (bottom > verticalTolerance)
            sides.Add($"bottom {bottom:0}");
        return $"lines {Describe(inner)} past box {Describe(outer)} by {string.Join(", ", sides)}";
    }

    private static string Describe(in UiRect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";
}
