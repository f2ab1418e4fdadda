using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui.items;

public sealed partial class PopupItem
{
    /// <summary>The notice term for a weapon type the hero's mastery can't hold; null for a type without one.</summary>
    public static string? MasteryNotice(string weaponType) => weaponType switch
    {
        "Sword" or "Axe" => "WeaponMasteryDesc2",
        "Dagger" or "Bow" => "WeaponMasteryDesc1",
        "Staff" or "MagicSword" => "WeaponMasteryDesc3",
        _ => null,
    };

    public void OnLevelUp(string idx)
    {
        Shine();
        ItemManager.instance!.LevelUpItem(idx);
        InfoPanelUpdate(idx);
    }

    /// <summary>Merges the item's copies; the popup is closed already, so only the tab is refreshed.</summary>
    public void OnMerge(string idx)
    {
        Shine();
        ItemManager.instance!.MergeItem(idx, true);
        RefreshTab(idx);
    }

    public void OnGradeUp(string idx)
    {
        Shine();
        ItemManager.instance!.GradeUpItem(idx, true);
        InfoPanelUpdate(idx);
        StartTask(IconReveal.OneByOne(starGradeTransform.SceneObject.Transform, 0.03f, new Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
        RefreshTab(idx);
    }

    /// <summary>Re-rolls the options and the card options, once paid.</summary>
    /// <remarks>Nothing is re-rolled when the price can't be paid.</remarks>
    public void OnClickResetStatAndCard(string idx)
    {
        if (!resetCard.UseCost())
            return;
        ItemManager.instance!.ResetStats(idx);
        ItemManager.instance!.ResetCard(idx);
        Shine();
        InfoPanelUpdate(idx);
        SaveManager.instance?.SaveData(SaveManager.instance.SAVEAFTERITEM);
    }

    /// <summary>Re-rolls the options alone, once paid; the card options stay.</summary>
    public void OnClickResetStat(string idx)
    {
        if (!resetStats.UseCost())
            return;
        ItemManager.instance!.ResetStats(idx);
        Shine();
        InfoPanelUpdate(idx);
    }

    /// <summary>Offers the re-roll of the card option at <paramref name="idx"/>.</summary>
    public void OnClickCardIcon(string itemKey, int idx)
    {
        resetBtn.SceneObject.SetActive(true);
        var cost = ItemManager.instance!.GetItemResetCost(itemKey);
        resetBtn.Interactable = cost <= (SaveManager.instance?.userDataPlayer.gem ?? 0);
        resetBtn.Show("ItemRerollOne", NumberText.Amount((BigInteger)cost));
        Rebind(resetBtn, () =>
        {
            ItemManager.instance!.ResetCardIdx(itemKey, idx);
            // The card shown at large is the one just replaced.
            cards.CardManager.instance!.CloseCardIcon();
            InfoPanelUpdate(itemKey);
        });
    }

    private void FillEquip(ZRItem item)
    {
        // The same rule the equip step keeps, so an Equip shown is an Equip that works.
        var fits = item.isEquiped || ItemManager.instance!.IsItemTypeGood(item.itemKey);
        removeBtn.SceneObject.SetActive(item.isEquiped);
        equipBtn.SceneObject.SetActive(!item.isEquiped && fits);
        nonEquipText.SetActive(!fits);
        if (!fits && MasteryNotice(item.weaponType) is { } notice)
            Utility.SetLocalizeTerm(notice, nonEquipText2);
        Rebind(removeBtn, () => Wear(item.itemKey, false));
        Rebind(equipBtn, () => Wear(item.itemKey, true));
    }

    private void Wear(string key, bool on)
    {
        var stats = StatsMassegeManager.instance;
        stats?.CasheOriginStats();
        if (on)
            ItemManager.instance!.EquipItem(key, true);
        else
            ItemManager.instance!.UnEquipItem(key, true);
        stats?.DisplayStatMessage();
        if (_panelCharacterItem.IsAlive())
        {
            _panelCharacterItem!.UpdateItemList();
            _panelCharacterItem.InitItemSlots();
        }
        ClosePanel();
    }

    // The item's picture flashes up once, to mark that the action took.
    private void Shine()
    {
        var picture = img.frame.SceneObject.Transform;
        Tween.Kill(picture);
        picture.LocalScale = Vector3.One;
        picture.DoPunchScale(new Vector3(0.15f, 0.15f, 0f), 0.3f, 6, 1f).SetUpdate(true).SetTarget(picture);
    }

    private void RefreshTab(string key)
    {
        if (!_panelCharacterItem.IsAlive())
            return;
        _panelCharacterItem!.UpdateItemList();
        _panelCharacterItem.InitItemSlots();
        _panelCharacterItem.UpdateSlot(key);
    }

    private static Engine.Localization.LocalizationStore Localization() => Engine.Hosting.Application.Localization;
}
