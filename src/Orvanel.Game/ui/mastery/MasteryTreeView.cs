using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.mastery;

/// <summary>Draws mastery trees: columns headed by the tree's name in its colour, banded rows of card slots on a spine that links them.</summary>
internal static class MasteryTreeView
{
    public static readonly Vector2 SlotSize = new(72f, 94f);
    public const float SlotGap = 8f;
    public const float RowHeight = 106f;
    public const float RowGap = 12f;
    private const float HeaderHeight = 54f;

    /// <summary>A scrolling well filling <paramref name="page"/>, whose content lays the tree columns side by side.</summary>
    public static RectTransform Trees(RectTransform page)
    {
        var viewport = RectTransform.Create("Viewport", page.SceneObject);
        viewport.Stretch(8f, 8f, 8f, 8f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Trees", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var layout = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (layout.Padding, layout.Spacing, layout.ChildAlignment, layout.FitContent) = (Padding.All(8f), 14f, TextAnchor.UpperCenter, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport, content, false);
        return content;
    }

    /// <summary>One tree's column: its title on a band of its colour, and the spine its rows hang on.</summary>
    public static RectTransform Column(RectTransform trees, string name, string titleTerm, Color colour, float width)
    {
        var column = RectTransform.Create(name, trees.SceneObject);
        column.SizeDelta = new Vector2(width, 0f);
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        (layout.Spacing, layout.ControlChildWidth, layout.FitContent) = (RowGap, true, FitAxes.Vertical);
        var spine = UiKit.Panel(column, "Spine", colour.WithAlpha(0.55f), 3f);
        (spine.RectTransform.AnchorMin, spine.RectTransform.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        // From the header's middle to the last row's middle.
        var (top, bottom) = (HeaderHeight / 2f, RowHeight / 2f);
        (spine.RectTransform.SizeDelta, spine.RectTransform.AnchoredPosition) = (new Vector2(6f, -(top + bottom)), new Vector2(0f, (bottom - top) / 2f));
        spine.RaycastTarget = false;
        spine.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var header = UiKit.Panel(column, "Header", colour, UiTheme.ControlRadius);
        (header.RectTransform.SizeDelta, header.Outline, header.OutlineWidth) = (new Vector2(width, HeaderHeight), Palette.OutlineOf(colour), 3f);
        var title = UiKit.TermText(header.RectTransform, "Title", titleTerm, UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        title.RectTransform.Stretch(8f, 0f, 8f, 0f);
        (title.AutoSize, title.MinFontSize) = (true, UiTheme.Small);
        return column;
    }

    /// <summary>A row container of <paramref name="rows"/> banded rows, each a <see cref="MasteryCheck"/> laying its slots out centred.</summary>
    public static SceneObject Container(RectTransform column, string name, int rows, Color colour)
    {
        var container = RectTransform.Create(name, column.SceneObject);
        var layout = container.SceneObject.AddComponent<VerticalLayoutGroup>();
        (layout.Spacing, layout.ControlChildWidth, layout.FitContent) = (RowGap, true, FitAxes.Vertical);
        for (var i = 0; i < rows; i++)
        {
            var band = UiKit.Panel(container, "Row" + i, UiTheme.SurfaceSunken, UiTheme.ControlRadius);
            band.RectTransform.SizeDelta = new Vector2(0f, RowHeight);
            var row = band.SceneObject.AddComponent<HorizontalLayoutGroup>();
            (row.Spacing, row.ChildAlignment) = (SlotGap, TextAnchor.MiddleCenter);
            var check = band.SceneObject.AddComponent<MasteryCheck>();
            (check.band, check.openColor) = (band, colour);
        }
        return container.SceneObject;
    }

    /// <summary>The hidden slot every card of the column copies: icon, lock mark, level text; each copy gets its own button.</summary>
    public static SceneObject SlotTemplate(RectTransform column, Color colour)
    {
        var face = UiKit.Panel(column, "MasterySlot", UiTheme.SurfaceRaised, 12f);
        (face.RectTransform.SizeDelta, face.Outline, face.OutlineWidth) = (SlotSize, Palette.OutlineOf(colour), 2f);
        face.SceneObject.AddComponent<MasterySlot>();
        var icon = UiKit.Panel(face.RectTransform, "Icon", Color.white, 10f);
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(60f, 60f), new Vector2(0f, -6f), new Vector2(0.5f, 1f));
        (icon.Sprite, icon.RaycastTarget) = (Tile(colour), false);
        LockMark(face.RectTransform).SetActive(false);
        var level = UiKit.Text(face.RectTransform, "Level", "0/0", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center, bold: true);
        level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(SlotSize.X, 28f), new Vector2(0f, 2f), new Vector2(0.5f, 0f));
        face.SceneObject.SetActive(false);
        return face.SceneObject;
    }

    // Until a card has its own picture it shows a tile in its tree's colour.
    private static Sprite Tile(Color colour) =>
        GeneratedSprites.VerticalGradient("Sprite/MasteryTile" + colour.GetHashCode(), Palette.HighlightOf(colour), Palette.OutlineOf(colour), 64);

    // A small padlock over the icon of a locked row's card.
    private static SceneObject LockMark(RectTransform face)
    {
        var root = RectTransform.Create("Lock", face.SceneObject);
        root.Place(new Vector2(0.5f, 1f), new Vector2(26f, 32f), new Vector2(0f, -22f), new Vector2(0.5f, 1f));
        var shackle = UiKit.Panel(root, "Shackle", Color.clear, 9f);
        shackle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(16f, 20f), Vector2.Zero, new Vector2(0.5f, 1f));
        (shackle.Outline, shackle.OutlineWidth, shackle.RaycastTarget) = (UiTheme.Text, 4f, false);
        var body = UiKit.Panel(root, "Body", UiTheme.Text, 5f);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(26f, 20f), Vector2.Zero, new Vector2(0.5f, 0f));
        (body.Outline, body.OutlineWidth, body.RaycastTarget) = (UiTheme.SurfaceSunken, 2f, false);
        return root.SceneObject;
    }
}
