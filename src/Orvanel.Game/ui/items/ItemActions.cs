using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.items;

/// <summary>The item operations the screens call that the item manager does not offer yet, each under the manager's own name.</summary>
/// <remarks>
/// A call here stands in for the manager's operation until it lands: actions only log, and the few read-outs the
/// screens show are worked from the tables so the screens read true meanwhile. Each line is then pointed at the manager.
/// </remarks>
public static class ItemActions
{
    public static string GetItemDesc(string key) => "";

    public static string GetItemHaveDesc(string key) => "";

    /// <summary>The gem price of the next level.</summary>
    public static int GetLevelUpCost(string key)
    {
        var price = Data()?.GetGeneralValue<List<int>>("ItemLevelUpCost");
        return price is { Count: >= 2 } ? price[0] + Manager().GetItem(key).lv * price[1] : 0;
    }

    /// <summary>The copies one merge or star raise uses; 0 or below means the item can't be merged.</summary>
    public static int GetCurUpgradeCount(string key)
    {
        var counts = Data()?.GetGeneralValue<List<int>>("ItemUpgradeCount");
        var grade = (int)Manager().GetItem(key).itemGrade;
        return counts is not null && grade < counts.Count ? Math.Max(0, counts[grade]) : 0;
    }

    /// <summary>Whether a weapon suits the player hero's mastery; any item suits a hero without one.</summary>
    public static bool IsItemTypeGood(string key)
    {
        var player = PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayer : null;
        var mastery = player.IsAlive() && player!.GetComponent<HeroCard>() is { } cards ? cards.GetMasteryItemType() : "None";
        return mastery == "None" || HeroItem.Fits(Manager().GetItem(key).weaponType, mastery);
    }

    public static int GetSellCost(string key)
    {
        var item = Manager().GetItem(key);
        return Math.Max(1, (int)((item.lv + 4 * item.grade) * 25f));
    }

    public static void LevelUpItem(string key) => Pending(nameof(LevelUpItem), key);

    public static void MergeItem(string key, bool popup) => Pending(nameof(MergeItem), key);

    public static void GradeUpItem(string key, bool popup) => Pending(nameof(GradeUpItem), key);

    public static void ResetStats(string key) => Pending(nameof(ResetStats), key);

    public static void SellItem(string key) => Pending(nameof(SellItem), key);

    public static void RemoveItem(string key) => Pending(nameof(RemoveItem), key);

    public static void MergeAll() => Pending(nameof(MergeAll), "");

    public static void EquipAllRecommend() => Pending(nameof(EquipAllRecommend), "");

    /// <summary>Draws one item of the slot type and grants it; the key drawn, or "" while no draw is made.</summary>
    public static string AddRandomItem(ItemSlotType slot, bool forceGrade, ItemGrade grade)
    {
        Pending(nameof(AddRandomItem), slot.ToString());
        return "";
    }

    /// <summary>Shows what a draw gave, all in one popup.</summary>
    public static void PopupRewardPanel(List<Rewards> rewards) => Pending(nameof(PopupRewardPanel), rewards.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void Pending(string operation, string key) => Log.Info("Items: " + operation + "(" + key + ") is not connected yet.");

    private static ItemManager Manager() => ItemManager.instance.IsAlive() ? ItemManager.instance!
        : throw new InvalidOperationException("The item screens read the ItemManager, and the scene has none.");

    private static GoogleDataManager? Data() => GoogleDataManager.instance;
}
