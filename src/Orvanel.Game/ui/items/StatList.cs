using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.items;

/// <summary>An item's stat lines in a box of their own that scrolls once they outgrow it, so they never run over what lies below.</summary>
public sealed class StatList : Component
{
    // The fade over the box's lower edge while more lines wait below, and the room left under the last line so it
    // can be scrolled clear of the fade.
    private const float FadeHeight = 30f;

    public Label lines = null!;
    public RectTransform content = null!;

    /// <summary>Shown over the lower edge while the lines run on below it.</summary>
    public Image fade = null!;

    /// <summary>Builds an empty list under <paramref name="parent"/> over <paramref name="background"/>; the caller places the returned box.</summary>
    public static StatList Build(RectTransform parent, string name, float fontSize, Color colour, Color background)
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
        (list.lines.RaycastTarget, list.lines.VerticalAlignment) = (false, VerticalAlignment.Top);
        list.fade = UiKit.Panel(viewport, "Fade", Color.white, 0f);
        list.fade.Sprite = GeneratedSprites.GetOrCreate("Sprite/StatListFade" + art.icons.CardEmblem.Hex(background),
            path => GeneratedSprites.VerticalGradient(path, background.WithAlpha(0f), background.WithAlpha(0.8f)));
        (list.fade.RectTransform.AnchorMin, list.fade.RectTransform.AnchorMax, list.fade.RectTransform.Pivot) = (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f));
        (list.fade.RectTransform.AnchoredPosition, list.fade.RectTransform.SizeDelta) = (Vector2.Zero, new Vector2(0f, FadeHeight));
        list.fade.RaycastTarget = false;
        list.fade.SceneObject.SetActive(false);
        return list;
    }

    /// <summary>The box itself, to place it.</summary>
    public RectTransform Box => SceneObject.GetComponent<RectTransform>()!;

    /// <summary>Shows <paramref name="text"/>, one stat a line, from its first line.</summary>
    public void Show(string text)
    {
        lines.Text = text;
        var height = Height(text, lines.FontSize, lines.LineSpacing);
        var overflows = height > Box.SizeDelta.Y;
        content.SizeDelta = new Vector2(0f, overflows ? height + FadeHeight : height);
        content.AnchoredPosition = Vector2.Zero;
        fade.SceneObject.SetActive(overflows);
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
