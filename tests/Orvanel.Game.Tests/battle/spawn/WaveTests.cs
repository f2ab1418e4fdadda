/*
 * Plays ladder and boss-mode battles wave by wave and reads what the spawner leaves behind in
 * curWave, spawnList and Legion.curRocateHeroEnemy. Most tests follow one rhythm: start the
 * battle, RunUntilWave for the number, RunUntilPlaced for the units, then EmptyField to let the
 * next wave come. The groups of a wave arrive over time, so reading the lists before
 * RunUntilPlaced would show a partial wave. Where the chance draws matter, Spawner.random is
 * replaced before the battle starts.
 */
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>The wave check and the waves of a ladder battle, on the headless host.</summary>
public sealed class WaveTests : IDisposable
{
    private readonly BattleField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void AnEmptyFieldGetsTheNextWaveWithinHalfASecondButNeverSoonerThanFiveSecondsAfterThePrevious()
    {
        Spawner.StartEnemyGen(0);
        var first = _field.RunUntilWave(1);
        _field.RunUntilPlaced();
        EmptyField();

        var second = _field.RunUntilWave(2);
        // The field was emptied at once, so the five-second minimum is what holds the second wave
        // back; the upper bound leaves a second for the check to notice.
        Assert.InRange(second - first, 5f, 6f);
        // The field stays full past the check's rest; once it empties, the check is back within half a second.
        _field.Host.RunFor(7);
        // Seven seconds exceed the five-second minimum, so it is the units still standing that
        // kept wave 3 away.
        Assert.Equal(2, Spawner.curWave);
        var emptied = Now;
        EmptyField();
        var third = _field.RunUntilWave(3);
        // The minimum has already run out by now, which leaves the check's own interval as the
        // only wait; 0.05 allows for the frame steps.
        Assert.InRange(third - emptied, 0f, SpawnManager.CheckInterval + 0.05f);
    }

    [Fact]
    public void AWaveBringsAtMostTheCappedNormalGroupsAndOneEpicListGroup()
    {
        // A draw this high loses the chance rolls, which keeps random bosses and epics out of the
        // count.
        Spawner.random = new FixedRandom(0.99f);
        Spawner.StartEnemyGen(100);
        _field.RunUntilWave(1);
        _field.RunUntilPlaced();

        var row = Tables.SingleStageReward.dataArray[0];
        // Stage 100 is row 0 after five full rounds: that row's 1 group plus 5 makes 6, cut to the
        // cap of 5. The epic-list group comes on top of the cap, hence 6 entries.
        Assert.Equal(5, Spawner.maxUnitCount);
        Assert.Equal(6, Spawner.spawnList.Count);
        Assert.All(Spawner.spawnList.Take(5), u => Assert.Contains(u.unitKey, row.Normalunitlist));
        Assert.Contains(Spawner.spawnList[5].unitKey, row.Epicunitlist);
        // The group from the epic list is still EnemyType.NORMAL; EnemyType.EPIC marks the random
        // epic, which is drawn separately.
        Assert.All(Soldiers(), s => Assert.Equal(EnemyType.NORMAL, s.enemyType));
        Assert.All(Spawner.spawnList, u => Assert.Equal((Spawner.averLv, Spawner.averGrade, -1), (u.lv, u.grade, u.unitKeynum)));
        Assert.Equal(Spawner.spawnList.Select(u => u.unitPrefeb), Legion.curRocateHeroEnemy.Values.Select(g => g.GetChild(0)));
    }

    // saved stage, highest stage, whether a random boss may come
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(20, 30, false)]
    [InlineData(26, 30, true)]
    public void TheRandomBossComesOnlyFromStageElevenOnAndNearTheHighestStage(int curStage, int maxStage, bool comes)
    {
        _field.Progress(curStage, maxStage);
        // A draw of 0 wins each chance roll, so only the stage rules can keep the boss away: 10 is
        // too early, 20 is ten below the highest stage, and 26 is four below it.
        Spawner.random = new FixedRandom(0f);
        Stage.MakeEnemyList();

        var types = new List<EnemyType>();
        for (var wave = 1; wave <= 2; wave++)
        {
            _field.RunUntilWave(wave);
            _field.RunUntilPlaced();
            // The types are read before EmptyField takes the groups away. Two waves are played so
            // that a second random boss or epic in the same battle would be noticed.
            types.AddRange(Legion.curRocateHeroEnemy.Values.Select(g => g.GetChild(0).GetComponent<HeroStateControl>()!.enemyType));
            EmptyField();
        }

        Assert.Equal(comes ? 1 : 0, types.Count(t => t == EnemyType.RANDOMBOSS));
        // Even a draw that always wins places one random epic a battle.
        Assert.Equal(1, types.Count(t => t == EnemyType.EPIC));
        Assert.DoesNotContain(EnemyType.STAGEBOSS, types);
    }

    [Fact]
    public void ANewBattleStartedMidWaveStopsThatWaveAndRemovesItsUnits()
    {
        Spawner.StartEnemyGen(100);
        // Two of the wave's groups are down and more are due, so the restart below really cuts
        // into a running wave.
        _field.Host.RunUntil(() => Spawner.spawnList.Count == 2);

        Spawner.StartEnemyGen(100);
        Assert.Empty(Legion.curRocateHeroEnemy);
        Assert.Empty(Spawner.spawnList);
        // The new battle has placed nothing yet after 0.9 seconds, so a unit found here could only
        // come from the wave that was stopped.
        _field.Host.RunFor(0.9);

        Assert.Equal(1, Spawner.curWave);
        Assert.Equal(0, Legion.enemyHeros!.ChildCount);
        Assert.Empty(Spawner.spawnList);
    }

    [Fact]
    public void AfterTheLastWaveTheStageBossEndsTheWavesAndTheWaveCheck()
    {
        Spawner.StartEnemyGen(0);
        _field.RunUntilWave(1);
        Assert.Equal(("Wave 1 / 5", true, true), (Stage.WaveText, Stage.WaveBarShown, Stage.CallButtonsActive));
        _field.RunUntilPlaced();
        // Jumps over waves 2 to 5; the next wave counted is then the sixth, which brings the stage
        // boss.
        Spawner.curWave = Spawner.maxWaveCount;
        EmptyField();

        _field.RunUntilWave(6);
        Assert.False(Stage.WaveBarShown);
        Assert.Equal(_field.Host.Localization.GetText(SpawnManager.BossNoticeTerm), UIMessage.instance!.mainTexts.Single().Text);
        // The wave number rises and the notice shows before the boss is placed, so its arrival
        // needs a wait of its own.
        _field.Host.RunUntil(() => Stage.isBossGen);
        var boss = Spawner.spawnList[^1];
        Assert.Contains(boss.unitKey, Spawner.curEnemyHeroBossUnitKey);
        Assert.Equal(EnemyType.STAGEBOSS, boss.unitPrefeb!.GetComponent<HeroStateControl>()!.enemyType);
        Assert.False(Stage.isEnemyGen);

        var placed = Spawner.spawnList.Count;
        EmptyField();
        // Twelve seconds on an empty field is more than twice the minimum gap, so a wave check
        // still running would have brought wave 7.
        _field.Host.RunFor(12);
        Assert.Equal((6, placed), (Spawner.curWave, Spawner.spawnList.Count));
    }

    [Fact]
    public void ABossBattleHasThreeWavesWithoutEpicListGroupsThenTheModesBossBesideAFourth()
    {
        Mode = ZRGameManager.GAME_MODE.GAME_STATE_BOSS;
        Stage.InitStage();
        Spawner.StartBossModeGen(0, "BossMode1");
        Assert.Equal((30, 3), (Spawner.averLv, Spawner.maxWaveCount));
        _field.RunUntilWave(1);
        _field.RunUntilPlaced();
        Assert.All(Spawner.spawnList, u => Assert.Contains(u.unitKey, Spawner.curEnemyUnitKey));
        // No group beyond maxUnitCount is placed, unlike the ladder, where the epic-list group
        // makes one more.
        Assert.Equal(Spawner.maxUnitCount, Spawner.spawnList.Count);

        Spawner.curWave = 3;
        EmptyField();
        _field.RunUntilWave(4);
        _field.Host.RunUntil(() => Spawner.spawnList.Any(u => u.unitKey == "BossMode1"));
        var boss = Spawner.spawnList.Single(u => u.unitKey == "BossMode1").unitPrefeb!.GetComponent<HeroStateControl>()!;
        // The mode's boss is marked by isBigBoss and keeps EnemyType.NORMAL, so a search for
        // STAGEBOSS, which finds the ladder's boss, does not find this one.
        Assert.Equal((EnemyType.NORMAL, true), (boss.enemyType, boss.isBigBoss));
        // The wave check goes on in the modes: the boss is fought beside more waves.
        EmptyField();
        _field.RunUntilWave(5);
    }
}
