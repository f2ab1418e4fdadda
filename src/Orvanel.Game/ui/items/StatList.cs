using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.items;

/// <summary>An item's stat lines in a box of their own that scrolls once they outgrow it, so they never run over what lies below.</summary>
public sealed class StatList : Component
{
    public Label lines = null!;
    public RectTransform content = null!;

    /// <summary>Builds an empty list under <paramref name="parent"/>; the caller places the returned box.</summary>
    public static StatList Build(RectTransform parent, string name, float fontSize, Color colour)
    {
        // A clear panel, so a drag or the wheel anywhere over the box scrolls it.
        var viewport = UiKit.Panel(parent, name, Color.white.WithAlpha(0f), 0f).RectTransform;
        viewport.SceneObject.AddComponent<RectMask>();
        var list = viewport.SceneObject.AddComponent<StatList>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport, content, false);
        list.content = content;
        list.lines = UiKit.Text(content, "Lines", "", fontSize, colour);
        list.lines.RectTransform.Stretch();
        list.lines.RaycastTarget = false;
        return list;
    }

    /// <summary>The box itself, to place it.</summary>
    public RectTransform Box => SceneObject.GetComponent<RectTransform>()!;

    /// <summary>Shows <paramref name="text"/>, one stat a line, from its first line.</summary>
    public void Show(string text)
    {
        lines.Text = text;
        content.SizeDelta = new Vector2(0f, Height(text, lines.FontSize, lines.LineSpacing));
        content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The height of the lines of <paramref name="text"/>: each but the last takes its spacing, none for no text.</summary>
    public static float Height(string text, float fontSize, float lineSpacing)
    {
        if (text.Length == 0)
            return 0f;
        var count = text.Count(c => c == '\n') + 1;
        return (count - 1) * fontSize * lineSpacing + fontSize;
    }
}
