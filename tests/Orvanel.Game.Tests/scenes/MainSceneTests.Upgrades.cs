/*
 * Checks the upgrade strip's two slots against the upgrade manager's cost and the save's gold,
 * through the shared fixture of the test class.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.scenes;

// The compact upgrade strip of the loaded main scene.
public sealed partial class MainSceneTests
{
    [Fact]
    public void TheMainScreenSellsDamageAndHealthForTheGoldOfAFreshSave()
    {
        var upgrades = UpgradeManager.instance!;
        Assert.Equal([UnitStatsType.Damage, UnitStatsType.HP], upgrades.upgradeBtnSlotList.Select(s => s.statsType));
        Assert.True(upgrades.simplePanel!.ActiveInHierarchy);
        var damage = upgrades.upgradeBtnSlotList[0];
        Assert.Equal("Stats0", damage.names!.GetComponent<Localize>()!.Term);
        Assert.Equal(HighNumberTexts.Of(upgrades.GetCost(UnitStatsType.Damage)), damage.cost!.Text);
        Assert.True(damage.upgradeBtn!.Interactable);

        // Spending the whole balance leaves nothing to pay with. No frame runs before the check,
        // so the spend itself has to refresh the buttons.
        Save.UseGold(Save.userDataPlayer.gold);

        Assert.All(upgrades.upgradeBtnSlotList, slot => Assert.False(slot.upgradeBtn!.Interactable));
    }
}
