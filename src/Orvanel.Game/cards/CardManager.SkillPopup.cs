/*
 * Fills and opens the card detail popup, and wires its equip and upgrade buttons to the card being
 * shown. OpenCardIcon sets which buttons are visible, binds the equip and upgrade handlers, lays
 * the buttons out and only then shows the panel. A click changes the saved skill records through
 * SetSkillCard, RemoveSkillCard or UpgradeSkillCard, then redraws the equip panels and rebuilds
 * the merged cards from those records. The same widgets serve each opening, so handlers from the
 * previous card must be cleared first.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Orvanel.Game.ui.popups;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    public SkillEquipPanel? activeSkillList;
    public SkillEquipPanel? passiveSkillList;
    public SkillEquipPanel? ultimateSkillList;
    public PanelSkillMenu? panelSkillMenu;

    /// <summary>Opens the card detail popup for <paramref name="info"/> with the buttons its opener allows.</summary>
    public void OpenCardIcon(CardInfo info, bool canReset, bool canEquip, bool isSkill)
    {
        masteryBg?.SetActive(false);
        if (cardInfo is not null)
        {
            cardInfo.SetCard(info.cardName, info.cardLv, -1);
            cardInfo.Init(null, false, false);
        }
        resetBtn?.SceneObject.SetActive(canReset);
        skillEquipBtn?.SceneObject.SetActive(canEquip);
        skillUpgradeBtn?.SceneObject.SetActive(isSkill);
        masteryBtn?.SetActive(false);
        if (canEquip && skillEquipBtn is not null)
            BindEquip(skillEquipBtn, info);
        if (isSkill && skillUpgradeBtn is not null)
            BindUpgrade(skillUpgradeBtn, info);
        // Must follow the SetActive calls above, because the layout counts the buttons by their
        // active flag.
        ArrangeFoot();
        if (cardPanel is null)
            return;
        cardPanel.SetActive(true);
        // Over the panel that opened it, which moves itself to the front as it opens.
        cardPanel.SetAsLastSibling();
        if (BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(cardPanel, CloseCardIcon);
    }

    /// <summary>Whether <paramref name="name"/> stands in any of the three equipped lists.</summary>
    public static bool IsEquipped(string name)
    {
        var info = Saved().equippedInfo;
        return info.equipedActiveList.Contains(name) || info.equipedPassiveList.Contains(name) || info.equipedUltimateList.Contains(name);
    }

    private void BindEquip(Button button, CardInfo info)
    {
        // Read once at opening and captured by the handler, so caption and action agree; either
        // action closes the popup, and the next opening reads it afresh.
        var equipped = IsEquipped(info.cardName);
        button.onClick.RemoveAllListeners();
        button.WithTerm(equipped ? "Unequip" : "Equip");
        button.onClick.AddListener(() =>
        {
            if (equipped)
                RemoveSkillCard(info);
            else
                SetSkillCard(info);
            RefreshEquipPanels();
            SetCurCardDataSkill();
        });
    }

    private void BindUpgrade(Button button, CardInfo info)
    {
        // UpgradeSkillCard subtracts the copies without checking them, so the check happens here.
        // A card without a row is priced as grade 0.
        var enough = info.cardLv > 0 && info.count >= GetSkillUpgradeCount(GetCardData(info.cardName)?.Cardgrade ?? 0);
        button.Interactable = enough;
        // Cleared before the early return, so a disabled button keeps no handler for an earlier
        // card.
        button.onClick.RemoveAllListeners();
        if (!enough)
            return;
        button.onClick.AddListener(() =>
        {
            UpgradeSkillCard(info);
            if (panelSkillMenu.IsAlive())
                panelSkillMenu!.RefreshSkills();
            RefreshEquipPanels();
            SetCurCardDataSkill();
        });
    }

    // The shown buttons share the popup's foot evenly, whichever of them the opener allows.
    private void ArrangeFoot()
    {
        // Tests ActiveSelf because the panel around the buttons may still be hidden at this point.
        var shown = new[] { resetBtn, skillEquipBtn, skillUpgradeBtn }.Where(b => b is not null && b.SceneObject.ActiveSelf).ToList();
        var width = shown.Count > 2 ? 220f : PopupKit.ButtonWidth;
        for (var i = 0; i < shown.Count; i++)
        {
            var rect = shown[i]!.SceneObject.GetComponent<RectTransform>()!;
            rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
            // Centres the row on x = 0 with gaps of 30: three buttons of 220 stand at -250, 0 and
            // 250, a single one at 0.
            rect.AnchoredPosition = new Vector2((i - (shown.Count - 1) / 2f) * (width + 30f), rect.AnchoredPosition.Y);
        }
    }

    private void RefreshEquipPanels()
    {
        foreach (var panel in new[] { activeSkillList, passiveSkillList, ultimateSkillList })
        {
            if (panel.IsAlive())
                panel!.InitSkillPanel();
        }
    }
}
