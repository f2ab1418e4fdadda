/*
 * Lays out the skill menu's first page and hands its controls to the PanelSkillMenu that runs
 * them. Build makes the scroll list, the draw buttons and the equip panels, then stores the
 * buttons and panels in the menu's own fields and lists. The skill groups come later: OnEnable
 * adds them under the list's content and registers them in the menu, whose RefreshSkills rebuilds
 * groups and panels after a draw. The menu, not this page, prices the buttons and attaches their
 * clicks.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.skills;

/// <summary>The skill menu's first page: the skills by type on the left with the draws below them, the equip slots on the right.</summary>
[Requires(typeof(CardManager))]
public sealed class SkillsPage : PanelBase
{
    private const float ListWidth = 980f;
    private const float DrawRow = 104f;

    private const float EquipGap = 10f;
    private const float EquipTitle = 40f;

    // A third of the column holds the title and a row of slots a little smaller than the list's.
    private const float EquipSlotScale = 0.92f;

    private PanelSkillMenu _menu = null!;
    private RectTransform _groups = null!;

    public static SkillsPage Build(RectTransform pages, PanelSkillMenu menu)
    {
        // OnEnable reads _menu, so both private fields must be assigned before the page is first
        // enabled.
        var page = PanelSkillMenu.Page<SkillsPage>(pages, "Skills");
        var rect = page.SceneObject.GetComponent<RectTransform>()!;
        (page._menu, page._groups) = (menu, ScrollList(rect));
        // One button per DrawSizes entry, in the same order, because the menu pairs its three
        // button fields with those entries by index. Fewer than three entries would make the
        // assignment below the loop fail.
        ButtonCost?[] draws = new ButtonCost?[PanelSkillMenu.DrawSizes.Length];
        for (var i = 0; i < draws.Length; i++)
            draws[i] = DrawButton(rect, i);
        (menu.getSkill1, menu.getSkill10, menu.getSkill100) = (draws[0], draws[1], draws[2]);
        // The left inset is the list's own margin, its width and one more margin: 16 + 980 + 16 =
        // 1012.
        var right = RectTransform.Create("Equipped", page.SceneObject).Stretch(16f + ListWidth + 16f, 6f, 16f, 0f);
        // Each name must parse as a CardManager.SkillKind, or its panel stays empty; it also ends
        // the title's term.
        string[] kinds = ["Active", "Passive", "Ultimate"];
        for (var i = 0; i < kinds.Length; i++)
            menu.equipedPanels.Add(EquipPanel(right, kinds[i], i, kinds.Length));
        return page;
    }

    // The card table reaches the card manager after the home screen is built, so the groups are made on first showing.
    protected override void OnEnable()
    {
        // Groups already registered are kept, so showing the page again adds no duplicates. If the
        // table listed no skills, the count is still 0 and the next showing tries again.
        if (_menu.skillGroup.Count > 0)
            return;
        // The 44 taken off covers the list's padding of 12 on each side and leaves 20 to spare:
        // 980 - 44 = 936.
        foreach (var type in SkillGroup.Types(CardManager.instance!.cardDB))
            _menu.skillGroup.Add(SkillGroup.Build(_groups, type, ListWidth - 44f));
    }

    private static RectTransform ScrollList(RectTransform page)
    {
        var viewport = UiKit.Panel(page, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // Anchored to the page's full height, the list is 104 + 14 = 118 shorter than the page.
        // Moving its centre up by half of that, 59, keeps the top edge flush and leaves the whole
        // gap below for the draw buttons.
        var area = viewport.RectTransform;
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f));
        (area.SizeDelta, area.AnchoredPosition) = (new Vector2(ListWidth, -(DrawRow + 14f)), new Vector2(16f, (DrawRow + 14f) / 2f));
        viewport.SceneObject.AddComponent<RectMask>();
        // Pinned to the viewport's top with a top pivot, so the content grows downward as the
        // vertical fit adds height for new groups.
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (list.Spacing, list.Padding, list.FitContent, list.ChildAlignment) = (12f, Padding.All(12f), FitAxes.Vertical, TextAnchor.UpperCenter);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        return content;
    }

    // Count above, price with its currency below; the price parts are what the cost record fills and dims.
    private static ButtonCost DrawButton(RectTransform page, int i)
    {
        // Three buttons and two gaps of 16 fill the list's width: (980 - 32) / 3 = 316. They start
        // at 16, 348 and 680, and the last ends at 996, the list's right edge.
        var width = (ListWidth - 2f * 16f) / 3f;
        var face = UiKit.Button(page, "Draw" + PanelSkillMenu.DrawSizes[i].Draws, "", i == 0 ? UiTheme.SurfaceRaised : art.Palette.Epic);
        var rect = face.SceneObject.GetComponent<RectTransform>()!;
        rect.Place(Vector2.Zero, new Vector2(width, DrawRow - 8f), new Vector2(16f + i * (width + 16f), 6f), Vector2.Zero);
        var caption = TermCaptions.Caption(face.WithTerm("SkillDraw" + PanelSkillMenu.DrawSizes[i].Draws));
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(width - 20f, 44f), new Vector2(0f, -6f), new Vector2(0.5f, 1f));
        var currency = UiKit.Panel(rect, "Currency", Color.white, 0f);
        currency.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(36f, 36f), new Vector2(-60f, 10f), new Vector2(0.5f, 0f));
        currency.RaycastTarget = false;
        var price = UiKit.Text(rect, "Price", "", UiTheme.Body, UiTheme.Text, TextAlignment.Left, bold: true);
        // The left pivot starts the text 36 left of centre, 6 past the icon's right edge at -42,
        // so longer prices extend to the right.
        price.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(140f, 40f), new Vector2(-36f, 8f), new Vector2(0f, 0f));
        var cost = face.SceneObject.AddComponent<ButtonCost>();
        (cost.info.costImg, cost.info.costText) = (currency, price);
        cost.info.interactiveObj.Add(currency.SceneObject);
        return cost;
    }

    private static SkillEquipPanel EquipPanel(RectTransform column, string kind, int index, int count)
    {
        // The three panels share the column's height, so the last one ends inside the page however tall it is.
        var card = UiKit.Panel(column, kind, UiTheme.Surface, UiTheme.ControlRadius);
        (card.Outline, card.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.5f), 2f);
        card.RectTransform.Stretch(0f, EquipGap / 2f, 0f, EquipGap / 2f);
        // Index 0 is the top panel: with three, it spans 2/3 to 1 of the height and index 2 spans
        // 0 to 1/3.
        var share = 1f / count;
        (card.RectTransform.AnchorMin, card.RectTransform.AnchorMax) = (new Vector2(0f, 1f - (index + 1) * share), new Vector2(1f, 1f - index * share));
        // The type and slot root are set only after the component is added, and InitSkillPanel
        // needs both once the panel is active in the hierarchy.
        var panel = card.SceneObject.AddComponent<SkillEquipPanel>();
        panel.panelType = kind;
        panel.typeText = UiKit.TermText(card.RectTransform, "Title", "SkillEquip" + kind, UiTheme.Body, UiTheme.Accent, bold: true);
        panel.typeText.RectTransform.Place(new Vector2(0f, 1f), new Vector2(420f, 34f), new Vector2(18f, -4f), new Vector2(0f, 1f));
        (panel.typeText.AutoSize, panel.typeText.MinFontSize) = (true, UiTheme.Small);
        var root = RectTransform.Create("Slots", card.SceneObject);
        // The top left pivot keeps the row's corner in place under the title when the scale below
        // shrinks it.
        root.Place(new Vector2(0f, 1f), new Vector2(0f, SkillSlot.Size.Y), new Vector2(18f, -EquipTitle), new Vector2(0f, 1f));
        root.SceneObject.Transform.LocalScale = new Vector3(EquipSlotScale, EquipSlotScale, 1f);
        var row = root.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.FitContent) = (10f, FitAxes.Horizontal);
        panel.rootSlot = root;
        return panel;
    }
}
