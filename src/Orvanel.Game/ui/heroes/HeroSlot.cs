/*
 * Builds a roster tile once and refills it from a hero's save record. Build lays out the parts and
 * leaves texts empty and the selection mark hidden; Show then looks up the hero's template in
 * LegionManager for its rarity and writes the record's values into those parts. The button's click
 * and the selection mark are left to the caller, since Show touches neither. CopiesBar and
 * ShowCount form a pair, one making the bar and the other filling it, and ShowCount also serves
 * the hero detail card.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.items;

namespace Orvanel.Game.ui.heroes;

/// <summary>One hero of the roster: portrait in its rarity frame, level, spare copies against the merge threshold, stars and the selection mark.</summary>
public sealed class HeroSlot : Component
{
    public const float Size = 118f;

    public Image frame = null!;
    public HeroPortrait portrait = null!;
    public Label copies = null!;
    public Label level = null!;
    public RectTransform stars = null!;
    public Image countFill = null!;
    public Label countText = null!;
    public SceneObject selectMark = null!;
    public Button button = null!;

    public static HeroSlot Build(RectTransform parent, string name)
    {
        var frame = UiKit.Panel(parent, name, UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The frame is 30 taller than wide: the square takes the top 118 and the strip below holds
        // the copies bar, which is 22 high and raised by 6, so it ends 2 short of the square.
        frame.RectTransform.SizeDelta = new Vector2(Size, Size + 30f);
        (frame.Outline, frame.OutlineWidth) = (UiTheme.Edge, 4f);
        var slot = frame.SceneObject.AddComponent<HeroSlot>();
        (slot.frame, slot.button) = (frame, frame.SceneObject.AddComponent<Button>());
        var square = RectTransform.Create("Square", frame.SceneObject);
        square.Place(new Vector2(0.5f, 1f), new Vector2(Size, Size), Vector2.Zero, new Vector2(0.5f, 1f));
        // The portrait is made before the level, copies and stars, so these later siblings draw
        // over it.
        slot.portrait = HeroPortrait.Build(square, "Portrait", Size - 14f);
        slot.level = UiKit.Text(square, "Level", "", UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true);
        slot.level.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Size - 16f, 28f), new Vector2(10f, -6f), new Vector2(0f, 1f));
        slot.copies = UiKit.Text(square, "Copies", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
        slot.copies.RectTransform.Place(new Vector2(1f, 1f), new Vector2(60f, 28f), new Vector2(-10f, -6f), new Vector2(1f, 1f));
        slot.stars = RectTransform.Create("Stars", square.SceneObject);
        slot.stars.Place(new Vector2(0.5f, 0f), new Vector2(Size - 10f, 22f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        // The negative spacing lets neighbouring stars overlap by 6, which fits more of them into
        // the narrow row.
        var row = slot.stars.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (-6f, TextAnchor.MiddleCenter);
        (slot.countFill, slot.countText) = CopiesBar(frame.RectTransform, Size - 14f);
        var mark = UiKit.Panel(frame.RectTransform, "Select", Color.clear, UiTheme.ControlRadius + 4f);
        // Negative insets push the mark 6 beyond the frame on each side. Its fill is clear and it
        // takes no raycasts, so the portrait stays visible and clicks still reach the slot's
        // button.
        mark.RectTransform.Stretch(-6f, -6f, -6f, -6f);
        (mark.Outline, mark.OutlineWidth, mark.RaycastTarget) = (UiTheme.Accent, 5f, false);
        slot.selectMark = mark.SceneObject;
        mark.SceneObject.SetActive(false);
        return slot;
    }

    /// <summary>Fills the slot from a hero record; a hero not owned shows dimmed.</summary>
    public void Show(HeroSaveStruct record, bool owned)
    {
        var legion = LegionManager.instance!;
        // The record's key must be in unitDB, on a template with a HeroAbillity: the indexer
        // throws for an unknown key, so the caller has to pass known heroes only.
        var grade = legion.unitDB[record.unitStringKey].GetComponent<HeroAbillity>()!.heroTypeGrade;
        // No figure is passed, so the roster shows the drawn badge and uses no preview stage.
        portrait.Show(record.unitStringKey, owned);
        frame.Outline = art.Palette.Of(grade).WithAlpha(owned ? 1f : 0.55f);
        frame.Color = HeroLooks.RarityBack(grade);
        copies.Text = "x" + record.count.ToString(CultureInfo.InvariantCulture);
        // A hero not owned has its level left blank, while the copies and the bar are still filled
        // from the record.
        level.Text = owned ? "Lv." + record.lv.ToString(CultureInfo.InvariantCulture) : "";
        // A negative enhanceGrade counts as no stars.
        ItemTile.FillStars(stars, Math.Max(0, record.enhanceGrade), 22f);
        ShowCount(countFill, countText, record.count, legion.GetSkinUpgradeCount(record.unitStringKey, (int)grade));
    }

    /// <summary>Copies against the threshold, as a share of a bar and as "count / threshold".</summary>
    /// <remarks>A threshold of 0 would divide by nothing: such a hero can't merge, so the bar stays empty.</remarks>
    public static void ShowCount(Image fill, Label text, int count, int threshold)
    {
        // The cast keeps the division from being a whole-number one, which would give 0 for any
        // partial count. 3 of 10 gives 0.3; 12 of 10 is clamped to 1, though the text still reads
        // "12 / 10".
        var share = threshold > 0 ? Math.Clamp(count / (float)threshold, 0f, 1f) : 0f;
        // The fill's width is set through its right anchor, so it follows the track's width. This
        // relies on the fill being stretched over its track, as CopiesBar leaves it.
        fill.RectTransform.AnchorMax = new Vector2(share, 1f);
        fill.SceneObject.SetActive(share > 0f);
        text.Text = count.ToString(CultureInfo.InvariantCulture) + " / " + threshold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A copies bar along the bottom of <paramref name="parent"/>.</summary>
    public static (Image Fill, Label Text) CopiesBar(RectTransform parent, float width)
    {
        // Neither the track nor the fill takes raycasts, so they don't block clicks meant for what
        // lies beneath.
        var track = UiKit.Panel(parent, "Count", UiTheme.Backdrop, 8f);
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width, 22f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        track.RaycastTarget = false;
        var fill = UiKit.Panel(track.RectTransform, "Fill", art.Palette.Orc, 8f);
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        // Made after the fill and stretched over the track rather than the fill, so the count is
        // drawn on top and stays centred however short the bar is.
        var text = UiKit.Text(track.RectTransform, "Text", "", 17f, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        return (fill, text);
    }
}
