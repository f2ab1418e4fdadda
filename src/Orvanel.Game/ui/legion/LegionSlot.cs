/*
 * Builds and fills one tile of the legion list. Build creates the whole hierarchy once and keeps
 * the parts that change in public fields. Show then writes a unit's data into them and can be
 * called again for another unit, while ShowPlaced sets the corner mark separately. Show doesn't
 * touch that mark, so a reused tile needs both calls. The selection ring and the arrow are not
 * switched by either method.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.legion;

/// <summary>One legion unit in the legion panel's list: rarity frame, name, level, grade, placed mark and selection.</summary>
public sealed class LegionSlot : Component
{
    /// <summary>
    /// Build doesn't apply this to the frame; it only derives the name's width from it: 124 - 14 =
    /// 110, which fits the 114 left inside the 5-unit border.
    /// </summary>
    public const float Size = 124f;

    public Button button = null!;
    public Image frame = null!;
    public heroes.HeroPortrait portrait = null!;
    public SceneObject notPlaced = null!;
    public SceneObject placed = null!;
    public SceneObject select = null!;

    /// <summary>The tutorial arrow of this slot, hidden until the legion tutorial points at it.</summary>
    public SceneObject arrow = null!;
    public Label level = null!;
    public Label grade = null!;
    public Label unitName = null!;

    public static LegionSlot Build(RectTransform parent, string name)
    {
        // This panel is the tile's root. The inner panel covers all but a 5-unit edge, so the
        // colour Show gives it appears as a border.
        var frame = UiKit.Panel(parent, name, Palette.Normal, UiTheme.ControlRadius);
        var slot = frame.SceneObject.AddComponent<LegionSlot>();
        slot.frame = frame;
        slot.button = frame.SceneObject.AddComponent<Button>();
        var inner = UiKit.Panel(frame.RectTransform, "Inner", UiTheme.SurfaceSunken, UiTheme.ControlRadius - 4f);
        inner.RectTransform.Stretch(5f, 5f, 5f, 5f);
        // The button sits on the frame's object, so the panels laid over it let clicks through.
        inner.RaycastTarget = false;
        // The same head-over-armour badge as the hero roster, in the unit's tribe.
        slot.portrait = heroes.HeroPortrait.Build(inner.RectTransform, "Portrait", 56f);
        slot.portrait.well.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(56f, 56f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
        // Starts right under the portrait, which is set 8 down and is 56 high: 8 + 56 = 64.
        slot.unitName = Centered(inner.RectTransform, "Name", 64f, UiTheme.Small - 4f, UiTheme.Text);
        slot.level = UiKit.Text(inner.RectTransform, "Lv", "", UiTheme.Small - 3f, UiTheme.Accent, TextAlignment.Left, bold: true);
        slot.level.RectTransform.Place(Vector2.Zero, new Vector2(70f, 26f), new Vector2(8f, 4f), Vector2.Zero);
        slot.grade = UiKit.Text(inner.RectTransform, "Grade", "", UiTheme.Small - 3f, Palette.Legendary, TextAlignment.Right, bold: true);
        slot.grade.RectTransform.Place(new Vector2(1f, 0f), new Vector2(50f, 26f), new Vector2(-8f, 4f), new Vector2(1f, 0f));
        // Both marks take the same corner place, so ShowPlaced must run to leave just one of them
        // active.
        slot.placed = Mark(frame.RectTransform, "Placed", UiTheme.Positive);
        slot.notPlaced = Mark(frame.RectTransform, "NotPlaced", UiTheme.SurfaceRaised);
        // The fill is clear and only the outline shows. The negative insets put the ring 6 units
        // outside the frame, so it doesn't cover the rarity border.
        var select = UiKit.Panel(frame.RectTransform, "Select", Color.clear, UiTheme.ControlRadius + 4f);
        select.RectTransform.Stretch(-6f, -6f, -6f, -6f);
        (select.Outline, select.OutlineWidth, select.RaycastTarget) = (UiTheme.Accent, 5f, false);
        slot.select = select.SceneObject;
        // Under the slot: over it the list's edge would clip it.
        slot.arrow = tutorial.PointerArrow.Attach(frame.RectTransform, pointsUp: true).SceneObject;
        return slot;
    }

    /// <summary>Shows unit <paramref name="unit"/>'s rarity, tribe, name, level and grade.</summary>
    public void Show(SceneObject unit)
    {
        // The unit must carry HeroInfo, since its fields are read without a null check.
        // HeroAbillity may be absent, and the frame then takes the Normal colour.
        var info = unit.GetComponent<HeroInfo>()!;
        var sheet = unit.GetComponent<HeroAbillity>();
        frame.Color = art.Palette.Of(sheet?.heroTypeGrade ?? data.UnitGradeType.Normal);
        portrait.Show(info.unitStringKey, owned: true);
        Utility.SetLocalizeTerm(info.unitStringKey, unitName);
        // The invariant culture keeps the number's format independent of the device's language
        // settings.
        level.Text = "Lv." + info.unitLv.ToString(CultureInfo.InvariantCulture);
        grade.Text = "★" + info.heroEnhGrade.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowPlaced(bool isPlaced)
    {
        placed.SetActive(isPlaced);
        notPlaced.SetActive(!isPlaced);
    }

    /// <summary>
    /// Places a label &lt;c&gt;y&lt;/c&gt; units below the parent's top edge; the value is negated
    /// because offsets grow upwards.
    /// </summary>
    private static Label Centered(RectTransform parent, string name, float y, float size, Color colour)
    {
        var label = UiKit.Text(parent, name, "", size, colour, TextAlignment.Center, bold: true);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Size - 14f, 28f), new Vector2(0f, -y), new Vector2(0.5f, 1f));
        return label;
    }

    // A corner pip: green while the unit stands on the field.
    private static SceneObject Mark(RectTransform parent, string name, Color fill)
    {
        var mark = UiKit.Panel(parent, name, fill, 10f);
        mark.Shape = ShapeKind.Ellipse;
        // Anchored to the frame's top-right corner and drawn 10 units in from both edges, so it
        // lies partly over the border and the inner panel.
        mark.RectTransform.Place(Vector2.One, new Vector2(22f, 22f), new Vector2(-10f, -10f), Vector2.One);
        (mark.Outline, mark.OutlineWidth, mark.RaycastTarget) = (UiTheme.Backdrop, 3f, false);
        return mark.SceneObject;
    }
}
