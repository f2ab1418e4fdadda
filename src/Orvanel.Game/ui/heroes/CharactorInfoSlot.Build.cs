using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.heroes;

public sealed partial class CharactorInfoSlot
{
    private const float Portrait = 190f;
    private const float InfoLeft = 232f;

    // Attribute rows, tight enough to leave a row for the hero's skill under them.
    private const float StatTop = 138f;
    private const float StatStep = 25f;

    /// <summary>Builds the card over the whole of <paramref name="parent"/>.</summary>
    public static CharactorInfoSlot Build(RectTransform parent, HeroUpgradePanel? upgrades)
    {
        var bg = UiKit.Panel(parent, "HeroInfo", UiTheme.Surface, UiTheme.Radius);
        bg.RectTransform.Stretch();
        bg.OutlineWidth = 3f;
        var card = bg.SceneObject.AddComponent<CharactorInfoSlot>();
        (card.bg, card.upgradePanel) = (bg, upgrades);
        var root = bg.RectTransform;
        var face = RectTransform.Create("Face", bg.SceneObject);
        face.Place(new Vector2(0f, 1f), new Vector2(Portrait, Portrait), new Vector2(20f, -20f), new Vector2(0f, 1f));
        card.curImage = HeroPortrait.Build(face, "Portrait", Portrait);
        card.gradeTransform = RectTransform.Create("Stars", bg.SceneObject);
        card.gradeTransform.Place(new Vector2(0f, 1f), new Vector2(Portrait, 32f), new Vector2(20f, -216f), new Vector2(0f, 1f));
        var stars = card.gradeTransform.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (stars.Spacing, stars.ChildAlignment) = (-6f, TextAnchor.MiddleCenter);
        var copies = RectTransform.Create("Copies", bg.SceneObject);
        copies.Place(new Vector2(0f, 1f), new Vector2(Portrait, 34f), new Vector2(20f, -250f), new Vector2(0f, 1f));
        (card.countFill, card.countText) = HeroSlot.CopiesBar(copies, Portrait);

        card.textName = At(root, UiKit.Text(root, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true), InfoLeft, -14f, 250f, 50f);
        card.textName.AutoSize = true;
        card.textLv = At(root, UiKit.Text(root, "Lv", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Right, bold: true), 480f, -14f, 120f, 50f);
        card.textUnitGradeType = At(root, UiKit.Text(root, "Rarity", "", UiTheme.Body, UiTheme.Text, bold: true), InfoLeft, -62f, 200f, 36f);
        card.raceImage = UiKit.Panel(root, "RaceIcon", Color.white, 14f);
        card.raceImage.RectTransform.Place(new Vector2(0f, 1f), new Vector2(28f, 28f), new Vector2(InfoLeft, -104f), new Vector2(0f, 1f));
        card.raceName = At(root, UiKit.Text(root, "Race", "", UiTheme.Small, UiTheme.TextMuted), InfoLeft + 38f, -100f, 300f, 36f);
        for (var i = 0; i < StatTerms.Length; i++)
        {
            var row = UiKit.Row(root, "Stat" + i, StatTop + i * StatStep, StatStep, InfoLeft, 20f);
            var label = UiKit.TermText(row, "Label", StatTerms[i], UiTheme.Small, UiTheme.TextMuted);
            label.RectTransform.Stretch();
            var value = UiKit.Text(row, "Value", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
            value.RectTransform.Stretch();
            card.stateValues.Add(value);
        }
        card.textDesc = At(root, UiKit.Text(root, "Desc", "", 17f, UiTheme.TextMuted), 20f, -296f, 580f, 24f);
        card.textDesc.Wrap = true;
        var bonus = At(root, UiKit.TermText(root, "BonusLabel", "HeroRosterBonus", UiTheme.Small, UiTheme.TextMuted), 20f, -356f, 200f, 26f);
        bonus.AutoSize = true;
        card.haveSlotRoot = At(root, UiKit.Text(root, "Bonus", "", UiTheme.Small, UiTheme.Text, bold: true), 220f, -356f, 380f, 26f);
        // The skill's name closes the attributes; its text comes under the hero's own line.
        card.skillLine = HeroSkillLine.Build(root, new Vector2(InfoLeft, -(StatTop + StatTerms.Length * StatStep) - 1f), 360f, new Vector2(20f, -320f), new Vector2(580f, 34f));
        BuildCards(card, root);
        BuildUpgradeButton(card, root);
        return card;
    }

    private static void BuildCards(CharactorInfoSlot card, RectTransform root)
    {
        card.cardSlotRoot = RectTransform.Create("Cards", root.SceneObject);
        card.cardSlotRoot.Place(new Vector2(0f, 0f), new Vector2(5 * 90f, HeroCardTile.Size.Y), new Vector2(20f, 14f), Vector2.Zero);
        var row = card.cardSlotRoot.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (6f, TextAnchor.MiddleLeft);
        var unique = UiKit.Panel(root, "Unique", UiTheme.SurfaceRaised, 12f);
        unique.RectTransform.Place(new Vector2(1f, 0f), new Vector2(180f, 30f), new Vector2(-20f, 88f), new Vector2(1f, 0f));
        (unique.Outline, unique.OutlineWidth) = (UiTheme.Accent, 2f);
        card.uniqueSlotRoot = unique.SceneObject.AddComponent<Engine.UI.Widgets.Button>();
        card.uniqueText = UiKit.Text(unique.RectTransform, "Text", "", 16f, UiTheme.Accent, TextAlignment.Center, bold: true);
        card.uniqueText.RectTransform.Stretch(6f, 0f, 6f, 0f);
        card.uniqueText.AutoSize = true;
    }

    private static void BuildUpgradeButton(CharactorInfoSlot card, RectTransform root)
    {
        var button = UiKit.Button(root, "Upgrades", "", art.Palette.Epic);
        var rect = button.SceneObject.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(1f, 0f), new Vector2(180f, 66f), new Vector2(-20f, 14f), new Vector2(1f, 0f));
        var caption = TermCaptions.Caption(button.WithTerm("HeroUpgrades"));
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(170f, 32f), new Vector2(0f, -4f), new Vector2(0.5f, 1f));
        caption.FontSize = UiTheme.Small;
        caption.AutoSize = true;
        card.upgradeSkillText = UiKit.Text(rect, "Points", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        card.upgradeSkillText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(170f, 28f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        card.upgradeSkillBtn = button;
        var dot = UiKit.Panel(rect, "Reddot", UiTheme.Negative, 11f);
        dot.RectTransform.Place(new Vector2(1f, 1f), new Vector2(22f, 22f), new Vector2(4f, 4f), new Vector2(0.5f, 0.5f));
        dot.RaycastTarget = false;
        card.reddot = dot.SceneObject.AddComponent<Reddot>();
    }

    private static T At<T>(RectTransform root, T label, float x, float y, float width, float height) where T : Label
    {
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width, height), new Vector2(x, y), new Vector2(0f, 1f));
        return label;
    }
}
