/*
 * Builds the fixed frame of a skill group: title, colour stripe and three slot rows, with no
 * skills in it yet. Build keeps the title label and the rows in the component's fields;
 * InitSkillPanel later writes the title and puts one SkillSlot per listed skill into the row of
 * its kind. A rebuild empties only the rows, so the frame is laid out once.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;

namespace Orvanel.Game.ui.skills;

public sealed partial class SkillGroup
{
    /// <summary>
    /// The columns start 50 below the top and are 236 - 58 = 178 tall, so they end 8 above the
    /// card's bottom. A column needs 28 for the caption, 4 of spacing and 136 for a slot, 168 in
    /// all.
    /// </summary>
    public const float Height = 236f;

    /// <summary>A group of <paramref name="skillType"/> under <paramref name="parent"/>: the title, then the three captioned columns side by side.</summary>
    public static SkillGroup Build(RectTransform parent, string skillType, float width)
    {
        var card = UiKit.Panel(parent, "Group" + skillType, UiTheme.Surface, UiTheme.ControlRadius);
        card.RectTransform.SizeDelta = new Vector2(width, Height);
        (card.Outline, card.OutlineWidth) = (SkillSchool.Tint(skillType).WithAlpha(0.6f), 2f);
        var group = card.SceneObject.AddComponent<SkillGroup>();
        group.skillType = skillType;
        // A type that is none of the school codes Tint knows gets the plain edge colour.
        var stripe = UiKit.Panel(card.RectTransform, "Stripe", SkillSchool.Tint(skillType), 4f);
        stripe.RectTransform.Place(new Vector2(0f, 1f), new Vector2(8f, 30f), new Vector2(16f, -12f), new Vector2(0f, 1f));
        stripe.RaycastTarget = false;
        group.typeText = UiKit.Text(card.RectTransform, "Title", "", UiTheme.Body, UiTheme.Text, bold: true);
        group.typeText.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 60f, 40f), new Vector2(34f, -7f), new Vector2(0f, 1f));
        var columns = RectTransform.Create("Columns", card.SceneObject);
        columns.Place(new Vector2(0f, 1f), new Vector2(0f, Height - 58f), new Vector2(16f, -50f), new Vector2(0f, 1f));
        var row = columns.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.FitContent) = (24f, FitAxes.Horizontal);
        group.passive = Column(columns, "Passive");
        group.active = Column(columns, "Active");
        group.ultimate = Column(columns, "Ultimate");
        return group;
    }

    // A caption over a row of slots; the row is what a rebuild empties.
    private static RectTransform Column(RectTransform columns, string kind)
    {
        var column = RectTransform.Create(kind, columns.SceneObject);
        column.SizeDelta = new Vector2(SkillSlot.Size.X, Height - 58f);
        var stack = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        (stack.Spacing, stack.FitContent) = (4f, FitAxes.Both);
        var caption = UiKit.TermText(column, "Caption", "SkillCol" + kind, UiTheme.Small, UiTheme.TextMuted, bold: true);
        caption.RectTransform.SizeDelta = new Vector2(SkillSlot.Size.X, 28f);
        var slots = RectTransform.Create("Slots", column.SceneObject);
        slots.SizeDelta = new Vector2(SkillSlot.Size.X, SkillSlot.Size.Y);
        var line = slots.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (line.Spacing, line.FitContent) = (4f, FitAxes.Horizontal);
        // Handing back only the inner row lets SkillGroup.Clear destroy the slots and leave the
        // caption.
        return slots;
    }
}
