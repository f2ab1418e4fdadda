/*
 * Builds and fills the skill tile that the groups, the equip panels and the draw popup share.
 * Build lays out the empty parts and keeps them in fields, Fill writes one card's state into them,
 * and Bind sets what a tap does. Fill looks up the picture and the upgrade cost itself; level,
 * ownership and copies come from the caller, and any school bonus must already be in the level
 * passed.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.skills;

/// <summary>One skill in a group or an equip panel: icon, "Lv. n", grade letter and the copies towards the next upgrade.</summary>
public sealed class SkillSlot : Engine.Scenes.Component
{
    /// <summary>
    /// Other layouts derive from this size: the group's columns, the equip rows, the empty slots
    /// and the popup's cells, which are 88 + 12 by 136 + 40.
    /// </summary>
    public static readonly Vector2 Size = new(88f, 136f);

    /// <summary>The colour of a level that its school's card raises.</summary>
    public static readonly Color RaisedLevel = new(0f, 1f, 0f, 1f);

    public Image icon = null!;
    public Label levelText = null!;
    public Label gradeText = null!;
    public Image copiesFill = null!;
    public Label copiesText = null!;
    public Button button = null!;

    /// <summary>A slot under <paramref name="parent"/>, to be filled with <see cref="Fill"/>.</summary>
    public static SkillSlot Build(RectTransform parent, string name)
    {
        var face = UiKit.Panel(parent, name, UiTheme.SurfaceRaised);
        face.RectTransform.SizeDelta = Size;
        (face.Outline, face.OutlineWidth) = (UiTheme.Edge, 2f);
        var slot = face.SceneObject.AddComponent<SkillSlot>();
        // The button sits on the face itself, and the panels laid over it ignore raycasts so that
        // a tap on the icon or the copies bar still reaches it.
        slot.button = face.SceneObject.AddComponent<Button>();
        slot.icon = UiKit.Panel(face.RectTransform, "Icon", Color.white, 12f);
        slot.icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(66f, 66f), new Vector2(0f, -10f));
        slot.icon.RaycastTarget = false;
        var badge = UiKit.Panel(face.RectTransform, "Grade", UiTheme.SurfaceSunken, 10f);
        badge.RectTransform.Place(new Vector2(0f, 1f), new Vector2(34f, 26f), new Vector2(2f, -2f), new Vector2(0f, 1f));
        badge.RaycastTarget = false;
        slot.gradeText = UiKit.Text(badge.RectTransform, "Letter", "", UiTheme.Small * 0.85f, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.gradeText.RectTransform.Stretch();
        slot.levelText = UiKit.Text(face.RectTransform, "Level", "", UiTheme.Small * 0.9f, UiTheme.Text, TextAlignment.Center, bold: true);
        // Measured from the bottom, the copies bar takes 6 to 32 and the level 34 to 60, so a
        // taller bar has to push the level up.
        slot.levelText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 6f, 26f), new Vector2(0f, 34f), new Vector2(0.5f, 0f));
        var track = UiKit.Panel(face.RectTransform, "Copies", UiTheme.SurfaceSunken, 8f);
        track.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Size.X - 12f, 26f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        track.RaycastTarget = false;
        slot.copiesFill = UiKit.Panel(track.RectTransform, "Fill", UiTheme.Positive, 8f);
        slot.copiesFill.RectTransform.Stretch();
        slot.copiesFill.RaycastTarget = false;
        slot.copiesText = UiKit.Text(track.RectTransform, "Count", "", UiTheme.Small * 0.75f, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.copiesText.RectTransform.Stretch();
        return slot;
    }

    /// <summary>Shows a skill: a faint icon and no level when not owned, the level green when its school raises it.</summary>
    public void Fill(CardManager cards, CardData row, int shownLevel, bool owned, bool raised, Color plainLevel, int copies)
    {
        var sprite = cards.GetImage(row.Cardname);
        icon.Sprite = sprite;
        // Without a picture the square takes the colour of the school, by Cardgroup2, even where
        // the group's type comes from Cardgroup3.
        icon.Color = (sprite is null ? SkillSchool.Tint(row.Cardgroup2) : Color.white).WithAlpha(owned ? 1f : 0.2f);
        levelText.Text = owned ? "Lv. " + shownLevel.ToString(CultureInfo.InvariantCulture) : "";
        levelText.Color = raised ? RaisedLevel : plainLevel;
        gradeText.Text = SkillSchool.GradeName(row.Cardgrade);
        gradeText.Color = SkillSchool.GradeColor(row.Cardgrade);
        var needed = cards.GetSkillUpgradeCount(row.Cardgrade);
        copiesText.Text = copies.ToString(CultureInfo.InvariantCulture) + " / " + needed.ToString(CultureInfo.InvariantCulture);
        // 3 copies of 4 needed give 0.75; 7 of 4 stop at 1 while the text still reads "7 / 4". The
        // cast keeps integer division from cutting 3 / 4 to 0, and a need of 0 gives an empty bar.
        var share = needed > 0 ? Math.Clamp(copies / (float)needed, 0f, 1f) : 0f;
        // The fill is stretched over the track, so its right anchor sets its width as a share of
        // the track.
        copiesFill.RectTransform.AnchorMax = new Vector2(share, 1f);
        copiesFill.SceneObject.SetActive(share > 0f);
        if (GetComponent<Image>() is { } face)
            face.Outline = owned ? SkillSchool.GradeColor(row.Cardgrade) : UiTheme.Edge;
    }

    /// <summary>Makes a tap run <paramref name="onClick"/> and nothing else.</summary>
    public void Bind(Action onClick)
    {
        // Clearing first keeps a second Bind from stacking, which would run both actions on one
        // tap.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }
}
