/*
 * Exercises the buff manager of a single unit: counted charges, stat buffs, timed and value
 * entries, and the queries that read them. Each test builds its own UnitScene, takes a unit's
 * sheet and gets its manager through the Buffs helper. Two pieces of state must agree: the entries
 * in buffs, keyed by name, and the per-stat totals in statsBuffDic on the sheet. Adding and
 * removing a stat buff changes both, a forced removal changes the entries alone, and Init brings
 * the totals back in line with the running entries.
 */
using Orvanel.Engine.Loop;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.skills;

public sealed class BuffManagerTests
{
    [Fact]
    public void TakingTheLastChargeRemovesTheEntryAndAnswersTheCountAskedAndTheValue()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));
        buffs.AddCountBuff("SFWM7", 10f, 4f, 0f, 2, true, "");

        // The answer pairs the charges taken with the entry's value. Two charges allow two such
        // answers; the second empties the entry and removes it, so a third call gets (0, 0).
        Assert.Equal((1f, 4f), buffs.GetValueBuffAndUse("SFWM7", 1));
        Assert.Equal(1, buffs.buffs["SFWM7"].count);
        Assert.Equal((1f, 4f), buffs.GetValueBuffAndUse("SFWM7", 1));
        Assert.False(buffs.buffs.ContainsKey("SFWM7"));
        Assert.Equal((0f, 0f), buffs.GetValueBuffAndUse("SFWM7", 1));
    }

    [Fact]
    public void ACounterGainsChargesUpToItsCapAndAnswersItsCountFromTheCreatingCall()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));

        // The first call creates the counter with 2 charges, the second reaches the cap of 3 and
        // the third stays there. ToArray runs the calls here and once; a lazy sequence would add
        // charges again whenever it was read.
        var counts = Enumerable.Range(0, 3).Select(_ => buffs.AddCountBuff("ClassAxe1_4", 5f, 1f, 3f, 2, false, "")).ToArray();

        Assert.Equal([2, 3, 3], counts);
        Assert.Equal(3, buffs.GetCountBuffCount("ClassAxe1_4"));
    }

    [Fact]
    public void ARefreshedStatBuffReplacesItsAmountSoTheEntryAndTheStatAgree()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        // A base of 5 makes the total telling: 5 + 10 gives 15, while a refresh that stacked would
        // give 25.
        Set(sheet, UnitStatsType.AttackSpeed, 5f);

        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);

        Assert.Equal((10f, 10f), (sheet.stateCalulated.statsBuffDic["AttackSpeed"], buffs.buffs["DG6"].value2));
        Assert.Equal(15f, sheet.stateCalulated.GetValue(UnitStatsType.AttackSpeed));
    }

    [Fact]
    public void TwoBuffsOfOneStatAddUpAndEachTakesOnlyItsOwnAmountAway()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        buffs.AddStatsBuff("ClassAxe1_2", 4f, UnitStatsType.AttackSpeed, 30f, 0f, true, false);
        Assert.Equal(40f, sheet.stateCalulated.statsBuffDic["AttackSpeed"]);

        // Takes back the entry's own 10 from the total of 40. The slot is shared by both buffs, so
        // clearing it here would lose the other's 30. After the last removal the key stays in the
        // dictionary with 0.
        buffs.RemoveBuff("DG6");

        Assert.Equal(30f, sheet.stateCalulated.statsBuffDic["AttackSpeed"]);
        buffs.RemoveBuff("ClassAxe1_2");
        Assert.Equal(0f, sheet.stateCalulated.statsBuffDic["AttackSpeed"]);
    }

    [Fact]
    public void ReLinkingTheTableKeepsTheRunningStatBuffs()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        // Puts an amount in the Armor slot with no entry behind it, so Init has no running buff to
        // restore it from and it drops to 0, while the 10 of DG6 survives.
        sheet.stateCalulated.StatsBuff("Armor", 5f, false);

        buffs.Init();

        Assert.Equal((10f, 0f), (sheet.stateCalulated.statsBuffDic["AttackSpeed"], sheet.stateCalulated.statsBuffDic["Armor"]));
    }

    // trans flag, BuffTime, TranTime, stored duration of a 4 s buff
    [Theory]
    [InlineData(false, 50f, 0f, 6f)]
    [InlineData(true, 50f, 100f, 8f)]
    [InlineData(false, 0f, 100f, 4f)]
    public void StatBuffsLastLongerWithTheHoldersBuffTimeOrTranTime(bool isTrans, float buffTime, float tranTime, float duration)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.BuffTime, buffTime);
        Set(sheet, UnitStatsType.TranTime, tranTime);

        // The last argument chooses which stat stretches the 4 seconds, as a percentage, and the
        // other is ignored. False with BuffTime 50 gives 4 * 1.5 = 6; true with TranTime 100 gives
        // 4 * 2 = 8, although BuffTime is 50; false with only TranTime set leaves 4.
        buffs.AddStatsBuff("RAH0", 4f, UnitStatsType.ReduceDmg, 10f, 0f, true, isTrans);

        Assert.Equal(duration, buffs.buffs["RAH0"].Duration);
    }

    [Fact]
    public void TheTimeOfABuffIsWhatIsLeftOfItsRun()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));
        // Moves the clock off its start, so a remaining time that forgot to count from the moment
        // of adding would show.
        scene.Host.RunFor(2.0);
        var start = Time.time;
        buffs.AddCountBuff("Slow", 4f, 30f, 0f, 1, false, "");
        scene.Host.RunFor(1.0);

        Assert.Equal(start + 4f - Time.time, buffs.GetBuffTime("Slow"), 3);
        Assert.Equal((buffs.GetBuffTime("Slow"), 30f), buffs.GetBuff("Slow"));
        // Now 4.5 seconds into a 4 second run: the time left may be zero or negative. An absent
        // name answers exactly 0, so callers cannot tell it from a buff that has just run out.
        scene.Host.RunFor(3.5);
        Assert.True(buffs.GetBuffTime("Slow") <= 0f);
        Assert.Equal(0f, buffs.GetBuffTime("Absent"));
    }

    [Fact]
    public void AValueEntryWithoutADurationEndsOnlyWhenItsAmountGoesBelowZero()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));
        buffs.AddValueBuff("Hoard", 0f, 5, 0f, 0f, false, false, null);
        scene.Host.RunFor(100.0);

        buffs.Tick();
        Assert.True(buffs.buffs.ContainsKey("Hoard"));

        // Adding under the same name sums the amounts: 5 - 6 = -1. The entry goes at the next
        // Tick, as its zero duration sets no end in time.
        buffs.AddValueBuff("Hoard", 0f, -6, 0f, 0f, false, false, null);
        buffs.Tick();
        Assert.False(buffs.buffs.ContainsKey("Hoard"));
    }

    // entries present (name:value2 in order of adding) → burn, poison, heal-over-time, heal ban, slow strengths
    [Theory]
    [InlineData("", 0f, 0f, 0f, 0f, 0f)]
    [InlineData("Fire:20,MSWM2:40", 40f, 0f, 0f, 0f, 0f)]
    [InlineData("Fire:20", 20f, 0f, 0f, 0f, 0f)]
    [InlineData("ClassStaff0_1:1,ClassDagger1_0:3", 0f, 3f, 0f, 0f, 0f)]
    [InlineData("PHI4_1:2,PHI5_2:7", 0f, 0f, 7f, 0f, 0f)]
    [InlineData("HealBan:50,Slow:30", 0f, 0f, 0f, 50f, 30f)]
    public void TheStrengthQueriesReadTheFirstEntryOfTheirListThatIsPresent(string entries, float burn, float poison, float hot, float ban, float slow)
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit());
        // The empty case must add nothing, which is why empty pieces are dropped; otherwise
        // splitting "" would yield one piece with no value to parse.
        foreach (var entry in entries.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = (entry.Split(':')[0], float.Parse(entry.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            buffs.AddValueBuff(name, 5f, 0, value, 0f, false, false, null);
        }

        // Priority comes from each query's own list and not from the order of adding: with Fire at
        // 20 added first and MSWM2 at 40 second, the burn is 40, neither the first added nor a
        // sum.
        Assert.Equal((burn, poison, hot, ban, slow), (buffs.IsBurn(), buffs.IsPoison(), buffs.IsHot(), buffs.IsHealBan(), buffs.IsSlow()));
    }

    [Fact]
    public void AForcedRemovalDropsTheEntryOnlyAndFiresNothing()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.Armor, 10f, 0f, true, false);
        buffs.AddTimeBuff("SFWM7_Time", "SFWM7", 3f, 2f, 0f, false);

        // Unlike RemoveBuff, this leaves the stat total alone, so Armor keeps its 10 with no entry
        // to account for it. The timed entry's follow-up, SFWM7, must not start either, which the
        // empty dictionary shows. An absent name is accepted.
        buffs.ForceRemoveBuff("DG6");
        buffs.ForceRemoveBuff("SFWM7_Time");
        buffs.ForceRemoveBuff("Absent");

        Assert.Empty(buffs.buffs);
        Assert.Equal(10f, sheet.stateCalulated.statsBuffDic["Armor"]);
    }

    [Fact]
    public void InitClearsEveryStatSlotButLeavesAdvertBuffs()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        sheet.stateCalulated.StatsBuff("Armor", 5f, false);
        sheet.stateCalulated.statsAdBuffDic["Armor"] = 7f;

        // Called after the amounts are set, because getting the manager is the step that clears
        // the slots. The advert amounts live in a dictionary of their own and keep their 7.
        Buffs(sheet);

        Assert.Equal(0f, sheet.stateCalulated.statsBuffDic["Armor"]);
        Assert.Equal(7f, sheet.stateCalulated.statsAdBuffDic["Armor"]);
    }
}
