using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

public sealed partial class ItemManager
{
    /// <summary>Equips the best owned item of a slot type when nothing is worn there: the highest rarity, the first in table order on a tie.</summary>
    public void SetGoodEquipEmpty(ItemSlotType itemSlotType)
    {
        if (GetCurItemSlot(itemSlotType) != "")
            return;
        string? best = null;
        var bestGrade = ItemGrade.Normal1 - 1;
        foreach (var item in dicItem.Values)
        {
            if (item.grade > 0 && item.itemData?.ITEMSLOTTYPE == itemSlotType && item.itemGrade > bestGrade)
                (best, bestGrade) = (item.itemKey, item.itemGrade);
        }
        if (best is not null)
            EquipItem(best, true);
    }
}
