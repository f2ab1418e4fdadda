using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>Merging copies into the next rarity, one at a time and all at once, and raising the star grade.</summary>
public sealed class ItemMergeTests
{
    // ITEM26 is the Legendary1 neck (5 copies a merge), ITEM46 the Myth4 neck, ITEM1 the starter neck (3 copies)
    [Fact]
    public void MergeAllMergesTwelveCopiesTwiceByFivesAndShowsBothResultsInOnePopup()
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM26", 1, 1, 12);

        var rewards = scene.Items.MergeAll();

        Assert.Equal(2, scene.Items.GetItem("ITEM26").count);
        Assert.Equal(["ITEM30", "ITEM30"], Assert.Single(scene.Popups));
        Assert.Equal(2, rewards.Count);
        Assert.Equal(2, scene.Items.GetItem("ITEM30").count);
        Assert.Equal(2, scene.Mission(MissionNumber.EquipMerge));
        Assert.Equal(["Merge All", "Get Neck", "Upgrade Item", "Get Neck", "Upgrade Item"], scene.Events);
    }

    [Fact]
    public void MergeAllLeavesMyth4AndWhatItsOwnMergesBringForTheNextTime()
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM46", 1, 1, 40);
        // 15 starter necks make 5 Normal2 necks, enough for a merge of their own, which waits
        scene.Set("ITEM1", 1, 1, 15);

        scene.Items.MergeAll();

        Assert.Equal(40, scene.Items.GetItem("ITEM46").count);
        Assert.Equal(0, scene.Items.GetItem("ITEM1").count);
        Assert.Equal(5, scene.Items.GetItem("ITEM5").count);
        Assert.Equal([("ITEM5", 1)], scene.Items.PlanMergeAll());
    }

    [Fact]
    public void ASingleMergeOfAMyth4ItemChangesNothingAndShowsAnEmptyPopup()
    {
        using var scene = new ItemOperationScene();
        scene.Set("ITEM46", 1, 1, 40);

        Assert.False(scene.Items.MergeItem("ITEM46", true));

        Assert.Equal(40, scene.Items.GetItem("ITEM46").count);
        Assert.Empty(Assert.Single(scene.Popups));
    }

    // A threshold of 0 (or a negative setting) would merge and raise for nothing, endlessly; the item is not mergeable.
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void AnItemWithoutAThresholdIsNeitherMergedNorRaised(int threshold)
    {
        using var scene = new ItemOperationScene();
        scene.Scene.SetGeneral("ItemUpgradeCount", ints: [3, threshold, 4, 4, 4, 4, 5, 5, 5, 6, 6, 8]);
        scene.Set("ITEM5", 1, 1, 2);
        var copies = scene.Copies;

        Assert.Equal(0, scene.Items.GetCurUpgradeCount("ITEM5"));
        Assert.False(scene.Items.MergeItem("ITEM5", true));
        Assert.False(scene.Items.GradeUpItem("ITEM5", true));
        Assert.Empty(scene.Items.MergeAll());

        Assert.Equal((1, 2), (scene.Items.GetItem("ITEM5").grade, scene.Items.GetItem("ITEM5").count));
        Assert.Equal(copies, scene.Copies);
        Assert.Equal(0, scene.Mission(MissionNumber.EquipMerge));
    }

    [Fact]
    public void RaisingAnEpic1ItemToStarThreeLiftsEveryCardToThirteenAndOpensAnOption()
    {
        using var scene = new ItemOperationScene();
        // ITEM18, the Epic1 neck: 4 copies a raise
        scene.Set("ITEM18", 1, 2, 4);
        var before = scene.Items.GetItem("ITEM18");
        var row = before.itemData;
        var options = Math.Min(row.Statscount + 2, 5);

        Assert.True(scene.Items.GradeUpItem("ITEM18", true));

        var item = scene.Items.GetItem("ITEM18");
        Assert.Equal((3, 0), (item.grade, item.count));
        Assert.All(item.cardOpt, c => Assert.Equal(4 + 6 + 3, c.cardLv));
        Assert.Equal(Math.Min(item.cardCount + item.awakeGrade, item.maxCardMax), item.cardOpt.Count);
        Assert.Equal((options, options), (item.optList.Count, item.optRandomList.Count));
        Assert.Equal(before.optList.Take(1), item.optList.Take(1));
    }
}
