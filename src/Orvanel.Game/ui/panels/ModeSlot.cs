using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.ui.heroes;

namespace Orvanel.Game.ui.panels;

/// <summary>One tile of the mode panel that starts a fight when tapped: its name, picture and level, and for a boss its skill and reward.</summary>
public sealed class ModeSlot : Component
{
    public Image face = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Button button = null!;

    /// <summary>The boss's skill line; absent on a dungeon tile.</summary>
    public Label? desc;

    /// <summary>The tooltip target on the skill line.</summary>
    public tooltips.UITooltipSlotCharacter? descTarget;

    /// <summary>The boss's face; absent on a dungeon tile.</summary>
    public HeroPortrait? portrait;

    /// <summary>The dungeon's picture; absent on a boss tile.</summary>
    public Image? emblem;

    /// <summary>The row that previews what a clear grants; absent on a dungeon tile.</summary>
    public RectTransform? rewardRoot;

    public const float BossWidth = 700f;
    public const float BossHeight = 470f;
    public const float DungeonWidth = 220f;
    public const float DungeonHeight = 230f;

    private const float PortraitSize = 190f;

    /// <summary>A boss or raid tile under <paramref name="parent"/>, edged in <paramref name="tint"/>.</summary>
    public static ModeSlot CreateBoss(RectTransform parent, Color tint)
    {
        var slot = Face(parent, "BossSlot", new Vector2(BossWidth, BossHeight), tint);
        var card = slot.face.RectTransform;
        slot.nameText = UiKit.Text(card, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true);
        slot.nameText.RectTransform.Place(new Vector2(0f, 1f), new Vector2(BossWidth - 220f, 56f), new Vector2(28f, -20f));
        (slot.nameText.AutoSize, slot.nameText.MinFontSize) = (true, UiTheme.Small);
        var well = UiKit.Panel(card, "DescName", UiTheme.SurfaceSunken.WithAlpha(0.7f), UiTheme.ControlRadius);
        well.RectTransform.Place(new Vector2(0f, 1f), new Vector2(BossWidth - PortraitSize - 80f, PortraitSize), new Vector2(PortraitSize + 52f, -92f));
        slot.descTarget = tooltips.TooltipTargets.Boss(well);
        slot.desc = UiKit.Text(well.RectTransform, "Desc", "", UiTheme.Small, UiTheme.TextMuted);
        slot.desc.RectTransform.Stretch(16f, 12f, 16f, 12f);
        (slot.desc.Wrap, slot.desc.AutoSize, slot.desc.MinFontSize) = (true, true, 14f);
        slot.desc.VerticalAlignment = Engine.UI.Text.VerticalAlignment.Top;
        var frame = RectTransform.Create("ImageSprite", card.SceneObject);
        frame.Place(new Vector2(0f, 1f), new Vector2(PortraitSize, PortraitSize), new Vector2(28f, -92f));
        slot.portrait = HeroPortrait.Build(frame, "Portrait", PortraitSize);
        slot.levelText = LevelBadge(card, new Vector2(-24f, -24f), tint);
        var caption = UiKit.TermText(card, "Reward", PanelBoss.RewardTerm, UiTheme.Small, UiTheme.TextMuted);
        caption.RectTransform.Place(new Vector2(0f, 0f), new Vector2(BossWidth - 56f, 30f), new Vector2(28f, 148f));
        slot.rewardRoot = RectTransform.Create("Rewards", card.SceneObject);
        slot.rewardRoot.Place(new Vector2(0.5f, 0f), new Vector2(BossWidth - 48f, RewardSlot.Height), new Vector2(0f, 24f), new Vector2(0.5f, 0f));
        var row = slot.rewardRoot.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (10f, TextAnchor.MiddleCenter);
        return slot;
    }

    /// <summary>A dungeon tile under <paramref name="parent"/> showing <paramref name="picture"/> tinted <paramref name="tint"/>.</summary>
    public static ModeSlot CreateDungeon(RectTransform parent, Sprite picture, Color tint)
    {
        var slot = Face(parent, "DungeonSlot", new Vector2(DungeonWidth, DungeonHeight), tint);
        var card = slot.face.RectTransform;
        slot.nameText = UiKit.Text(card, "Name", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.nameText.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(DungeonWidth - 20f, 40f), new Vector2(0f, -12f), new Vector2(0.5f, 1f));
        (slot.nameText.AutoSize, slot.nameText.MinFontSize) = (true, UiTheme.Small * 0.8f);
        var well = UiKit.Panel(card, "ImageSprite", Color.Lerp(UiTheme.SurfaceSunken, tint, 0.35f), 60f);
        well.Shape = ShapeKind.Ellipse;
        (well.Outline, well.OutlineWidth, well.RaycastTarget) = (tint, 4f, false);
        well.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(116f, 116f), new Vector2(0f, 2f));
        slot.emblem = UiKit.Panel(well.RectTransform, "Emblem", Color.white, 0f);
        (slot.emblem.Sprite, slot.emblem.RaycastTarget) = (picture, false);
        slot.emblem.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(84f, 84f));
        slot.levelText = UiKit.Text(card, "Lv", "", UiTheme.Body, tint, TextAlignment.Center, bold: true);
        slot.levelText.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(DungeonWidth - 20f, 40f), new Vector2(0f, 12f), new Vector2(0.5f, 0f));
        return slot;
    }

    /// <summary>Shows <paramref name="level"/> (counted from 0) as the player reads it.</summary>
    public void ShowLevel(int level) => levelText.Text = LevelText(level);

    /// <summary>"Lv. " and the level counted from 1.</summary>
    public static string LevelText(int level) => "Lv. " + core.NumberText.Decimal(level + 1);

    /// <summary>Makes a tap call <paramref name="onClick"/> and only that.</summary>
    public void OnTap(Action onClick)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
        button.Interactable = true;
    }

    private static ModeSlot Face(RectTransform parent, string name, Vector2 size, Color tint)
    {
        var face = UiKit.Card(parent, name, Color.Lerp(UiTheme.Surface, tint, 0.12f));
        face.RectTransform.SizeDelta = size;
        (face.Outline, face.OutlineWidth) = (tint.WithAlpha(0.8f), 3f);
        var slot = face.SceneObject.AddComponent<ModeSlot>();
        slot.face = face;
        slot.button = face.SceneObject.AddComponent<Button>();
        slot.button.TargetGraphic = face;
        return slot;
    }

    // A pill in the top right corner with the level on it.
    private static Label LevelBadge(RectTransform card, Vector2 offset, Color tint)
    {
        var pill = UiKit.Panel(card, "Lv", tint, 24f);
        (pill.Outline, pill.OutlineWidth, pill.RaycastTarget) = (Palette.OutlineOf(tint), 3f, false);
        pill.RectTransform.Place(Vector2.One, new Vector2(160f, 52f), offset, Vector2.One);
        var text = UiKit.Text(pill.RectTransform, "Text", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch();
        return text;
    }
}
