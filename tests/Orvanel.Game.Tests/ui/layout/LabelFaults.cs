using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Finds the labels on screen whose lines leave their own box, the mask they are drawn under, or the panel they sit on.</summary>
internal static class LabelFaults
{
    // Canvas units a line may reach past its box sideways: rounding of the advances, not a visible spill.
    private const float Tolerance = 2f;

    // A line box is one font size tall, and the glyphs' ink takes less: a quarter of the size over or under is not seen.
    private const float VerticalShare = 0.25f;

    // Fainter than this the text is fading in or out, and what it looks like at rest is checked at rest.
    private const float Faint = 0.05f;

    public static void Collect(UiSystem ui, List<LaidOutGraphic> scratch, Func<string, string, string, LayoutFault> fault, List<LayoutFault> into)
    {
        scratch.Clear();
        ui.CollectPlaced(scratch);
        var faces = new Dictionary<SceneObject, UiRect>();
        foreach (var placed in scratch)
        {
            if (placed.Graphic is Image && placed.Alpha * placed.Graphic.Color.a >= Faint)
                faces.TryAdd(placed.Graphic.SceneObject, placed.Box);
        }
        foreach (var placed in scratch)
        {
            if (placed.Graphic is not Label label || placed.Lines is not { } lines)
                continue;
            if (lines.Width <= 0f || placed.Alpha * label.Color.a < Faint || string.IsNullOrWhiteSpace(label.Text))
                continue;
            // Scrolled out of sight, or parked off screen until it slides in.
            if (placed.Clip is { } clip && lines.Intersect(clip).Width <= 0f)
                continue;
            if (placed.Box.Intersect(Canvas.ReferenceRect).Width <= 0f)
                continue;
            var path = LayoutFault.PathOf(label.SceneObject);
            var vertical = VerticalShare * label.FittedFontSize;
            if (LayoutFault.Spill(lines, placed.Box, Tolerance, vertical) is { } spill)
                into.Add(fault(path, label.Text, "spills its box: " + spill));
            // Rows of a scroll list are cut at its edges by design.
            else if (placed.Clip is { } mask && !InScrollList(label.SceneObject) && LayoutFault.Spill(lines, mask, Tolerance, vertical) is { } cut)
                into.Add(fault(path, label.Text, "cut by its mask: " + cut));
            else if (FaceOf(label.SceneObject, faces) is { } face && LayoutFault.Spill(lines, face.Box, Tolerance, vertical) is { } outside)
                into.Add(fault(path, label.Text, $"leaves {face.Name}: " + outside));
        }
    }

    // The nearest drawn panel or button face the label sits on, the box a player reads it within; a scroll list's
    // viewport is not one, as it cuts its rows at the edges by design.
    private static (string Name, UiRect Box)? FaceOf(SceneObject element, Dictionary<SceneObject, UiRect> faces)
    {
        for (var node = element.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is not null)
                return null;
            if (faces.TryGetValue(node, out var box))
                return (node.Name, box);
        }
        return null;
    }

    private static bool InScrollList(SceneObject element)
    {
        for (var node = element.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is not null)
                return true;
        }
        return false;
    }
}
