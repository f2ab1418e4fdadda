/*
 * Opens, refills and closes the popup's full view. Open remembers the calling panel, runs Appear
 * and then InfoPanelUpdate, which looks the item up by key and hands it to the Fill methods. The
 * widgets outlive each refill, so listeners are removed before new ones are added. The action rows
 * are switched on first, because the read-only view may have hidden them, and later steps hide
 * what doesn't apply to this item. ClosePanel updates the remembered panel before hiding the
 * popup.
 */
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

/// <summary>The item detail popup: one item of the player, with everything that can be done to it.</summary>
/// <remarks>It keeps no item state: every refresh reads the item manager again, and every action refreshes after it.</remarks>
[Requires(typeof(CardManager), typeof(StatsMassegeManager))]
public sealed partial class PopupItem : Component
{
    public RectTransform panel = null!;
    public Button removeBtn = null!;
    public Button equipBtn = null!;
    public ButtonCost resetCard = null!;
    public ButtonCost resetStats = null!;
    public Button upgradeBtn = null!;
    public Button lvUpBtn = null!;
    public Button resetBtn = null!;
    public StatList infoDesc = null!;
    public Label infoHaveDesc = null!;
    public Label infoName = null!;
    public Label infoGrade = null!;
    public Label infoLv = null!;
    public Label infoLvcost = null!;
    public RectTransform starGradeTransform = null!;
    public ItemTile img = null!;
    public Image countFill = null!;
    public Label countText = null!;
    public Label itemTypeText = null!;
    public Image itemTypeIcon = null!;
    public Label weaponTypeText = null!;
    public Image weaponTypeIcon = null!;
    public SceneObject nonEquipText = null!;
    public Label nonEquipText2 = null!;
    public RectTransform cardSlotRoot = null!;
    public Button uniqueBtn = null!;
    public Label uniqueName = null!;
    public Label uniqueLv = null!;
    /// <summary>
    /// Updated when the popup closes. It may be null or already destroyed, so it is tested with
    /// IsAlive before use.
    /// </summary>
    public PanelCharacterItem? _panelCharacterItem;

    /// <summary>The card's scale once open: below 1 where the room between the bars is shorter than the card.</summary>
    public float fit = 1f;

    private string _key = "";

    /// <summary>Opens the popup for the item <paramref name="idx"/>, refreshing <paramref name="curPanel"/> after each action.</summary>
    public void Open(string idx, PanelCharacterItem? curPanel)
    {
        _panelCharacterItem = curPanel;
        Appear();
        InfoPanelUpdate(idx);
    }

    // Pops the card up over everything and lets the back key close it.
    private void Appear()
    {
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        // Stops a scale tween still running from an earlier opening, which would otherwise fight
        // the new one. It is found through the target set on the tween below.
        Tween.Kill(panel);
        // Starts at four fifths of the final scale: with fit at 0.9 the card grows from 0.72 to
        // 0.9.
        panel.SceneObject.Transform.LocalScale = new Vector3(0.8f * fit, 0.8f * fit, 1f);
        panel.SceneObject.Transform.DoScale(new Vector3(fit, fit, 1f), 0.2f).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(panel);
        if (BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(SceneObject, ClosePanel);
    }

    public void ClosePanel()
    {
        // Without a save manager the panel is updated with an empty skin key.
        if (_panelCharacterItem.IsAlive())
            _panelCharacterItem!.UpdateInfo(SaveManager.instance?.userDataPlayer.curSelectSkinKey ?? "");
        SceneObject.SetActive(false);
    }

    public void SetCurItemInven(PanelCharacterItem? curPanelItemInven) => _panelCharacterItem = curPanelItemInven;

    /// <summary>Refills the popup for the item <paramref name="itemIdx"/>.</summary>
    public void InfoPanelUpdate(string itemIdx)
    {
        _key = itemIdx;
        // Must come before the Fill methods and the SetActive calls below, which decide for this
        // item which of the buttons stay visible.
        ShowActionRows(true);
        var items = ItemManager.instance!;
        var item = items.GetItem(itemIdx);
        infoDesc.Show(ItemManager.instance!.GetItemDesc(itemIdx));
        infoHaveDesc.Text = ItemManager.instance!.GetItemHaveDesc(itemIdx);
        Utility.SetLocalizeTerm(itemIdx, infoName);
        FillTypes(item);
        FillLevel(items, item);
        // Grows by 10 per grade step: a grade of value 2 costs 2 * 10 + 50 = 70. It is set before
        // UpdateBtnInfo so that the button is updated with this item's cost.
        resetCard.info.cost = (int)item.itemGrade * 10 + 50;
        resetCard.UpdateBtnInfo(true);
        Rebind(resetCard.GetComponent<Button>()!, () => OnClickResetStatAndCard(itemIdx));
        resetStats.UpdateBtnInfo(true);
        Rebind(resetStats.GetComponent<Button>()!, () => OnClickResetStat(itemIdx));
        img.Show(itemIdx, item.itemSlotType, false);
        Utility.SetLocalizeTerm(item.itemGrade.ToString(), infoGrade);
        infoGrade.Color = ItemIcons.GradeColor(item.itemGrade);
        ItemTile.FillStars(starGradeTransform, item.grade, 40f);
        FillMerge(item);
        FillUnique(item.uniqueType, (int)item.uniqueValue, "GeneralStats");
        // A missing card list becomes an empty one, so FillCards still clears the chips of the
        // item shown before.
        FillCards(item.cardOpt ?? [], ItemManager.OpenCardCount(item), index => OnClickCardIcon(itemIdx, index));
        FillEquip(item);
        // Grades of value 0 and 1 get no card reset, though its cost and click are set above all
        // the same.
        resetCard.SceneObject.SetActive((int)item.itemGrade > 1);
        resetBtn.SceneObject.SetActive(false);
    }

    private void FillTypes(ZRItem item)
    {
        Utility.SetLocalizeTerm(item.itemSlotType.ToString(), itemTypeText);
        itemTypeIcon.Sprite = ItemIcons.Slot(item.itemSlotType);
        // Null, empty and "None" all mean no weapon type. The text and icon are then hidden and
        // keep their old content until a weapon is shown.
        var weapon = !string.IsNullOrEmpty(item.weaponType) && item.weaponType != "None";
        weaponTypeText.SceneObject.SetActive(weapon);
        weaponTypeIcon.SceneObject.SetActive(weapon);
        if (weapon)
        {
            Utility.SetLocalizeTerm(item.weaponType, weaponTypeText);
            weaponTypeIcon.Sprite = ItemIcons.WeaponType(item.weaponType);
        }
    }

    private void FillLevel(ItemManager items, ZRItem item)
    {
        var cost = ItemManager.instance!.GetLevelUpCost(item.itemKey);
        // Slot types outside this list show no level and no level-up button.
        var levels = items.upgradableItemList.Contains(item.itemSlotType);
        infoLv.Text = levels ? "Lv. " + NumberText.Amount((BigInteger)item.lv) : "";
        lvUpBtn.SceneObject.SetActive(levels);
        lvUpBtn.onClick.RemoveAllListeners();
        if (levels)
        {
            // With no save manager the gems count as 0, so a positive cost leaves the button
            // disabled.
            lvUpBtn.Interactable = cost <= (SaveManager.instance?.userDataPlayer.gem ?? 0);
            lvUpBtn.onClick.AddListener(() => OnLevelUp(item.itemKey));
        }
        infoLvcost.Text = NumberText.Amount((BigInteger)cost);
    }

    // Merge progress and the merge or star-raise button; an item whose threshold is 0 or below can't be merged at all.
    private void FillMerge(ZRItem item)
    {
        var threshold = ItemManager.instance!.GetCurUpgradeCount(item.itemKey);
        // The share of the threshold reached: 3 of 5 gives 0.6, and 7 of 5 is held at 1. A
        // threshold of 0 or below gives 0 and avoids the division; the float cast keeps the
        // fraction.
        var share = threshold > 0 ? Math.Clamp(item.count / (float)threshold, 0f, 1f) : 0f;
        // The right anchor sets the bar's width as a share of its parent, so it follows the
        // parent's size.
        countFill.RectTransform.AnchorMax = new Vector2(share, 1f);
        countFill.SceneObject.SetActive(share > 0f);
        countText.Text = NumberText.Amount((BigInteger)item.count) + " / " + NumberText.Amount((BigInteger)threshold);
        // An item of this grade is raised through OnGradeUp; items of other grades go through
        // OnMerge.
        var top = item.itemGrade == ItemGrade.Myth4;
        var ready = threshold > 0 && item.count >= threshold;
        // A listener is added again only in the two ready branches, so an item short of its
        // threshold has no action behind the button.
        upgradeBtn.onClick.RemoveAllListeners();
        upgradeBtn.Interactable = ready;
        var caption = TermCaptions.Caption(upgradeBtn);
        if (!ready)
            Utility.SetLocalizeTerm(top ? "UpgradeCastle" : "Merge", caption);
        else if (top)
        {
            Utility.SetLocalizeTerm("UpgradeItem", caption);
            upgradeBtn.onClick.AddListener(() => OnGradeUp(item.itemKey));
        }
        else
        {
            Utility.SetLocalizeTerm("MergeItem", caption);
            // The popup closes first, so the remembered panel's update in ClosePanel runs before
            // the merge does.
            upgradeBtn.onClick.AddListener(() => { ClosePanel(); OnMerge(item.itemKey); });
        }
    }

    /// <summary>
    /// Replaces what a button does. Adding without clearing would make one click after two
    /// refreshes run both actions, possibly for two different items.
    /// </summary>
    private static void Rebind(Button button, Action action)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }
}
