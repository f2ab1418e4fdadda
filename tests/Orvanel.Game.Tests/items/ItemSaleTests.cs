/*
 * Each test puts ITEM14 into a known level, star grade and count through a fresh
 * ItemOperationScene, sells or removes it, then reads the record back. Neither action deletes the
 * record; both reset it to level 0, grade 0 and count 0.
 */
using Orvanel.Game.data;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>Selling copies for gems and giving items up.</summary>
public sealed class ItemSaleTests
{
    // level, star grade, gems one copy sells for
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 2, 275)]
    [InlineData(1, 1, 125)]
    public void ACopySellsForItsLevelAndFourTimesItsStarGradeByTwentyFive(int lv, int grade, int value)
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM14", lv, grade, 1);

        // The priced rows fit 25 × (level + 4 × grade): 25 × (3 + 8) = 275 and 25 × (1 + 4) = 125.
        // At level 0 and grade 0 that gives 0, yet the copy sells for 1.
        Assert.Equal(value, scene.Items.GetSellCost("ITEM14"));
    }

    [Fact]
    public void SellingTheLastCopyGivesTheItemUpButKeepsItsRecordAndOptions()
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM14", 3, 2, 1);
        // ToList copies the options, so a sale that changed the list in place would still show.
        var options = scene.Items.GetItem("ITEM14").optList.ToList();

        Assert.True(scene.Items.SellItem("ITEM14"));

        var item = scene.Items.GetItem("ITEM14");
        Assert.Equal((0, 0, 0), (item.lv, item.grade, item.count));
        Assert.Equal(options, item.optList);
        Assert.Equal(0, scene.Items.GetItemStar("ITEM14"));
        // The count is now 0, so a second sale is refused.
        Assert.False(scene.Items.SellItem("ITEM14"));
    }

    [Fact]
    public void RemovingAWornItemTakesItOffAndLeavesTheSlotEmpty()
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM14", 2, 1, 4, equipped: true);

        scene.Items.RemoveItem("ITEM14");

        Assert.Equal("", scene.Items.GetCurItemSlot(ItemSlotType.Neck));
        Assert.Empty(scene.Scene.Save.equippedInfo.equipedItemList);
        var item = scene.Items.GetItem("ITEM14");
        Assert.Equal((0, 0, 0, false), (item.lv, item.grade, item.count, item.isEquiped));
        Assert.True(scene.Items.SaveItemDB());
        Assert.Contains(scene.Scene.Save.itemSaveDB, e => e.itemKey == "ITEM14" && e.grade == 0);
    }
}
