/*
 * Checks how a unit's stat block combines its three dictionaries: base values, buffs and advert
 * buffs. Tests write through StatsBuff or straight into a dictionary, then read the total through
 * GetValue. The last two tests cover what clearing buffs and Init leave behind, including for a
 * copy of the block.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

[Collection(NoSharedState.Name)]
public sealed class UnitStatsCalulatedTests
{
    [Fact]
    public void AFreshBlockHoldsEveryStatAtZeroButTheCriticalAndRegenerationDefaults()
    {
        var block = new UnitStatsCalulated();

        foreach (var name in UnitStatsNames.All)
        {
            var expected = name switch { "CriticalPer" => 10f, "CriticalDmg" => 100f, "HpGen" => 5f, _ => 0f };
            Assert.Equal(expected, block.GetValue(name));
        }
        Assert.All(new[] { block.statsDic, block.statsBuffDic, block.statsAdBuffDic }, d => Assert.Equal(207, d.Count));
        // The default of 10 sits in the base dictionary alone; in the buffs as well, it would
        // count twice.
        Assert.Equal(0f, block.statsBuffDic["CriticalPer"]);
    }

    [Fact]
    public void ValuesAddTheBuffAndTheAdvertBuffOnlyWhereABuffEntryExists()
    {
        var block = new UnitStatsCalulated();
        block.statsDic["Armor"] = 3f;
        block.StatsBuff("Armor", 5f, isAdd: true);
        block.StatsBuff("Armor", 5f, isAdd: true);
        block.statsAdBuffDic["Armor"] = 100f;
        block.statsDic["Dodge"] = 1f;
        // With the buff entry gone, the advert buff of 100 is skipped too and Dodge reads its base
        // 1.
        block.statsBuffDic.Remove("Dodge");
        block.statsAdBuffDic["Dodge"] = 100f;

        // Base 3, buffs 5 + 5 and advert buff 100 make 113.
        Assert.Equal(113f, block.GetValue(UnitStatsType.Armor));
        Assert.Equal(1f, block.GetValue("Dodge"));
        // Without isAdd the value replaces the stored 10 by 5, giving 3 + 5 + 100 = 108.
        block.StatsBuff("Armor", 5f, isAdd: false);
        Assert.Equal(108f, block.GetValue("Armor"));
    }

    [Fact]
    public void ABuffUnderATextThatIsNoStatIsStoredButNeverRead()
    {
        var block = new UnitStatsCalulated();
        block.StatsBuff("Armour", 5f, isAdd: true);
        Assert.Equal(5f, block.statsBuffDic["Armour"]);
        Assert.Equal(0f, block.GetValue("Armour"));
    }

    [Fact]
    public void RemovingAllBuffsZeroesThemAndKeepsAdvertBuffs()
    {
        var block = new UnitStatsCalulated();
        block.StatsBuff("Armor", 5f, isAdd: false);
        block.StatsBuff("Dummy188", 2f, isAdd: false);
        block.statsAdBuffDic["Armor"] = 7f;

        // Naming a single stat other than Armor must leave Armor's buff alone; "All" then clears
        // every entry.
        block.RemoveBuff("Dodge");
        Assert.Equal(5f, block.statsBuffDic["Armor"]);
        block.RemoveBuff("All");

        Assert.All(block.statsBuffDic.Values, v => Assert.Equal(0f, v));
        Assert.Equal(7f, block.statsAdBuffDic["Armor"]);
    }

    [Fact]
    public void RecomputingDropsBuffsButKeepsTheBigNumbersAndCopiesShareDictionaries()
    {
        var block = new UnitStatsCalulated { damage = 40, moveSpeed = 3f };
        // The block is a struct: assignment copies its fields, but both copies still point at the
        // same dictionaries.
        var copy = block;
        copy.StatsBuff("Armor", 5f, isAdd: false);
        Assert.Equal(5f, block.statsBuffDic["Armor"]);

        block.Init();

        Assert.Equal(0f, block.statsBuffDic["Armor"]);
        Assert.Equal(40, block.damage);
        Assert.Equal(3f, block.moveSpeed);
        // Init gave the block new dictionaries, so the copy keeps the old ones and their buff.
        Assert.Equal(5f, copy.statsBuffDic["Armor"]);
    }
}
