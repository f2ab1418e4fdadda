/*
 * Checks the text ItemManager builds for an item's stats and ownership bonus, along with its
 * picture path and the answers for unknown keys. Ring prepares ITEM2 with fixed stat rows,
 * attributes and options, so each number shown can be worked out from level and roll. Expected
 * names go through the same localization lookup as the game, which keeps the tests free of any one
 * language's wording.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.icons;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.items;

namespace Orvanel.Game.Tests.items;

/// <summary>The rich-text lines of an item's stats and of its ownership bonus, worked out from the current level and grade.</summary>
public sealed class ItemDescriptionTests
{
    private static string Term(string term) => Application.Localization.GetText(term);

    private static string Stat(UnitStatsType stat) => Term("Stats" + (int)stat);

    // ITEM2 is the starter ring: its HP multiplier grows 0.25 a level; Armor options count 3 flat, Dodge options 2 in percent
    private static ItemOperationScene Ring(int lv, int grade)
    {
        // The stat rows are set before the item's level and grade, and the edited record is
        // written back with SetItem before any text is asked for.
        var scene = new ItemOperationScene();
        scene.Scene.SetStatsRow(UnitStatsType.HPMul, r => (r.Iteminitvalue, r.Itemupgradevalue) = (1.5f, 0.25f));
        scene.Scene.SetStatsRow(UnitStatsType.Armor, r => (r.Iteminitvalue, r.Itemupgradevalue, r.Ispercent, r.Haveinitvalue) = (3f, 1f, false, 2f));
        scene.Scene.SetStatsRow(UnitStatsType.Dodge, r => (r.Iteminitvalue, r.Itemupgradevalue, r.Ispercent) = (2f, 0f, true));
        scene.Set("ITEM2", lv, grade, 1);
        var item = scene.Items.GetItem("ITEM2");
        // Just two attributes are filled in; those left at zero must produce no line in the text.
        item.stateBase = new UnitStateBase { STR = 2f, WIS = 1.5f };
        (item.optList, item.optRandomList, item.haveOpt) = (["Armor", "None", "Dodge"], [1f, 1f, 0.5f], "Armor");
        scene.Items.SetItem(item);
        return scene;
    }

    [Fact]
    public void TheStatTextListsTheMultiplierTheAttributesAndTheOptionsAtTheCurrentLevel()
    {
        using var scene = Ring(lv: 2, grade: 1);

        var text = scene.Items.GetItemDesc("ITEM2");

        // The multiplier is level 2 × 0.25 = 0.5. Each option is its base times its roll: Armor 3
        // × 1 = 3 and Dodge 2 × 0.5 = 1, with a percent sign only where the row says so. The
        // "None" option between them is skipped.
        Assert.Equal(string.Join('\n',
            "<color=yellow>" + Stat(UnitStatsType.HPMul) + " +0.5%</color>",
            Term("STR") + " +2",
            Term("WIS") + " +1.5",
            "<color=green>" + Stat(UnitStatsType.Armor) + " +3</color>",
            "<color=green>" + Stat(UnitStatsType.Dodge) + " +1%</color>"), text);
        Assert.Equal(text, scene.Items.GetItemUpgrade("ITEM2"));
    }

    [Fact]
    public void AStatAnOldSaveRolledTwiceIsListedOnceWithWhatBothRollsAdd()
    {
        using var scene = Ring(lv: 2, grade: 1);
        var item = scene.Items.GetItem("ITEM2");
        (item.optList, item.optRandomList) = (["Dodge", "Armor", "Dodge"], [1f, 1f, 0.5f]);
        scene.Items.SetItem(item);

        var lines = scene.Items.GetItemDesc("ITEM2").Split('\n');

        // Both Dodge rolls merge into one line at the place of the first: 2 × 1 + 2 × 0.5 = 3. The
        // last two lines are taken because the multiplier and attributes come before the options.
        Assert.Equal(["<color=green>" + Stat(UnitStatsType.Dodge) + " +3%</color>", "<color=green>" + Stat(UnitStatsType.Armor) + " +3</color>"],
            lines[^2..]);
    }

    // level, star grade, the bonus shown: 2 × the ring's HP multiplier (0.25 a level), nothing when not owned
    [Theory]
    [InlineData(2, 1, " +1")]
    [InlineData(6, 1, " +3")]
    [InlineData(0, 0, " +0")]
    public void TheOwnershipLineScalesTheBonusByTheFreshMultiplier(int lv, int grade, string shown)
    {
        // At level 6 the fresh multiplier is 6 × 0.25 = 1.5, and times the Armor row's
        // Haveinitvalue of 2 it gives 3. Level 0 still yields a line, showing +0.
        using var scene = Ring(lv, grade);

        Assert.Equal("<color=white>" + Stat(UnitStatsType.Armor) + shown + "</color>", scene.Items.GetItemHaveDesc("ITEM2"));
    }

    [Fact]
    public void AnUnknownKeyHasNoTextAndTheLookupsGiveTheirDefaults()
    {
        using var scene = new ItemOperationScene();
        var items = scene.Items;

        Assert.Equal(("", "", ""), (items.GetItemDesc("ITEM9999"), items.GetItemHaveDesc("ITEM9999"), items.GetItemName(null)));
        // An unknown item reports level 1, not 0, while its star, grade and worn flag fall back to
        // 0 and false. A null key is accepted as well.
        Assert.Equal((1, 0, 0, false), (items.GetItemLv("ITEM9999"), items.GetItemStar(null), items.GetItemGrade("ITEM9999"), items.IsEquiped("ITEM9999")));
        Assert.Equal(items.emptyImg, items.GetItemImg("ITEM9999"));
    }

    [Fact]
    public void AnItemsPictureByPathIsTheTileEveryItemScreenDrawsForItsPieceAndRarity()
    {
        using var scene = new ItemOperationScene();
        var items = scene.Items;
        var legendary = items.GetItem("ITEM25");

        var path = items.GetItemImg("ITEM25");

        // Loading the path must give the very sprite object the icon drawing returns, not merely
        // one that looks the same.
        Assert.Same(ItemIcons.Item(ItemSlotType.Weapon, legendary.itemGrade, legendary.weaponType), Application.Resources.Load<Sprite>(path));
        Assert.Equal(ItemGrade.Legendary1, legendary.itemGrade);
    }
}
