using System.Numerics;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

public sealed partial class PopupItem
{
    /// <summary>Opens the popup as a plain view of <paramref name="saved"/>, an item record passed in from elsewhere; it offers no action.</summary>
    public void OpenInfo(string idx, ItemSaveStruct saved)
    {
        Appear();
        InfoPanelUpdateInfoOnly(idx, saved);
    }

    /// <summary>Fills the view from the player's own record of the key, with the stars and cards of <paramref name="saved"/>.</summary>
    public void InfoPanelUpdateInfoOnly(string itemIdx, ItemSaveStruct saved)
    {
        _key = itemIdx;
        ShowActionRows(false);
        nonEquipText.SetActive(false);
        var items = ItemManager.instance!;
        var item = items.GetItem(itemIdx);
        infoDesc.Show(items.GetItemDesc(itemIdx));
        infoHaveDesc.Text = items.GetItemHaveDesc(itemIdx);
        Utility.SetLocalizeTerm(itemIdx, infoName);
        FillTypes(item);
        infoLv.Text = items.upgradableItemList.Contains(item.itemSlotType) ? "Lv. " + NumberText.Amount((BigInteger)item.lv) : "";
        img.Show(itemIdx, item.itemSlotType, false);
        Utility.SetLocalizeTerm(item.itemGrade.ToString(), infoGrade);
        infoGrade.Color = ItemIcons.GradeColor(item.itemGrade);
        ItemTile.FillStars(starGradeTransform, saved.grade, 40f);
        // A shown record's own card is at its full level.
        FillUnique(item.uniqueType, 4, "");
        var cards = saved.cardList ?? [];
        FillCards(cards, cards.Count, onClick: null);
    }

    // The rows the full view acts through, and the merge progress; the read-only view hides them all.
    private void ShowActionRows(bool full)
    {
        upgradeBtn.SceneObject.SetActive(full);
        resetStats.SceneObject.SetActive(full);
        countFill.SceneObject.Parent!.SetActive(full);
        if (full)
            return;
        foreach (var button in new[] { removeBtn, equipBtn, resetBtn, lvUpBtn })
            button.SceneObject.SetActive(false);
        resetCard.SceneObject.SetActive(false);
        resetStats.SceneObject.SetActive(false);
    }
}
