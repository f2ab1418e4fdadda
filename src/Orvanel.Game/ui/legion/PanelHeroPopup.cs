using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.legion;

/// <summary>One unit's card with its stats: level, grade and stat points for a legion unit, its sale, and what a summon gave.</summary>
/// <remarks>Also lists several summon results at once, each on a card of its own with a small portrait.</remarks>
public sealed partial class PanelHeroPopup : Component
{
    public int curSelectHero = -1;
    public List<int> curSelectHeroList = [];
    public RectTransform popupPanel = null!;
    public UnitDetailView detail = null!;
    public UnitGetMark marks = null!;
    public Button lvBtn = null!;
    public Button gradeBtn = null!;
    public Button StateBtn = null!;
    public Button sellBtn = null!;
    public Label unitLvCost = null!;
    public Label unitGradeCost = null!;
    public Label unitSellCost = null!;
    public SceneObject stateBadge = null!;

    /// <summary>The weapon, amulet and ring wells; on only for a legion unit opened with its items.</summary>
    public List<Button> itemSlots = [];
    public StatePopup? statepopup;
    public PanelPopupUnit? heroPopupSlot;
    public RectTransform heroPopupSlotTran = null!;
    public SceneObject heroPopupSlotTran2 = null!;

    private static LegionManager Legion => LegionManager.instance!;

    /// <summary>Opens the card of legion unit <paramref name="heroIdx"/>, marked with what a summon gave; its buttons only for None.</summary>
    public void OpenWithHero(int heroIdx, bool weaponActive, UnitGetType isUpgrade)
    {
        if (!Legion.unitDBKeyHeroInfo.TryGetValue(heroIdx, out var unit))
            return;
        LegionPopupFrame.Open(SceneObject, popupPanel, ClosePanel);
        curSelectHero = heroIdx;
        Fill(unit, isUpgrade);
        UpdateBtns(isUpgrade);
        SetItemSlots(weaponActive && unit.GetComponent<cards.HeroItem>() is not null);
    }

    /// <summary>Opens the card of a unit the legion does not hold, by its key: no buttons.</summary>
    public void OpenWithHeroString(string key)
    {
        if (!Legion.unitDB.TryGetValue(key, out var template))
            return;
        LegionPopupFrame.Open(SceneObject, popupPanel, ClosePanel);
        curSelectHero = -1;
        Fill(template, UnitGetType.None);
        foreach (var button in (Button[])[lvBtn, gradeBtn, StateBtn, sellBtn])
            button.SceneObject.SetActive(false);
        SetItemSlots(false);
    }

    /// <summary>Shows every summon result on its own card; results beyond the kinds given count as None.</summary>
    /// <remarks>The result cards show no item wells, so <paramref name="weaponActive"/> changes nothing on them.</remarks>
    public void OpenWithHeroList(List<int> heroIdx, List<UnitGetType> isUpgrade, bool weaponActive)
    {
        Legion.SetCameraList(true);
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        popupPanel.SceneObject.SetActive(false);
        heroPopupSlotTran2.SetActive(true);
        curSelectHeroList = [.. heroIdx];
        for (var i = heroPopupSlotTran.SceneObject.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(heroPopupSlotTran.SceneObject.GetChild(i));
        for (var i = 0; i < heroIdx.Count && i < Legion.renderTextures.Count; i++)
        {
            var card = PanelPopupUnit.Build(heroPopupSlotTran, i);
            card.UpdateHeroPanel(i, heroIdx[i], false, i < isUpgrade.Count ? isUpgrade[i] : UnitGetType.None);
        }
    }

    /// <summary>Closes the popup and shows the hero's equipment, where every item is worn and listed.</summary>
    /// <remarks>The equipment is the first page of the character panel, which holds the legion page too.</remarks>
    public void OpenInventory()
    {
        ClosePanel();
        if (PlayController.CurrentPanels is not { } panels)
            return;
        if (panels.panelNum != (int)PanelEnum.PanelHero)
            panels.OpenCharactorPanel();
        (panels.panelBase[(int)PanelEnum.PanelHero] as items.PanelCharacterInfo)?.SelectCharInfoBtn(0);
    }

    public void CloseHeroList()
    {
        heroPopupSlotTran2.SetActive(false);
        popupPanel.SceneObject.SetActive(true);
        Legion.SetCameraList(false);
        SceneObject.SetActive(false);
    }

    public void ClosePanel()
    {
        if (heroPopupSlotTran2.ActiveSelf)
        {
            CloseHeroList();
            return;
        }
        SceneObject.SetActive(false);
        Legion.ClearCamara();
        // The legion page behind shows its own unit again.
        if (FindPanelHero() is { } page && page.SceneObject.ActiveInHierarchy)
            page.InitPanel();
    }

    /// <summary>Sells the shown unit for 5 diamonds a grade and closes.</summary>
    public void OnSell()
    {
        if (curSelectHero < 0 || !Legion.unitDBKeyHeroInfo.ContainsKey(curSelectHero))
            return;
        SaveManager.instance!.UseDiamond(-Legion.GetSellCost(curSelectHero));
        Legion.RemoveHero(curSelectHero);
        curSelectHero = -1;
        ClosePanel();
    }

    /// <summary>The level, grade and stat-point buttons only for a plain opening, priced and enabled by what the player holds.</summary>
    public void UpdateBtns(UnitGetType isUpgrade)
    {
        var plain = isUpgrade == UnitGetType.None;
        foreach (var button in (Button[])[lvBtn, gradeBtn, StateBtn, sellBtn])
            button.SceneObject.SetActive(plain);
        UnitLooks.Rebind(lvBtn, OnLevelUp);
        UnitLooks.Rebind(gradeBtn, OnGradeUp);
        UnitLooks.Rebind(StateBtn, () => statepopup?.OpenWithHero(curSelectHero));
        UnitLooks.Rebind(sellBtn, OnSell);
        LegionUnitActions.FillButtons(curSelectHero, lvBtn, unitLvCost, gradeBtn, unitGradeCost, stateBadge);
        unitSellCost.Text = "x" + Legion.GetSellCost(curSelectHero);
    }

    public void OnLevelUp()
    {
        Legion.LevelUpHero(curSelectHero);
        Refresh();
        Pop(detail.unitLv.RectTransform);
    }

    public void OnGradeUp()
    {
        LegionUnitActions.GradeUp(curSelectHero);
        Refresh();
        Pop(detail.unitGrade.RectTransform);
    }

    /// <summary>Buttons and card again, as after a stat-point change.</summary>
    public void Refresh()
    {
        if (!Legion.unitDBKeyHeroInfo.TryGetValue(curSelectHero, out var unit))
            return;
        UpdateBtns(UnitGetType.None);
        Fill(unit, UnitGetType.None);
    }

    private void Fill(SceneObject unit, UnitGetType kind)
    {
        detail.Portrait = Legion.cameraRender?.Target;
        detail.Fill(unit);
        marks.UpdateMark(kind);
        Legion.UpdateHeroCamera(unit.GetComponent<battle.HeroInfo>()?.unitStringKey ?? "");
    }

    private void SetItemSlots(bool active)
    {
        foreach (var slot in itemSlots)
            slot.Interactable = active;
    }

    private static void Pop(RectTransform target)
    {
        Tween.Kill(target);
        target.SceneObject.Transform.LocalScale = new System.Numerics.Vector3(1.2f, 1.2f, 1f);
        target.SceneObject.Transform.DoScale(System.Numerics.Vector3.One, 0.4f).SetTarget(target);
    }

    private PanelHero? FindPanelHero() => SceneObject.Scene?.FindComponent<PanelHero>(includeInactive: true);
}
