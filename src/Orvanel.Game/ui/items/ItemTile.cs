/*
 * Draws one item as a square tile that can be refilled for another item. Build creates the parts
 * once, Show fills in the picture, outline, level and stars for a key or an empty slot, and
 * ShowCopies fills the optional bar. The tile stores no key and binds no click action, so its user
 * sets the listeners on its button and calls Show, and ShowCopies where there is a bar, again
 * whenever the item changes.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

/// <summary>One item shown as a square button: its picture, level, star marks and, when asked, its copies against a merge.</summary>
public sealed class ItemTile : Component
{
    public Image frame = null!;
    public Image picture = null!;
    public Image emptyMark = null!;
    public Label level = null!;
    public RectTransform stars = null!;
    /// <summary>
    /// Null together with copiesFill and copiesText on a tile built without the copies bar.
    /// </summary>
    public RectTransform? copies;
    public Image? copiesFill;
    public Label? copiesText;
    public Button button = null!;

    /// <summary>Builds a tile of <paramref name="size"/> under <paramref name="parent"/>; <paramref name="withCopies"/> adds the copies bar.</summary>
    public static ItemTile Build(RectTransform parent, string name, float size, bool withCopies)
    {
        var frame = UiKit.Panel(parent, name, UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The copies bar gets a strip of 30 below the square: a size of 126 gives a frame of 126
        // by 156 with the bar and 126 by 126 without.
        frame.RectTransform.SizeDelta = new Vector2(size, size + (withCopies ? 30f : 0f));
        (frame.Outline, frame.OutlineWidth) = (UiTheme.Edge, 3f);
        var tile = frame.SceneObject.AddComponent<ItemTile>();
        tile.frame = frame;
        tile.button = frame.SceneObject.AddComponent<Button>();
        // Pinned to the frame's top, so the picture, level and stars keep their places whether or
        // not the strip for the copies is there.
        var square = RectTransform.Create("Square", frame.SceneObject);
        square.Place(new Vector2(0.5f, 1f), new Vector2(size, size), Vector2.Zero, new Vector2(0.5f, 1f));
        tile.picture = Picture(square, "Picture", size - 10f);
        tile.emptyMark = Picture(square, "Empty", size * 0.6f);
        tile.emptyMark.Color = Color.white.WithAlpha(0.25f);
        tile.level = UiKit.Text(square, "Level", "", UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true);
        tile.level.RectTransform.Place(new Vector2(0f, 1f), new Vector2(size - 16f, 30f), new Vector2(10f, -6f), new Vector2(0f, 1f));
        tile.stars = RectTransform.Create("Stars", square.SceneObject);
        tile.stars.Place(new Vector2(0.5f, 0f), new Vector2(size - 10f, 24f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        // The negative spacing laps neighbouring marks by 4: three stars 24 wide take 3 * 24 - 2 *
        // 4 = 64.
        var row = tile.stars.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (-4f, TextAnchor.MiddleCenter);
        if (withCopies)
            BuildCopies(tile, frame.RectTransform, size);
        return tile;
    }

    /// <summary>Shows the item under <paramref name="key"/>, or an empty slot of <paramref name="emptySlot"/> for "".</summary>
    public void Show(string key, data.ItemSlotType emptySlot, bool showLevel)
    {
        var items = ItemManager.instance!;
        var empty = string.IsNullOrEmpty(key);
        // Both images are switched on every call, because the same tile can go from worn to empty
        // and back. The picture keeps its last sprite while hidden.
        picture.SceneObject.SetActive(!empty);
        emptyMark.SceneObject.SetActive(empty);
        if (empty)
        {
            (frame.Outline, emptyMark.Sprite, level.Text) = (UiTheme.Edge, ItemIcons.Slot(emptySlot), "");
            // Removes the marks of the item shown before, which would otherwise stay on the empty
            // slot.
            SetStars(0);
            return;
        }
        var item = items.GetItem(key);
        // Only the sprite is replaced here; the dimming that the owned list puts on picture.Color
        // stays until the list sets it again.
        picture.Sprite = ItemIcons.Item(item.itemSlotType, item.itemGrade, item.weaponType);
        frame.Outline = ItemIcons.GradeColor(item.itemGrade);
        level.Text = showLevel ? "Lv." + NumberText.Amount((BigInteger)item.lv) : "";
        // The star count comes from grade, while itemGrade is the rarity that picks the picture
        // and the outline color; the two are not interchangeable.
        SetStars(item.grade);
    }

    /// <summary>Fills the copies bar: copies held against the merge threshold, empty when the item can't be merged.</summary>
    public void ShowCopies(int count, int threshold)
    {
        // A tile without the bar ignores the call, so callers need not know how it was built.
        if (copiesFill is null || copiesText is null)
            return;
        // A threshold of 0 would divide by nothing; such an item can't be merged, so its bar stays empty.
        var share = threshold > 0 ? Math.Clamp(count / (float)threshold, 0f, 1f) : 0f;
        // The right anchor is the filled share of the track: 3 copies of 4 give 0.75, and 6 of 4
        // are held at 1 while the text still counts 6. The cast to float matters, as whole-number
        // division would turn 3 / 4 into 0.
        copiesFill.RectTransform.AnchorMax = new Vector2(share, 1f);
        copiesFill.SceneObject.SetActive(share > 0f);
        copiesText.Text = NumberText.Amount((BigInteger)count) + " / " + NumberText.Amount((BigInteger)threshold);
    }

    /// <summary>One star mark per star grade under <paramref name="parent"/>, replacing those there.</summary>
    public static void FillStars(RectTransform parent, int count, float size)
    {
        // The children are copied to a list first, so that destroying them can't disturb the walk.
        // Every child goes, star or not, so the parent must hold nothing else.
        foreach (var old in parent.SceneObject.Children.ToList())
        {
            // Hidden before it is destroyed, so the old mark is out of sight even if its removal
            // takes effect later.
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        for (var i = 0; i < count; i++)
        {
            var star = UiKit.Panel(parent, "Star", Color.white, 0f);
            (star.Sprite, star.RaycastTarget) = (ItemIcons.Star(), false);
            star.RectTransform.SizeDelta = new Vector2(size, size);
        }
    }

    private void SetStars(int count) => FillStars(stars, count, 24f);

    /// <summary>
    /// Makes a centered square image that takes no taps, leaving them to the button on the frame.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, float size)
    {
        var image = UiKit.Panel(parent, name, Color.white, 0f);
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero, new Vector2(0.5f, 0.5f));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Sets the bar's three fields together, so they are either all there or all null. The track
    /// stands 6 above the frame's bottom and is 22 high, so it ends at 28, inside the strip of 30
    /// that Build adds.
    /// </summary>
    private static void BuildCopies(ItemTile tile, RectTransform frame, float size)
    {
        var track = UiKit.Panel(frame, "Copies", UiTheme.Backdrop, 8f);
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(size - 14f, 22f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        track.RaycastTarget = false;
        var fill = UiKit.Panel(track.RectTransform, "Fill", Palette.Orc, 8f);
        // Starts at the track's full width; ShowCopies then moves only the right anchor, so the
        // fill grows from the left edge.
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        var text = UiKit.Text(track.RectTransform, "Count", "", 17f, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        (tile.copies, tile.copiesFill, tile.copiesText) = (track.RectTransform, fill, text);
    }
}
