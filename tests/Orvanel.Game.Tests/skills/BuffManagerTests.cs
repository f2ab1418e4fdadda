using Orvanel.Game.cards;
using Orvanel.Game.skills;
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

        Assert.Equal((1, 4f), buffs.GetValueBuffAndUse("SFWM7", 1));
        Assert.Equal(1, buffs.buffs["SFWM7"].count);
        Assert.Equal((1, 4f), buffs.GetValueBuffAndUse("SFWM7", 1));
        Assert.False(buffs.buffs.ContainsKey("SFWM7"));
        Assert.Equal((0, 0f), buffs.GetValueBuffAndUse("SFWM7", 1));
    }

    [Fact]
    public void ACounterGainsChargesUpToItsCap()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));

        var counts = Enumerable.Range(0, 3).Select(_ => buffs.AddCountBuff("ClassAxe1_4", 5f, 1f, 3f, 2, true, "")).ToArray();

        Assert.Equal([2, 3, 3], counts);
        Assert.Equal(("ClassAxe1_4", true), (buffs.buffs["ClassAxe1_4"].iconKey, buffs.buffs["ClassAxe1_4"].showCount));
    }

    [Fact]
    public void AStatBuffWritesItsSlotAndARefreshReplacesTheSlotWhileTheEntrySums()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        Set(sheet, UnitStatsType.AttackSpeed, 5f);

        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);

        Assert.Equal(10f, sheet.stateCalulated.statsBuffDic["AttackSpeed"]);
        Assert.Equal(20f, buffs.buffs["DG6"].value2);
        Assert.Equal(15f, sheet.stateCalulated.GetValue(UnitStatsType.AttackSpeed));
    }

    [Fact]
    public void RemovingOneStatBuffClearsTheWholeSlotEvenWhileAnotherOnTheSameStatRuns()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.AttackSpeed, 10f, 0f, true, false);
        buffs.AddStatsBuff("ClassAxe1_2", 4f, UnitStatsType.AttackSpeed, 30f, 0f, true, false);

        buffs.RemoveBuff("DG6");

        Assert.Equal(0f, sheet.stateCalulated.statsBuffDic["AttackSpeed"]);
        Assert.True(buffs.buffs.ContainsKey("ClassAxe1_2"));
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

        buffs.AddStatsBuff("RAH0", 4f, UnitStatsType.ReduceDmg, 10f, 0f, true, isTrans);

        Assert.Equal(duration, buffs.buffs["RAH0"].Duration);
    }

    [Fact]
    public void APeriodicEntryRestartsAndFiresInsteadOfLeaving()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit(isPlayer: true));
        var fired = new List<string>();
        buffs.timeBuffPeriod += b => fired.Add(b.timeBuff);
        buffs.AddTimeBuff("PCE3_Time", "PCE3", 3f, 2f, 0f, false);
        scene.Host.RunFor(1.0);

        buffs.RemoveBuff("PCE3_Time");

        var entry = buffs.buffs["PCE3_Time"];
        Assert.Equal(["PCE3"], fired);
        Assert.Equal(3f, entry.Duration);
        Assert.Equal(Orvanel.Engine.Loop.Time.time, entry.StartTime);
        Assert.Null(entry.iconKey);
    }

    [Fact]
    public void AForcedRemovalLeavesTheStatSlotAndFiresNothing()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var buffs = Buffs(sheet);
        var fired = 0;
        buffs.timeBuffPeriod += _ => fired++;
        buffs.AddStatsBuff("DG6", 4f, UnitStatsType.Armor, 10f, 0f, true, false);
        buffs.AddTimeBuff("SFWM7_Time", "SFWM7", 3f, 2f, 0f, false);

        buffs.ForceRemoveBuff("DG6");
        buffs.ForceRemoveBuff("SFWM7_Time");
        buffs.ForceRemoveBuff("Absent");

        Assert.Empty(buffs.buffs);
        Assert.Equal(10f, sheet.stateCalulated.statsBuffDic["Armor"]);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void TheSlowQueryAnswersItsDurationLessItsStartAndItsValue()
    {
        using var scene = new UnitScene();
        var buffs = Buffs(scene.Unit());
        Assert.Equal((0f, 0f), buffs.IsSlow());
        scene.Host.RunFor(2.0);
        buffs.AddCountBuff("Slow", 4f, 30f, 0f, 1, false, "");

        var (duration, value) = buffs.IsSlow();

        Assert.Equal(4f - Orvanel.Engine.Loop.Time.time, duration);
        Assert.True(duration < 4f);
        Assert.Equal(30f, value);
    }

    [Fact]
    public void ResetAndInitClearEveryStatSlotButLeaveAdvertBuffs()
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit();
        sheet.stateCalulated.StatsBuff("Armor", 5f, false);
        sheet.stateCalulated.statsAdBuffDic["Armor"] = 7f;

        Buffs(sheet);

        Assert.Equal(0f, sheet.stateCalulated.statsBuffDic["Armor"]);
        Assert.Equal(7f, sheet.stateCalulated.statsAdBuffDic["Armor"]);
    }
}
