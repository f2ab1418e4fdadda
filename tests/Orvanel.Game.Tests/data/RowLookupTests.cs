/*
 * Pins the lookup rules of the small row helpers for cards, item options, stats and player levels,
 * each on a table built in the test. The rules differ in ways a caller must know: some return null
 * when nothing matches, one falls back to the first row, and a position past the end throws. Names
 * are compared with case, and a repeated card name gives its first row.
 */
using System.Numerics;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class RowLookupTests
{
    [Fact]
    public void ACardIsItsFirstRowOfThatNameAndGroupListsKeepTableOrder()
    {
        var cards = new Card
        {
            dataArray =
            [
                new() { Cardname = "PCE3", Cardgroup = "PlayerCard", Cardgrade = 0, Value1 = 10 },
                new() { Cardname = "PCE3", Cardgroup = "PlayerCard", Cardgrade = 1, Value1 = 99 },
                new() { Cardname = "CardSTR", Cardgroup = "Stats", Cardgroup2 = "" },
                new() { Cardname = "CriticalPer", Cardgroup = "GeneralStats", Cardgroup2 = "ItemCardType1", Valuetype = "Pick", Weight = 0 },
                new() { Cardname = "Penet", Cardgroup = "GeneralStats", Cardgroup2 = "ItemCardType1", Valuetype = "Pick", Weight = 3 },
            ],
        };

        Assert.Equal(10, CardRows.ByName(cards, "PCE3")!.Value1);
        Assert.Null(CardRows.ByName(cards, "pce3"));
        Assert.Equal([10f, 99f], CardRows.InGroup(cards, "PlayerCard").Select(c => c.Value1));
        // The extra argument filters on Cardgrade, which leaves only the second PCE3 row.
        Assert.Equal([99f], CardRows.InGroup(cards, "PlayerCard", 1).Select(c => c.Value1));
        Assert.Equal(["CriticalPer", "Penet"], CardRows.InGroup2(cards, "ItemCardType1").Select(c => c.Cardname));
        // CriticalPer has weight 0, so it cannot be drawn, though the group list above still
        // includes it.
        Assert.Equal(["Penet"], CardRows.DrawableOfType(cards, "Pick").Select(c => c.Cardname));
    }

    [Fact]
    public void ASlotWithoutItsOwnOptionRowDrawsFromTheFirstRow()
    {
        var options = new ItemOpt { dataArray = [new() { ITEMSLOTTYPE = ItemSlotType.Head, Opt1 = "Armor" }, new() { ITEMSLOTTYPE = ItemSlotType.Ring, Opt1 = "HpPer" }] };

        Assert.Equal("HpPer", ItemRows.OptionsFor(options, ItemSlotType.Ring).Opt1);
        // The table has no Weapon row, so the Head row answers because it comes first; reordering
        // the rows would change the result.
        Assert.Equal("Armor", ItemRows.OptionsFor(options, ItemSlotType.Weapon).Opt1);
    }

    [Fact]
    public void StatsAreTakenByTheirValueOrFoundByTheirName()
    {
        // Each row stores its own enum number as Cardupgradevalue, so the value read back shows
        // which row was found: 34 for DamageMul, 5 for CriticalPer.
        var stats = new Stats { dataArray = [.. Enum.GetValues<UnitStatsType>().Select(t => new StatsData { UNITSTATSTYPE = t, Cardupgradevalue = (int)t })] };

        Assert.Equal(34f, StatsRows.Of(stats, UnitStatsType.DamageMul).Cardupgradevalue);
        Assert.Equal(5f, StatsRows.ByName(stats, "CriticalPer")!.Cardupgradevalue);
        Assert.Null(StatsRows.ByName(stats, "criticalper"));
    }

    [Fact]
    public void ALevelsNeedIsItsRowsBigNumberAndItsNoticeTermIsThePreviousRows()
    {
        // Exp is text because the need can outgrow a long; this one has 30 digits.
        var levels = new PlayerCardType
        {
            dataArray = [new() { Desc = "LevelUp", Exp = "0" }, new() { Desc = "LevelUpPassiveSlot", Exp = "123456789012345678901234567890" }],
        };

        // The need for level 1 is read at index 1, while the notice term and reward for level 2
        // are also read at index 1, one below the level. With two rows, index 2 would be past the
        // end.
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), PlayerLevels.ExpToPass(levels, 1));
        Assert.Equal("LevelUpPassiveSlot", PlayerLevels.LevelUpNoticeTerm(levels, 2));
        Assert.Same(levels.dataArray[1], PlayerLevels.PassReward(levels, 2));
    }

    [Fact]
    public void APositionPastTheEndNamesTheTableAndItsSize()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => TableRows.At(new Daily { dataArray = [new()] }, 3));

        // Only part of the message is compared, since ArgumentOutOfRangeException can add the
        // parameter name to it.
        Assert.Contains("Daily has no row 3; it has 1.", error.Message);
    }
}
