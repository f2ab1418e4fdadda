/*
 * Builds the unit popup: a card with the unit's details, action buttons and item wells, and beside
 * it under the same root a list for several summon results. Build fills the component's fields,
 * which the opening methods then show, hide and price. The wells and the list's Close button get
 * their actions here, while UpdateBtns binds the level, grade, stat-point and sell buttons at each
 * opening for a legion unit.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.legion;

public sealed partial class PanelHeroPopup
{
    /// <summary>
    /// The button column starts at 710 and is 294 wide, so it ends at 1004 and leaves the same
    /// margin of 36 that the details have on the left.
    /// </summary>
    public static readonly Vector2 CardSize = new(1040f, 790f);

    /// <summary>Builds the hidden popup on <paramref name="layer"/>, with its result list and the stat-point popup it opens.</summary>
    public static PanelHeroPopup Build(RectTransform layer, StatePopup statePopup)
    {
        // The frame needs its close action before the component can be added to the root it
        // returns. The lambda reads this variable when it runs, so it must not be called before
        // the assignment below.
        PanelHeroPopup? popup = null;
        var root = LegionPopupFrame.Build(layer, "PanelHeroPopup", "LegionInfo", CardSize, () => popup!.ClosePanel(), out var card);
        popup = root.AddComponent<PanelHeroPopup>();
        popup.popupPanel = card;
        popup.statepopup = statePopup;
        var area = UnitLooks.At(RectTransform.Create("Detail", card.SceneObject), 36f, 96f, 640f, 680f);
        popup.detail = UnitDetailView.Build(area, 640f, null, withStats: true);
        popup.marks = UnitGetMark.Build(card, 36f + UnitDetailView.PortraitSize - 210f, 100f);
        const float x = 710f;
        (popup.lvBtn, var lv) = UnitLooks.CostButton(card, "LevelUp", "LegionLevelUp", UiTheme.Positive, "Gold", x, 110f, 294f, 96f);
        (popup.gradeBtn, var grade) = UnitLooks.CostButton(card, "GradeUp", "LegionGradeUp", Palette.Epic, "Ruby", x, 226f, 294f, 96f);
        (popup.StateBtn, _) = UnitLooks.CostButton(card, "StatPoints", "LegionStatPoints", UiTheme.SurfaceRaised, null, x, 342f, 294f, 80f);
        popup.stateBadge = Badge(popup.StateBtn.RectTransform);
        (popup.sellBtn, var sell) = UnitLooks.CostButton(card, "Sell", "LegionSell", UiTheme.Negative, "Diamond", x, 660f, 294f, 96f);
        (popup.unitLvCost, popup.unitGradeCost, popup.unitSellCost) = (lv!, grade!, sell!);
        BuildItemSlots(popup, card, x, 446f);
        BuildResultList(popup, root);
        // Spending points changes the badge and the stats, so an open card is filled again. A card
        // opened by key has curSelectHero at -1 and is left alone.
        statePopup.Closed += _ =>
        {
            if (popup.SceneObject.ActiveSelf && popup.curSelectHero >= 0)
                popup.Refresh();
        };
        return popup;
    }

    /// <summary>The red dot on the stat-point button while points are left.</summary>
    public static SceneObject Badge(RectTransform button)
    {
        var badge = UiKit.Panel(button, "Badge", UiTheme.Negative, 14f);
        badge.Shape = Engine.Rendering.ShapeKind.Ellipse;
        // Hangs 6 beyond the button's top right corner. It takes no raycasts, so a tap on the dot
        // still reaches the button.
        badge.RectTransform.Place(Vector2.One, new Vector2(28f, 28f), new Vector2(6f, 6f), Vector2.One);
        (badge.Outline, badge.OutlineWidth, badge.RaycastTarget) = (UiTheme.Text, 3f, false);
        return badge.SceneObject;
    }

    // The weapon, amulet and ring wells: each leads to the hero's equipment, where items are worn.
    private static void BuildItemSlots(PanelHeroPopup popup, RectTransform card, float x, float y)
    {
        var caption = UiKit.TermText(card, "ItemsCaption", "LegionItems", UiTheme.Small, UiTheme.TextMuted, bold: true);
        UnitLooks.At(caption.RectTransform, x, y, 294f, 36f);
        ItemSlotType[] slots = [ItemSlotType.Weapon, ItemSlotType.Neck, ItemSlotType.Ring];
        for (var i = 0; i < slots.Length; i++)
        {
            var well = UiKit.Button(card, "Item" + i, "", UiTheme.SurfaceSunken, popup.OpenInventory);
            // Wells are 86 wide at steps of 104, starting at 710, 814 and 918; the last ends at
            // 1004, level with the buttons.
            UnitLooks.At(well.RectTransform, x + i * 104f, y + 44f, 86f, 86f);
            var icon = UiKit.Panel(well.RectTransform, "Icon", Color.white, 0f);
            (icon.Sprite, icon.RaycastTarget) = (art.icons.ItemIcons.Slot(slots[i]), false);
            icon.RectTransform.Stretch(14f, 14f, 14f, 14f);
            // SetItemSlots switches the wells' Interactable through this list at each opening of
            // the card.
            popup.itemSlots.Add(well);
        }
    }

    private static void BuildResultList(PanelHeroPopup popup, SceneObject root)
    {
        // Hung on the root and not on the card, because OpenWithHeroList hides the card while the
        // results show.
        var list = UiKit.Card(root.GetComponent<RectTransform>()!, "ResultList").RectTransform;
        list.Place(new Vector2(0.5f, 0.5f), new Vector2(1180f, 760f), new Vector2(0f, -20f));
        var grid = UnitLooks.At(RectTransform.Create("Cards", list.SceneObject), 30f, 30f, 1120f, 640f);
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        (layout.CellSize, layout.Spacing) = (PanelPopupUnit.Size, new Vector2(20f, 20f));
        (layout.Constraint, layout.ConstraintCount) = (GridConstraint.FixedColumnCount, 3);
        var close = UiKit.Button(list, "Close", "", UiTheme.Accent, popup.CloseHeroList);
        close.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(0f, 20f), new Vector2(0.5f, 0f));
        close.WithTerm("LegionClose");
        // OpenWithHeroList destroys all children of the grid before adding new cards, so the Close
        // button stands outside it, on the list.
        popup.heroPopupSlotTran = grid;
        popup.heroPopupSlotTran2 = list.SceneObject;
        // ClosePanel takes an active list as the thing to close, so it must start hidden for a
        // single card to close properly.
        list.SceneObject.SetActive(false);
    }
}
