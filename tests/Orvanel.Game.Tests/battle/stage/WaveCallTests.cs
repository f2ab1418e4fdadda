/*
 * Drives the early-wave and boss calls on a small battle field that also carries the wave bar's
 * buttons. Some tests call StageManager directly and one presses the real buttons, so both the
 * rules and their wiring are covered. The spawner's wave number and the stage's kill count are
 * written directly to reach late states quickly. Button state is refreshed by AddBossPoint, so a
 * kill has to follow such a write before the change shows.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.ui;
using Orvanel.Game.Tests.battle.spawn;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>The wave bar's calls in a ladder battle: the next wave early, the stage boss once enough enemies have fallen.</summary>
public sealed class WaveCallTests : IDisposable
{
    private readonly BattleField _field = new(scene =>
        WaveCalls.Build(Canvas.Create(scene, "Ui").SceneObject.GetComponent<RectTransform>()!, 200f, BattleHud.PlateWidth));

    public void Dispose() => _field.Dispose();

    private static WaveCalls Calls => Stage.SceneObject.Scene!.FindComponent<WaveCalls>()!;

    [Fact]
    public void TheNextWaveCallBringsTheNextWaveAtOnceThoughTheFieldIsStillFull()
    {
        StartFirstWave();
        _field.Host.RunFor(1);
        Assert.Equal(1, Spawner.curWave);

        Stage.GenNextWave();
        _field.Host.RunFrames(2);

        Assert.Equal((2, "Wave 2 / 5"), (Spawner.curWave, Stage.WaveText));
        Assert.Equal(_field.Host.Localization.GetText("NextWaveDesc1"), UIMessage.instance!.mainTexts.Single().Text);
        _field.RunUntilPlaced();
        // Each wave places Maxunitcount + 1 units, and the first wave is still listed, hence twice
        // that number.
        Assert.Equal(2 * (Tables.SingleStageReward.dataArray[0].Maxunitcount + 1), Spawner.spawnList.Count);
    }

    [Fact]
    public void AKillRefreshesTheCallsAndTheyGoOffInTheLastWaveWhereTheNextWaveCallDoesNothing()
    {
        StartFirstWave();
        Assert.True(Stage.CallButtonsActive);
        // Writing the wave number alone refreshes nothing, so the buttons stay on until the kill
        // below.
        Spawner.curWave = Spawner.maxWaveCount;
        Assert.True(Stage.CallButtonsActive);

        Stage.AddBossPoint();
        Assert.Equal((1, false, true), (Stage.curKillCount, Stage.CallButtonsActive, Stage.WaveBarShown));
        var placed = Spawner.spawnList.Count;
        Stage.GenNextWave();
        _field.Host.RunFor(1);
        Assert.Equal((5, placed), (Spawner.curWave, Spawner.spawnList.Count));
        Assert.Empty(UIMessage.instance!.mainTexts);
    }

    [Fact]
    public void TheBossCallWaitsForTheKillsThenCallsTheStageBossOnce()
    {
        StartFirstWave();
        // Stops one kill short of the threshold: with a threshold of 10 this would add 9.
        for (var kill = 1; kill < Stage.maxKillCount; kill++)
            Stage.AddBossPoint();

        Stage.GenBoss(0);
        _field.Host.RunFor(1);
        Assert.False(Stage.isBossGen);
        Assert.True(Stage.WaveBarShown);

        Stage.AddBossPoint();
        Stage.GenBoss(0);
        // The bar goes at once, but isBossGen is set only some frames later, hence the wait.
        Assert.False(Stage.WaveBarShown);
        _field.Host.RunUntil(() => Stage.isBossGen);
        Assert.Equal(EnemyType.STAGEBOSS, Spawner.spawnList[^1].unitPrefeb!.GetComponent<HeroStateControl>()!.enemyType);

        // A repeated call must not add a second boss; two seconds leave time for one to appear.
        Stage.GenBoss(0);
        _field.Host.RunFor(2);
        Assert.Single(Spawner.spawnList, u => u.unitPrefeb!.GetComponent<HeroStateControl>()!.enemyType == EnemyType.STAGEBOSS);
    }

    [Fact]
    public void TheButtonsShowWithTheWaveBarWorkInEveryWaveButTheLastAndTheBossButtonEndsThem()
    {
        // The strip copies WaveBarShown during a frame, so one has to run before the two are
        // compared.
        _field.Host.RunFrames(1);
        Assert.Equal(Stage.WaveBarShown, Calls.strip!.ActiveSelf);

        StartFirstWave();
        _field.Host.RunFrames(1);
        Assert.Equal((true, true, true, true), (Calls.strip.ActiveSelf, Calls.frame!.SceneObject.ActiveSelf, Calls.nextWaveBtn!.IsInteractable, Calls.bossBtn!.IsInteractable));
        Calls.nextWaveBtn.Invoke();
        _field.Host.RunFrames(2);
        Assert.Equal(2, Spawner.curWave);

        Spawner.curWave = Spawner.maxWaveCount;
        Stage.AddBossPoint();
        _field.Host.RunFrames(1);
        Assert.Equal((true, false, false, false), (Calls.strip.ActiveSelf, Calls.frame.SceneObject.ActiveSelf, Calls.nextWaveBtn.IsInteractable, Calls.bossBtn.IsInteractable));
        // Pressing the disabled button must leave the wave number at its maximum.
        Calls.nextWaveBtn.Invoke();
        _field.Host.RunFrames(2);
        Assert.Equal(Spawner.maxWaveCount, Spawner.curWave);

        // Steps back from the last wave and sets the kills one short, so the next kill both
        // refreshes the buttons and reaches the boss threshold.
        Spawner.curWave = 3;
        Stage.curKillCount = Stage.maxKillCount - 1;
        Stage.AddBossPoint();
        _field.Host.RunFrames(1);
        Calls.bossBtn.Invoke();
        _field.Host.RunFrames(1);
        Assert.False(Calls.strip.ActiveSelf);
        _field.Host.RunUntil(() => Stage.isBossGen);
    }

    // The first ladder stage, its first wave placed.
    private void StartFirstWave()
    {
        // The wave number rises before its units are all placed, so both waits are needed before a
        // test counts the spawn list.
        Stage.MakeEnemyList();
        _field.RunUntilWave(1);
        _field.RunUntilPlaced();
    }
}
