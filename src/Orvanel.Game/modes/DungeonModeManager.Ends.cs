using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.modes;

// What a run gives back at its ends: the gain of each kill, the armour item its chest points buy, the way home.
public sealed partial class DungeonModeManager
{
    /// <summary>The armour slots the end reward draws its item from, each as likely.</summary>
    public static readonly ItemSlotType[] EndRewardSlots =
        [ItemSlotType.Shoulder, ItemSlotType.Chest, ItemSlotType.Belt, ItemSlotType.Boots, ItemSlotType.Hand, ItemSlotType.Pant, ItemSlotType.Head];

    /// <summary>Raised with the key of the item the chest points bought.</summary>
    public event Action<string>? endRewardTaken;

    /// <summary>Turns the run's chest points into one armour item of the grade they buy, shows it and saves.</summary>
    /// <returns>The item's key; null when the run holds no chest points, as after the first call.</returns>
    public string? MakeCurrentEquipIcon()
    {
        if (!ItemManager.instance.IsAlive() || run.TakeEndRewardGrade() is not { } grade)
            return null;
        var slot = EndRewardSlots[Application.Random.Range(0, EndRewardSlots.Length)];
        // Two lucky rises past the top grade the points buy still make a grade the items have.
        var key = ItemManager.instance!.AddRandomItem(slot, true, (ItemGrade)Math.Min(grade, (int)ItemGrade.Myth4));
        if (RewardManager.instance.IsAlive())
            RewardManager.instance!.PopupRewardPanel([new Rewards { rewardType = "Item", rewardName = key, count = 1 }]);
        SaveManager.instance?.SaveServer(SaveManager.instance.SAVEALL);
        endRewardTaken?.Invoke(key);
        return key;
    }

    // The gain of a kill, stacked with the others at the side of the screen.
    private static void ShowGain(float gain)
    {
        if (gain > 0f && UIMessage.instance.IsAlive() && RewardManager.instance.IsAlive())
            UIMessage.instance!.DisplayMessageStack(NumberText.Decimal(gain), RewardManager.instance!.heroExpSprite, false);
    }
}
