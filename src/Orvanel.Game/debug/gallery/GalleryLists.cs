/*
 * Fills the gallery's third column: a scrolling quest list above, and a card handed to
 * GalleryMotion below. List nests the content inside a masked viewport, adds one Row per entry of
 * Quests, and then joins viewport and content through a ScrollView.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.ui;

namespace Orvanel.Game.debug.gallery;

/// <summary>A scrolling list laid out by a group, and tweens to poke at.</summary>
internal static class GalleryLists
{
    /// <summary>
    /// One row each, from top to bottom in this order. The quest text also names the row's object,
    /// and the colour goes to the stripe at its left.
    /// </summary>
    private static readonly (string Quest, Color Grade)[] Quests =
    [
        ("Clear stage 5", Palette.Normal), ("Defeat 50 enemies", Palette.Normal), ("Open a chest", Palette.Rare),
        ("Upgrade a weapon", Palette.Rare), ("Win in the arena", Palette.Epic), ("Beat the raid boss", Palette.Legendary),
        ("Reach level 20", Palette.Epic), ("Merge three heroes", Palette.Rare), ("Claim the daily reward", Palette.Normal),
        ("Clear a hell stage", Palette.Myth), ("Learn a skill card", Palette.Rare), ("Spend 1,000 gems", Palette.Epic),
        ("Equip a ring", Palette.Normal), ("Clear the dungeon", Palette.Legendary), ("Rebirth once", Palette.Myth),
    ];

    public static void Build(RectTransform column)
    {
        List(GalleryScene.Card(column, "Scroll list", 0f, 420f));
        GalleryMotion.Build(GalleryScene.Card(column, "Tweens and clips", 440f, 450f));
    }

    private static void List(RectTransform card)
    {
        var viewport = UiKit.Panel(card, "Viewport", UiTheme.SurfaceSunken);
        viewport.RectTransform.Stretch(20f, 20f, 20f, 78f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        // Anchored along the viewport's top edge, so the list takes the viewport's width and grows
        // downwards. The height starts at zero and comes from the layout group: 15 rows of 58, 14
        // gaps of 8 and 20 of padding make 1002 units, against 322 visible.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = Padding.All(10f);
        layout.Spacing = 8f;
        layout.ControlChildWidth = true;
        layout.FitContent = FitAxes.Vertical;
        foreach (var (quest, grade) in Quests)
            Row(content, quest, grade);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content;
        scroll.Horizontal = false;
    }

    private static void Row(RectTransform content, string quest, Color grade)
    {
        var row = UiKit.Panel(content, quest, UiTheme.SurfaceRaised, 12f);
        // Only the height counts here, as the layout group sets the width.
        row.RectTransform.SizeDelta = new Vector2(0f, 58f);
        var stripe = UiKit.Panel(row.RectTransform, "Grade", grade, 6f);
        stripe.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 40f), new Vector2(14f, 0f), new Vector2(0f, 0.5f));
        UiKit.Text(row.RectTransform, "Quest", quest, UiTheme.Small).RectTransform.Stretch(40f, 0f, 130f, 0f);
        var go = UiKit.Button(row.RectTransform, "Go", "Go", Palette.Human);
        go.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(100f, 44f), new Vector2(-10f, 0f), new Vector2(1f, 0.5f));
        // Listeners run in the order they were added, so this one ends a running punch and puts
        // the scale back at rest before the next one starts. Without it, quick clicks would punch
        // from an already swollen scale, and the row could stay the wrong size.
        go.onClick.AddListener(() => Tween.Kill(row.Transform, complete: true));
        go.onClick.AddListener(() => row.Transform.DoPunchScale(new Vector3(0.06f, 0.06f, 0f), 0.3f));
    }
}
