/*
 * Assembles one hero card in code and returns it as a PickCard with its fields wired. Glow, frame,
 * stage, labels and button are laid out at fixed offsets, mostly through Text and Top, and start
 * with neutral content. Show must run afterwards to supply the unit's texts, colours and picture,
 * and it uses these fields without null checks.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.ui.pick;

public sealed partial class PickCard
{
    /// <summary>Seconds of one swell of a card's glow, in real time.</summary>
    public const float GlowSeconds = 0.9f;

    /// <summary>Builds a card under <paramref name="parent"/>; its recruit button is the child "Btn", its grade the child "UnitGrade".</summary>
    public static PickCard Build(RectTransform parent, string name)
    {
        var root = RectTransform.Create(name, parent.SceneObject);
        root.SizeDelta = new Vector2(PickCard.Width, PickCard.Height);
        // Created before the frame so that the frame covers it; the negative insets push its edges
        // 12 units past the card, and that rim is what shows.
        var glow = UiKit.Panel(root, "Glow", Palette.Glow.WithAlpha(0.25f), UiTheme.Radius + 10f);
        glow.RectTransform.Stretch(-12f, -12f, -12f, -12f);
        glow.RaycastTarget = false;
        var frame = UiKit.Card(root, "Frame", UiTheme.SurfaceRaised);
        frame.RectTransform.Stretch();
        var card = root.SceneObject.AddComponent<PickCard>();
        card.frame = frame;
        var at = frame.RectTransform;
        var stage = UiKit.Panel(at, "Stage", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(stage.RectTransform, 20f, 20f, PickCard.Width - 40f, 250f);
        stage.RaycastTarget = false;
        card.preview = RectTransform.Create("Preview", stage.SceneObject).SceneObject.AddComponent<RawImage>();
        card.preview.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(250f, 250f));
        card.preview.RaycastTarget = false;
        card.owned = UiKit.Panel(stage.RectTransform, "Owned", UiTheme.Positive, 18f);
        card.owned.RectTransform.Place(new Vector2(0f, 1f), new Vector2(150f, 40f), new Vector2(10f, -10f), new Vector2(0f, 1f));
        (card.owned.Outline, card.owned.OutlineWidth, card.owned.RaycastTarget) = (UiTheme.Text, 3f, false);
        UiKit.TermText(card.owned.RectTransform, "Text", "PickOwned", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true).RectTransform.Stretch();
        card.level = UiKit.Text(stage.RectTransform, "Lv", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Right, bold: true);
        card.level.RectTransform.Place(new Vector2(1f, 1f), new Vector2(120f, 40f), new Vector2(-14f, -10f), new Vector2(1f, 1f));
        card.unitName = Text(at, "Name", 20f, 282f, UiTheme.Heading, UiTheme.Text, true);
        card.unitName.AutoSize = true;
        var gradeRow = RectTransform.Create("UnitGrade", frame.SceneObject);
        Top(gradeRow, 20f, 334f, PickCard.Width - 40f, 40f);
        card.grade = UiKit.Text(gradeRow, "Text", "", UiTheme.Body, UiTheme.Text, bold: true);
        card.grade.RectTransform.Stretch();
        // Starts in a neutral colour; Show recolours it, or switches the badge off when the tribe
        // is None or Enemy, leaving the grade text alone on the row.
        card.tribe = UiKit.Panel(gradeRow, "Tribe", Palette.Normal, 16f);
        card.tribe.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(170f, 36f), Vector2.Zero, new Vector2(1f, 0.5f));
        (card.tribe.Outline, card.tribe.OutlineWidth, card.tribe.RaycastTarget) = (UiTheme.Text.WithAlpha(0.6f), 2f, false);
        card.tribeName = UiKit.Text(card.tribe.RectTransform, "Name", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        card.tribeName.RectTransform.Stretch();
        card.typeName = Text(at, "Type", 20f, 380f, UiTheme.Body, UiTheme.Accent, true);
        // The 44 high box from Text is swapped for a wrapping one 60 high, which ends at 418 + 60
        // = 478, above the skill row at 484.
        card.typeDesc = Text(at, "TypeDesc", 20f, 418f, UiTheme.Small, UiTheme.TextMuted, false);
        (card.typeDesc.Wrap, card.typeDesc.RectTransform.SizeDelta) = (true, new Vector2(PickCard.Width - 40f, 60f));
        card.skillIcon = UiKit.Panel(at, "SkillIcon", Color.white, 0f);
        Top(card.skillIcon.RectTransform, 20f, 484f, 44f, 44f);
        (card.skillIcon.Sprite, card.skillIcon.RaycastTarget) = (CastleArt.Skill(""), false);
        card.skillName = Text(at, "Skill", 74f, 484f, UiTheme.Body, UiTheme.Text, true);
        // Text keeps equal margins on both sides, which at x 74 gives 440 - 148 = 292; with a
        // right margin of 20 the name gets 440 - 94 = 346.
        card.skillName.RectTransform.SizeDelta = new Vector2(PickCard.Width - 94f, 44f);
        card.button = UiKit.Button(at, "Btn", "", UiTheme.Positive).WithTerm("PickRecruit");
        card.button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(PickCard.Width - 40f, UiTheme.ControlHeight), new Vector2(0f, 20f), new Vector2(0.5f, 0f));
        // Fades from 0.25 to 0.75 and back without end, 1.8 seconds a round trip; SetUpdate(true)
        // keeps it in real time, whatever the battle's speed.
        glow.DoFade(0.75f, GlowSeconds).SetEase(Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(glow);
        return card;
    }

    /// <summary>
    /// The width follows from x so that both margins are equal: at x 20 a label is 440 - 40 = 400
    /// wide. Callers that need another box set SizeDelta afterwards.
    /// </summary>
    private static Label Text(RectTransform parent, string name, float x, float y, float size, Color colour, bool bold)
    {
        var label = UiKit.Text(parent, name, "", size, colour, bold: bold);
        Top(label.RectTransform, x, y, PickCard.Width - 2f * x, 44f);
        return label;
    }

    /// <summary>
    /// Measures y downwards from the parent's top left corner; the sign is flipped because anchored
    /// positions grow upwards, so y 282 is placed at -282.
    /// </summary>
    private static void Top(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
