using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;
using Orvanel.Game.core;
using Orvanel.Game.modes;

namespace Orvanel.Game.ui.dungeon;

/// <summary>Builds the dungeon's screen pieces: the side panel at the right, the progress gauge under the stage plate and the run's three panels.</summary>
/// <remarks>The side panel and the gauge join the game manager's dungeon objects, so only a run shows them.</remarks>
public static class DungeonRunScreenBuilder
{
    public const float SideWidth = 376f;
    public const float SideHeight = 500f;
    private const float Margin = 24f;
    private const float HeaderHeight = 100f;
    private const float TallyScale = 0.78f;
    private const float GaugeHeight = 44f;

    // The plate's lower line, 10 above its bottom edge.
    private const float GaugeTop = BattleHud.PlateTop + BattleHud.PlateHeight - 10f - GaugeHeight;
    private const float MarkSize = 34f;

    // Under the boss card in the top right corner, as the toasts were, and above the speed buttons.
    private const float SideTop = BattleHud.PlateTop + panels.BossDescPanel.Height + 8f;

    /// <summary>Builds every piece, hidden: the HUD ones on <paramref name="field"/>, the panels on <paramref name="popups"/>.</summary>
    public static DungeonRunScreen Build(Scene scene, RectTransform field, RectTransform popups)
    {
        var game = scene.FindComponent<ZRGameManager>(includeInactive: true)
            ?? throw new InvalidOperationException("The dungeon's screen belongs to the ZRGameManager, and the scene has none yet.");
        var root = RectTransform.Create("DungeonHud", field.SceneObject).Stretch();
        root.SceneObject.SetActive(false);
        var screen = root.SceneObject.AddComponent<DungeonRunScreen>();
        BuildSide(root, screen, scene.FindComponent<items.PopupItem>(includeInactive: true));
        BuildGauge(root, screen);
        DungeonResultPanels.Build(popups, screen);
        screen.toastShift = SideWidth + UiTheme.Gap;
        game.dungeonModeEnableUIList.Add(root.SceneObject);
        return screen;
    }

    /// <summary>One chest mark of the gauge, the <paramref name="index"/>th from the left.</summary>
    public static Image ChestMark(RectTransform root, int index)
    {
        var mark = UiKit.Panel(root, "Chest" + index, UiTheme.Accent, 0f);
        mark.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(MarkSize, MarkSize), new Vector2(index * (MarkSize + 6f), 0f), new Vector2(0f, 0.5f));
        mark.RaycastTarget = false;
        MessageIcons.Show(mark, TallyRow.ChestSprite);
        return mark;
    }

    // A card at the right: the tally on top, the tabs and their pages under it.
    private static void BuildSide(RectTransform root, DungeonRunScreen screen, items.PopupItem? popupItem)
    {
        var card = UiKit.Card(root, "DungeonSide", UiTheme.Surface.WithAlpha(0.94f)).RectTransform;
        card.Place(new Vector2(1f, 1f), new Vector2(SideWidth, SideHeight), new Vector2(-Margin, -SideTop), new Vector2(1f, 1f));
        var header = UiKit.Row(card, "Header", 8f, HeaderHeight, 14f, 14f);
        var caption = UiKit.TermText(header, "Caption", "DungeonRunRewards", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Left, bold: true);
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(150f, HeaderHeight), Vector2.Zero, new Vector2(0f, 0.5f));
        (caption.AutoSize, caption.MinFontSize) = (true, 14f);
        screen.rewardPanel = TallyRow.Build(header, "Tally", TallyScale);
        screen.rewardPanel.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(SideWidth - 160f, HeaderHeight), Vector2.Zero, new Vector2(1f, 0.5f));
        var area = RectTransform.Create("Tabs", card.SceneObject);
        area.Stretch(12f, 12f, 12f, HeaderHeight + 16f);
        screen.sidePanel = DungeonModePanel.Build(area, popupItem);
    }

    // In the stage plate, where the ladder's wave bar stands, which a run hides: the share of bosses passed and the chest marks.
    private static void BuildGauge(RectTransform root, DungeonRunScreen screen)
    {
        var strip = UiKit.Row(root, "DungeonGauge", GaugeTop, GaugeHeight, 0f, 0f);
        (strip.AnchorMin, strip.AnchorMax, strip.SizeDelta) = (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(BattleHud.PlateWidth - 48f, GaugeHeight));
        var markWidth = 2f * MarkSize + 6f;
        screen.dungeonGage = UiKit.Slider(strip, "Gauge", 0f, 1f, 0f, Palette.Undead);
        screen.dungeonGage.RectTransform.Stretch(0f, 0f, markWidth + 110f, 0f);
        screen.dungeonGage.Interactable = false;
        screen.dungeonGage.HandleRect?.SceneObject.SetActive(false);
        screen.dungeonGageText = UiKit.Text(strip, "GaugeText", "", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Right, bold: true);
        screen.dungeonGageText.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(96f, GaugeHeight), new Vector2(-markWidth - 12f, 0f), new Vector2(1f, 0.5f));
        screen.dungeonImgRoot = RectTransform.Create("Chests", strip.SceneObject);
        screen.dungeonImgRoot.Place(new Vector2(1f, 0.5f), new Vector2(markWidth, MarkSize), Vector2.Zero, new Vector2(1f, 0.5f));
    }
}
