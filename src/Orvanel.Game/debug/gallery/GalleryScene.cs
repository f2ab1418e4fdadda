/*
 * Builds the gallery page on a canvas of its own: backdrop, header, then three columns filled by
 * GalleryControls, GalleryTexts and GalleryLists. Those builders come back here for Card and Pin,
 * which share one convention: distances are measured downwards from the parent's top edge. The
 * sounds are wired at the very end, once the buttons exist.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>A page of every interface part, in the spirit of a visual test browser: three columns of live cards.</summary>
public static class GalleryScene
{
    public const float ColumnWidth = 560f;
    private const float Top = 150f;
    /// <summary>
    /// Left edges 620 apart, which leaves 60 units between columns 560 wide; the last one ends at
    /// 1860.
    /// </summary>
    private static readonly float[] ColumnLefts = [60f, 680f, 1300f];

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = UiTheme.Backdrop;
        var root = Canvas.Create(scene, "Gallery").SceneObject.GetComponent<RectTransform>()!;
        Backdrop(root);
        Header(root);
        // ToArray runs the lazy Select once, so each column is created a single time, and before
        // any card needs it.
        var columns = ColumnLefts.Select((left, i) => Column(root, $"Column{i + 1}", left)).ToArray();
        GalleryControls.Build(columns[0]);
        GalleryTexts.Build(columns[1]);
        GalleryLists.Build(columns[2]);
        // Has to stay last: Wire collects the buttons that are under the root at this moment, and
        // one added later would make no click.
        GallerySounds.Wire(root.SceneObject);
    }

    /// <summary>A card of the column, <paramref name="top"/> units below the column's top, with its heading.</summary>
    public static RectTransform Card(RectTransform column, string title, float top, float height)
    {
        var card = UiKit.Card(column, title);
        var rect = card.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, height);
        // The y axis points up, so a distance downwards is negated. A card with top 310 and height
        // 300 covers 310 to 610 below the column's top; callers must leave the gaps between cards
        // themselves.
        rect.AnchoredPosition = new Vector2(0f, -top);
        var heading = UiKit.Text(rect, "Heading", title, UiTheme.Heading, UiTheme.Text, bold: true);
        Pin(heading.RectTransform.Stretch(28f, 0f, 28f, 0f), 16f, 52f);
        return rect;
    }

    /// <summary>Keeps a stretched row at a fixed height under the parent's top edge.</summary>
    public static RectTransform Pin(RectTransform rect, float top, float height)
    {
        // Replaces the vertical layout and keeps the width and x offset already on the rect, so
        // Stretch has to be called before Pin, not after. With top 16 and height 52, the heading
        // covers 16 to 68 below the card's top.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -top);
        return rect;
    }

    private static RectTransform Column(RectTransform root, string name, float left)
    {
        var column = RectTransform.Create(name, root.SceneObject);
        column.AnchorMin = new Vector2(0f, 0f);
        column.AnchorMax = new Vector2(0f, 1f);
        column.Pivot = new Vector2(0f, 1f);
        // The column is as tall as the root less 190: 150 above it for the header and 40 free
        // below.
        column.SizeDelta = new Vector2(ColumnWidth, -Top - 40f);
        column.AnchoredPosition = new Vector2(left, -Top);
        return column;
    }

    private static void Backdrop(RectTransform root)
    {
        var sky = RectTransform.Create("Sky", root.SceneObject).Stretch().SceneObject.AddComponent<Image>();
        sky.Sprite = GeneratedSprites.GetOrCreate("Sprite/GallerySky", path => GeneratedSprites.VerticalGradient(path, Palette.SkyTop, UiTheme.Backdrop));
        // The sky and the glow are only decoration, so neither takes part in pointer hits.
        sky.RaycastTarget = false;
        var glow = RectTransform.Create("Glow", root.SceneObject).Place(new Vector2(0.5f, 1f), new Vector2(1800f, 700f)).SceneObject.AddComponent<Image>();
        glow.Sprite = GeneratedSprites.GetOrCreate("Sprite/GalleryGlow", path => GeneratedSprites.Glow(path, Palette.Human.WithAlpha(0.35f)));
        glow.RaycastTarget = false;
    }

    private static void Header(RectTransform root)
    {
        var title = UiKit.Text(root, "Title", "Interface gallery", UiTheme.Title, UiTheme.Text, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1200f, 70f), new Vector2(60f, -36f), new Vector2(0f, 1f));
        var subtitle = UiKit.Text(root, "Subtitle", "Every widget of the game, live: click, drag, scroll and type.", UiTheme.Body, UiTheme.TextMuted);
        subtitle.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1200f, 40f), new Vector2(62f, -102f), new Vector2(0f, 1f));
    }
}
