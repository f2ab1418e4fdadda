/*
 * Lays out the hero detail card and returns its component with the widget fields filled, ready for
 * MakeSlot and UpdateInfo to write a hero's values into. The upper part is measured down from the
 * top left corner, through At; the bonus row and the foot are measured up from the bottom edge,
 * through Foot, BuildCards and BuildUpgradeButton. The skill's text stretches between the two, so
 * it absorbs any change in the card's height. The widths assume a card 620 wide: 580 of content
 * between margins of 20.
 */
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
    /// <summary>
    /// Left edge of the column beside the portrait: margin 20 + portrait 190 + gap 22.
    /// </summary>
    private const float InfoLeft = 232f;

    // Attribute rows, tight enough to leave a row for the hero's skill under them.
    private const float StatTop = 138f;
    /// <summary>
    /// Five rows end at 138 + 5 * 25 = 263, and the skill's name must still fit between there and
    /// the hero's line at 298. A larger step or another row eats into that space.
    /// </summary>
    private const float StatStep = 25f;
    private const float StatValueWidth = 90f;

    // Under the portrait, full width: the hero's line, its skill's text in up to two lines, the roster bonus with the
    // unique option, then the cards and the upgrade button along the foot.
    private const float DescTop = -298f;
    private const float DescHeight = 26f;
    private const float SkillTextTop = -326f;
    /// <summary>
    /// Only the height the skill text is first built with; Build then stretches the text. A card
    /// 476 high gives the same 48, since 476 - 326 above - 102 below = 48.
    /// </summary>
    private const float SkillTextHeight = 48f;
    private const float BonusHeight = 26f;
    private const float FootHeight = 58f;
    private const float FootBottom = 10f;
    /// <summary>
    /// Shared by the unique option's panel and the bonus text, which gives up this much width to
    /// it.
    /// </summary>
    private const float UniqueWidth = 180f;
    /// <summary>
    /// 10 + 58 + 6 = 74 above the card's bottom edge, so the row moves up with a taller foot.
    /// </summary>
    private const float BonusBottom = FootBottom + FootHeight + 6f;
    private const float TextMinSize = 13f;

    /// <summary>Builds the card over the whole of <paramref name="parent"/>.</summary>
    public static CharactorInfoSlot Build(RectTransform parent, HeroUpgradePanel? upgrades)
    {
        var bg = UiKit.Panel(parent, "HeroInfo", UiTheme.Surface, UiTheme.Radius);
        bg.RectTransform.Stretch();
        // Only the width is set here; MakeSlot colours the outline and the background by rarity.
        bg.OutlineWidth = 3f;
        // MakeSlot and UpdateInfo use the widget fields without null checks, so each one they
        // touch has to be assigned before Build returns. The upgrade panel is the exception: when
        // it is null, OpenUpgradePanel simply returns.
        var card = bg.SceneObject.AddComponent<CharactorInfoSlot>();
        (card.bg, card.upgradePanel) = (bg, upgrades);
        var root = bg.RectTransform;
        var face = RectTransform.Create("Face", bg.SceneObject);
        face.Place(new Vector2(0f, 1f), new Vector2(Portrait, Portrait), new Vector2(20f, -20f), new Vector2(0f, 1f));
        card.curImage = HeroPortrait.Build(face, "Portrait", Portrait);
        card.gradeTransform = RectTransform.Create("Stars", bg.SceneObject);
        // Continues the portrait's column: the portrait ends at 20 + 190 = 210, the stars take 216
        // to 248 and the copies bar 250 to 284, above the hero's line at 298.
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
        // The order of StatTerms matters: MakeSlot pairs these labels by index with its own array
        // of STR, DEX, CON, INT and WIS. A term added or moved here needs the same change there,
        // and a sixth label would index past that array's five values.
        for (var i = 0; i < StatTerms.Length; i++)
        {
            var row = UiKit.Row(root, "Stat" + i, StatTop + i * StatStep, StatStep, InfoLeft, 20f);
            // The name and the number keep to their own columns, so a long name shrinks instead of running under the number.
            var label = UiKit.TermText(row, "Label", StatTerms[i], UiTheme.Small, UiTheme.TextMuted);
            label.RectTransform.Stretch(0f, 0f, StatValueWidth + 8f, 0f);
            (label.AutoSize, label.MinFontSize) = (true, 12f);
            var value = UiKit.Text(row, "Value", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
            value.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(StatValueWidth, StatStep), Vector2.Zero, new Vector2(1f, 0.5f));
            (value.AutoSize, value.MinFontSize) = (true, 12f);
            card.stateValues.Add(value);
        }
        // The texts take the card's own sizes in every script and shrink to their boxes rather than spill over the next line.
        card.textDesc = At(root, UiKit.Text(root, "Desc", "", UiTheme.Small, UiTheme.TextMuted), 20f, DescTop, 580f, DescHeight);
        (card.textDesc.Wrap, card.textDesc.AutoSize, card.textDesc.MinFontSize) = (true, true, TextMinSize);
        var bonus = Foot(UiKit.TermText(root, "BonusLabel", "HeroRosterBonus", UiTheme.Small, UiTheme.TextMuted), 20f, 150f);
        (bonus.AutoSize, bonus.MinFontSize) = (true, TextMinSize);
        // Runs from 176 to 410: 600 is the content's right edge, less 176, the 180 of the unique
        // option and a gap of 10, which leaves 234.
        card.haveSlotRoot = Foot(UiKit.Text(root, "Bonus", "", UiTheme.Small, UiTheme.Text, bold: true), 176f, 600f - 176f - UniqueWidth - 10f);
        (card.haveSlotRoot.AutoSize, card.haveSlotRoot.MinFontSize) = (true, TextMinSize);
        // The skill's name closes the attributes; its text comes under the hero's own line.
        card.skillLine = HeroSkillLine.Build(root, new Vector2(InfoLeft, -(StatTop + StatTerms.Length * StatStep) - 1f), 360f, new Vector2(20f, SkillTextTop), new Vector2(580f, SkillTextHeight));
        // The skill's text takes whatever height the card has between the hero's line and the bonus row.
        var skillText = card.skillLine.skillDesc.RectTransform;
        skillText.Pivot = new Vector2(0.5f, 0.5f);
        // The bottom inset is 74 + 26 + 2 = 102, just above the bonus row. The top inset flips
        // SkillTextTop's sign, because Stretch takes distances inwards while At and Place take a
        // negative y for down.
        skillText.Stretch(20f, BonusBottom + BonusHeight + 2f, 20f, -SkillTextTop);
        BuildCards(card, root);
        BuildUpgradeButton(card, root);
        return card;
    }

    /// <summary>
    /// Creates the empty row that FillCards clears and refills on each UpdateInfo, and the panel of
    /// the unique option above the foot.
    /// </summary>
    private static void BuildCards(CharactorInfoSlot card, RectTransform root)
    {
        card.cardSlotRoot = RectTransform.Create("Cards", root.SceneObject);
        // Room for five tiles: 5 * (74 + 6) = 400, from 20 to 420, where the upgrade button begins
        // on a card 620 wide. The last tile ends at 414, as no gap follows it.
        card.cardSlotRoot.Place(new Vector2(0f, 0f), new Vector2(5 * (HeroCardTile.Size.X + 6f), HeroCardTile.Size.Y), new Vector2(20f, FootBottom), Vector2.Zero);
        var row = card.cardSlotRoot.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (6f, TextAnchor.MiddleLeft);
        var unique = UiKit.Panel(root, "Unique", UiTheme.SurfaceRaised, 12f);
        unique.RectTransform.Place(new Vector2(1f, 0f), new Vector2(UniqueWidth, BonusHeight), new Vector2(-20f, BonusBottom), new Vector2(1f, 0f));
        (unique.Outline, unique.OutlineWidth) = (UiTheme.Accent, 2f);
        // The panel is built for every hero; UpdateInfo hides it through this field when the
        // hero's unique option is "None".
        card.uniqueSlotRoot = unique.SceneObject.AddComponent<Engine.UI.Widgets.Button>();
        card.uniqueText = UiKit.Text(unique.RectTransform, "Text", "", 16f, UiTheme.Accent, TextAlignment.Center, bold: true);
        card.uniqueText.RectTransform.Stretch(6f, 0f, 6f, 0f);
        card.uniqueText.AutoSize = true;
    }

    /// <summary>
    /// Builds the button without a click handler. UpdateInfo binds it, because the handler captures
    /// the hero's key, and clears the previous one first so that a tap opens only the current hero.
    /// </summary>
    private static void BuildUpgradeButton(CharactorInfoSlot card, RectTransform root)
    {
        var button = UiKit.Button(root, "Upgrades", "", art.Palette.Epic);
        var rect = button.SceneObject.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(1f, 0f), new Vector2(180f, FootHeight), new Vector2(-20f, FootBottom), new Vector2(1f, 0f));
        var caption = TermCaptions.Caption(button.WithTerm("HeroUpgrades"));
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(170f, 28f), new Vector2(0f, -3f), new Vector2(0.5f, 1f));
        caption.FontSize = UiTheme.Small;
        caption.AutoSize = true;
        // UpdateInfo writes the points used over the level: level 10 with 3 points free reads
        // "7/10".
        card.upgradeSkillText = UiKit.Text(rect, "Points", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        card.upgradeSkillText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(170f, 26f), new Vector2(0f, 4f), new Vector2(0.5f, 0f));
        card.upgradeSkillBtn = button;
        var dot = UiKit.Panel(rect, "Reddot", UiTheme.Negative, 11f);
        // Centred 4 beyond the button's top right corner, so the dot overhangs it by 15 and covers
        // 7 of it. Its radius of 11, half its size, makes it round.
        dot.RectTransform.Place(new Vector2(1f, 1f), new Vector2(22f, 22f), new Vector2(4f, 4f), new Vector2(0.5f, 0.5f));
        // Lets a tap on the dot reach the button under it.
        dot.RaycastTarget = false;
        card.reddot = dot.SceneObject.AddComponent<Reddot>();
    }

    // A label of the bonus row, which stands just above the foot.
    private static T Foot<T>(T label, float x, float width) where T : Label
    {
        // Anchor and pivot are both the bottom left corner, so x and BonusBottom give the label's
        // own lower left corner.
        label.RectTransform.Place(Vector2.Zero, new Vector2(width, BonusHeight), new Vector2(x, BonusBottom), Vector2.Zero);
        return label;
    }

    /// <summary>
    /// Places a label by its top left corner, with y negative downwards, and returns it in its own
    /// type so that creation and placing fit in one assignment.
    /// </summary>
    private static T At<T>(RectTransform root, T label, float x, float y, float width, float height) where T : Label
    {
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width, height), new Vector2(x, y), new Vector2(0f, 1f));
        return label;
    }
}
