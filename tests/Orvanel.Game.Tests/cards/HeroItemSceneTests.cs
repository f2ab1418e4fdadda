using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.cards;

/// <summary>The item fold on a scene's units: the player's sheet gets the equipped sums and owned bonuses, other units nothing.</summary>
public sealed class HeroItemSceneTests
{
    [Fact]
    public void AnEnemysFoldLeavesItsSheetsItemFieldsUntouched()
    {
        using var scene = new StatScene();
        ItemManager.instance!.InitItem();
        scene.Save.equippedInfo.equipedItemList = ["ITEM0"];
        var enemy = scene.MakeEnemy(3, 1);
        var items = enemy.GetComponent<HeroItem>() ?? enemy.SceneObject.AddComponent<HeroItem>();

        items.CalculateWeaponStat();

        Assert.Equal(default, enemy.stateBaseItems);
        Assert.Null(enemy.itemStatsDictionary);
        Assert.Null(enemy.haveDictionary);
        Assert.Empty(items.curEquipedItemList);
    }

    [Fact]
    public void ThePlayersFoldSumsTheEquippedItemsAndGrantsEveryOwnedItemsBonus()
    {
        using var scene = new StatScene();
        scene.SetGeneral("ItemUpgradeValue", single: 0.2f);
        scene.SetStatsRow(UnitStatsType.CriticalPer, r => (r.Iteminitvalue, r.Itemupgradevalue) = (4f, 1f));
        scene.SetStatsRow(UnitStatsType.DamageMul, r => (r.Iteminitvalue, r.Itemupgradevalue) = (1.5f, 0.3f));
        scene.SetStatsRow(UnitStatsType.CriticalDmg, r => (r.Haveinitvalue, r.Haveupgradevalue) = (0.5f, 0.1f));
        var manager = ItemManager.instance!;
        manager.InitItem();
        // ITEM9: a Rare1 axe (STR 4.2, CON 3); ITEM2: the starter ring (CON 2), here without options
        manager.SetItem(manager.GetItem("ITEM9") with { grade = 2, lv = 3, optList = ["CriticalPer", "NoSuchStat"], optRandomList = [0.5f, 1f] });
        manager.SetItem(manager.GetItem("ITEM2") with { optList = null! });
        scene.Save.equippedInfo.equipedItemList = ["ITEM9", "ITEM2"];
        var player = scene.Player;

        player.GetComponent<HeroItem>()!.CalculateWeaponStat();

        // 4.2 × 1.2 and 3 × 1.2 + 2, each step rounded to single precision
        Assert.Equal((5.04f, 5.60000038f), (player.stateBaseItems.STR, player.stateBaseItems.CON));
        // (4 + 1 × 2) × 0.5, then the axe's (2 + 6) × 1.5 × 2 + 0.3 × 3; the ring adds no multiplier without options
        Assert.Equal((3f, 24.9f, 0f), (player.itemStatsDictionary!["CriticalPer"], player.itemStatsDictionary["DamageMul"],
            player.itemStatsDictionary["HPMul"]));
        // the starter sword 0.5 × 0.3, then the axe (0.5 + 0.1 × 2 × 2) × 24.9, in table order
        Assert.Equal(22.56f, player.haveDictionary!["CriticalDmg"]);
        Assert.Equal(UnitStatsNames.Count, player.itemStatsDictionary.Count);
    }

    [Fact]
    public void AnOwnedItemOfGradeZeroGivesNoBonusWhetherEquippedOrNot()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        foreach (var item in manager.dicItem.Values.ToList())
            manager.SetItem(item with { grade = 0 });
        var player = scene.Player;

        scene.Save.equippedInfo.equipedItemList = [];
        player.GetComponent<HeroItem>()!.CalculateWeaponStat();
        Assert.All(player.haveDictionary!.Values, v => Assert.Equal(0f, v));

        scene.Save.equippedInfo.equipedItemList = ["ITEM0"];
        player.GetComponent<HeroItem>()!.CalculateWeaponStat();
        Assert.All(player.haveDictionary!.Values, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void AWornHeadPieceGrantsItsOwnedBonusByRarityAndLevelRatherThanByAMultiplier()
    {
        using var scene = new StatScene();
        var manager = ItemManager.instance!;
        manager.InitItem();
        // ITEM96: the shipped Epic1 head (CON 5, WIS 3, owned bonus Regist), here at star grade 2 and level 3
        manager.SetItem(manager.GetItem("ITEM96") with { grade = 2, lv = 3, count = 1 });
        scene.Save.equippedInfo.equipedItemList = ["ITEM96"];
        var player = scene.Player;

        player.GetComponent<HeroItem>()!.CalculateWeaponStat();

        // the attributes grow by ItemUpgradeValue 0.2 per star above 1: 5 × 1.2 and 3 × 1.2, in single precision
        Assert.Equal((6f, 3.60000014f), (player.stateBaseItems.CON, player.stateBaseItems.WIS));
        // Regist's row (have 1.5 + 0.15 per rarity and star) × DamageMul's row ((4 × 0.2 + 1) × 1 × 4 + 2 × 3): 2.7 × 13.2
        Assert.Equal(35.64f, player.haveDictionary!["Regist"]);
        Assert.Equal((0f, 0f, 0f), (player.itemStatsDictionary!["DamageMul"], player.itemStatsDictionary["MagicDamageMul"],
            player.itemStatsDictionary["HPMul"]));
    }
}
