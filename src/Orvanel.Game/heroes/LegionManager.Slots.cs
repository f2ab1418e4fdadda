using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>The most placement slots a player can own.</summary>
    public int maxUnitCount = 8;

    public AudioClip? addSlotSound;

    /// <summary>"Placed n / slots" of the legion on its panel.</summary>
    public Label? playerRocateText;

    // The legion's placing, removing, selling and growth read the ladder's own placements, not the field: in an arena
    // run the field holds the arena roster, whose numbers can equal a legion unit's, and the legion's changes wait for
    // the ladder's next battle.

    /// <summary>True while one of the legion's slots is free.</summary>
    public bool CanRocate() => _placedSlots.Count < SaveManager.instance!.userDataPlayer.unitCount;

    public bool IsHeroRocated(int number) => _placedSlots.ContainsKey(number);

    /// <summary>Takes the legion unit out of its slot, and off the field when the ladder's battle is there; answers the slot, or -1 when it was not placed.</summary>
    public int RemoveCurRocateHero(int number)
    {
        if (!_placedSlots.Remove(number, out var index))
            return -1;
        if (!_arenaField && curRocateHeroPlayer.Remove(number, out var group))
        {
            FreeSlot(group);
            SceneObjects.Destroy(group);
        }
        UpdateRocateUnitText();
        return index;
    }

    /// <summary>Writes the placed count and the slots owned on <see cref="playerRocateText"/>, marked at the most slots.</summary>
    public void UpdateRocateUnitText()
    {
        if (playerRocateText is not { } label)
            return;
        label.Text = RocateText(Application.Localization.GetText("CurRocate"), _placedSlots.Count, SaveManager.instance!.userDataPlayer.unitCount, maxUnitCount);
    }

    public static string RocateText(string prefix, int placed, int slots, int maxSlots) =>
        $"{prefix} {placed} / {slots}" + (slots >= maxSlots ? Application.Localization.GetText(" (Max)") : "");

    /// <summary>One more placement slot, up to <see cref="maxUnitCount"/>; says so in a toast.</summary>
    public void AddSlotCount()
    {
        var player = SaveManager.instance!.userDataPlayer;
        if (player.unitCount >= maxUnitCount)
            return;
        AudioManager.PlaySoundEffect(addSlotSound, default, 1f);
        player.unitCount++;
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Application.Localization.GetText("MsgUnitSlot"), null, false);
        UpdateRocateUnitText();
    }

    /// <summary>Gold for the next slot: with a = slots − 2, (a² + 1) × (the first castle level's reward gold + 100).</summary>
    public static BigInteger GridUpCost(int slots, int rewardGold)
    {
        var a = (BigInteger)(slots - 2);
        return (a * a + 1) * (rewardGold + 100);
    }

    /// <summary>The next slot's price for the saved slot count.</summary>
    public BigInteger GridUpCost() =>
        GridUpCost(SaveManager.instance!.userDataPlayer.unitCount, data.GoogleDataManager.instance?.castleLevelData.dataArray is [var first, ..] ? first.Lvrewardgold : 0);

    /// <summary>Buys one slot; false, and nothing spent, at the most slots or without gold enough.</summary>
    public bool GridUp()
    {
        var player = SaveManager.instance!.userDataPlayer;
        var cost = GridUpCost();
        if (player.unitCount >= maxUnitCount || player.gold < cost)
            return false;
        SaveManager.instance.UseGold(cost);
        AddSlotCount();
        return true;
    }
}
