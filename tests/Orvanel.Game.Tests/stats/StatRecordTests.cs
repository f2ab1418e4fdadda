/*
 * Pins the starting values, bounds and arithmetic of two plain stat records, the upgrade level
 * list and the unit attributes. Each test builds its own records and needs no scene. Expected
 * attribute records are compared whole, so a field left out of clearing, adding or copying makes a
 * test fail.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

[Collection(NoSharedState.Name)]
public sealed class StatRecordTests
{
    [Fact]
    public void FreshUpgradeLevelsStartDamageHpAndMagicDamageAtOne()
    {
        var levels = new UpgradeValue();
        levels.Init();
        Assert.Equal(207, levels.upgradeList.Count);
        Assert.Equal([1, 1, 0, 1, 0], levels.upgradeList.Take(5));
        // The first five entries already add up to 3, so the other 202 must sum to zero.
        Assert.Equal(3, levels.upgradeList.Sum());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(207)]
    public void UpgradeLevelsOutsideTheListAreIgnored(int type)
    {
        var levels = new UpgradeValue();
        levels.Init();
        var before = levels.upgradeList.ToList();
        levels.SetUpgradeValue(type, 9);
        levels.IncrementUpgradeValues(type);
        Assert.Equal(before, levels.upgradeList);
        // 206 is the last valid index: set to 9, then raised by one, it must read 10.
        levels.SetUpgradeValue(206, 9);
        levels.IncrementUpgradeValues(206);
        Assert.Equal(10, levels.upgradeList[206]);
    }

    [Fact]
    public void ClearingAttributesKeepsMovementAndRanges()
    {
        var state = new UnitStateBase { STR = 1, DEX = 2, CON = 3, INT = 4, WIS = 5, moveSpeed = 4, attackRange = 6, detectRange = 8 };
        state.Init();
        Assert.Equal(new UnitStateBase { moveSpeed = 4, attackRange = 6, detectRange = 8 }, state);
    }

    [Fact]
    public void AttributeRecordsAddFieldByFieldAndCopyWhole()
    {
        var a = new UnitStateBase { STR = 1, DEX = 2, CON = 3, INT = 4, WIS = 5, moveSpeed = 6, attackRange = 7, detectRange = 8 };
        // Tenfold values expose crossed fields: STR plus STR is 11, while STR plus DEX would be
        // 21.
        var b = new UnitStateBase { STR = 10, DEX = 20, CON = 30, INT = 40, WIS = 50, moveSpeed = 60, attackRange = 70, detectRange = 80 };
        var sum = a + b;
        Assert.Equal(new UnitStateBase { STR = 11, DEX = 22, CON = 33, INT = 44, WIS = 55, moveSpeed = 66, attackRange = 77, detectRange = 88 }, sum);
        var target = new UnitStateBase();
        sum.CopyTo(ref target);
        Assert.Equal(sum, target);
    }
}
