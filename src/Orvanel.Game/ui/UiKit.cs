using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Game.ui;

/// <summary>Builds interface elements in the game's look, so every panel reads alike.</summary>
public static partial class UiKit
{
    /// <summary>A raised, rounded surface with a soft shadow.</summary>
    public static Image Card(RectTransform parent, string name, Color? fill = null)
    {
        var rect = RectTransform.Create(name, parent.SceneObject);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = fill ?? UiTheme.Surface;
        image.CornerRadius = UiTheme.Radius;
        image.Outline = UiTheme.Edge.WithAlpha(0.55f);
        image.OutlineWidth = 2f;
        image.ShadowColor = UiTheme.Shadow;
        image.ShadowOffset = new Vector2(0f, -8f);
        image.ShadowSoftness = 22f;
        return image;
    }

    /// <summary>A plain rounded panel without shadow, for insets and tracks.</summary>
    public static Image Panel(RectTransform parent, string name, Color fill, float radius = UiTheme.ControlRadius)
    {
        var image = RectTransform.Create(name, parent.SceneObject).SceneObject.AddComponent<Image>();
        image.Color = fill;
        image.CornerRadius = radius;
        return image;
    }

    public static Label Text(RectTransform parent, string name, string text, float size = UiTheme.Body, Color? color = null,
        TextAlignment alignment = TextAlignment.Left, bool bold = false)
    {
        var label = RectTransform.Create(name, parent.SceneObject).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? UiTheme.Text;
        label.Alignment = alignment;
        label.Bold = bold;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label bound to a term: it shows the term's text and follows every change of language.</summary>
    public static Label TermText(RectTransform parent, string name, string term, float size = UiTheme.Body, Color? color = null,
        TextAlignment alignment = TextAlignment.Left, bool bold = false)
    {
        var label = Text(parent, name, "", size, color, alignment, bold);
        core.Utility.SetLocalizeTerm(term, label);
        return label;
    }

    /// <summary>The rect of a new child, anchored at the parent's top-left, <paramref name="top"/> units down.</summary>
    public static RectTransform Row(RectTransform parent, string name, float top, float height, float left = 0f, float right = 0f)
    {
        var rect = RectTransform.Create(name, parent.SceneObject);
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-(left + right), height);
        rect.AnchoredPosition = new Vector2((left - right) / 2f, -top);
        return rect;
    }

    public static SceneObject ObjectOf(Component component) => component.SceneObject;
}
