using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using static Orvanel.Game.Tests.battle.spawn.BattleField;
using GameMode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>The dungeon's continuous spawner and its timed bosses, on the headless host with the shipped tables.</summary>
/// <remarks>Each case fights dungeon level 0 unless it says otherwise: the shipped table's first level step, five groups at most.</remarks>
public sealed class DungeonSpawnTests : IDisposable
{
    private readonly BattleField _field = new();

    public DungeonSpawnTests() => Mode = GameMode.GAME_STATE_DUNGEON;

    public void Dispose() => _field.Dispose();

    private static DungeonModeManager Run => DungeonModeManager.instance!;

    // Columns: placements a group has before its rest, the gaps between the first five placements.
    // The random pause is fixed at 1.5 s; an empty field is answered 0.1 s after its first placement.
    public static TheoryData<float, float[]> Paces => new()
    {
        { 8f, [0.1f, 1.5f, 1.5f, 1.5f] },
        { 2f, [0.1f, 4.5f, 1.5f, 4.5f] },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void AnEmptyFieldIsAnsweredAtOnceThenFilledAtARandomPaceWithARestAfterEachGroup(float groupCount, float[] gaps)
    {
        var random = new FixedRandom(1.5f);
        Spawner.random = random;
        Spawner.StartDungeonModeGen(0);
        Spawner.groupCount = groupCount;

        var times = PlacementTimes(5, timeout: 15);

        Assert.Equal(gaps, Gaps(times), (a, b) => MathF.Abs(a - b) < 0.05f);
        Assert.Equal((0.75f, 2.25f), random.LastRange);
    }

    [Fact]
    public void ABusyFieldGetsOneMoreGroupAfterThreeAndAHalfSecondsAndAFullFieldNone()
    {
        Spawner.random = new FixedRandom(1.5f);
        Spawner.StartDungeonModeGen(0);

        var times = PlacementTimes(6, timeout: 15);
        _field.Host.RunFor(10);

        // Five groups stand, the field's limit; one more tops it up past the limit, and then nothing comes.
        Assert.Equal(5, Spawner.maxUnitCount);
        Assert.InRange(times[5] - times[4], SpawnManager.TopUpSeconds, SpawnManager.TopUpSeconds + Spawner.genDelay + 0.05f);
        Assert.Equal(6, Spawner.spawnList.Count);
    }

    [Fact]
    public void TheBossARunCallsBeforeItsBattleStartsComesTenSecondsIntoThatBattleWithItsEscortAndTheRaisedLevel()
    {
        _field.Save.userDataPlayer.addMastery = 0;
        Run.InitStage(0);
        Spawner.StartDungeonModeGen(0);
        var start = Now;

        _field.Host.RunUntil(() => Bosses().Count > 0, 15);

        Assert.InRange(Now - start, SpawnManager.BossDelay, SpawnManager.BossDelay + 1f);
        var boss = Bosses().Single();
        Assert.Contains(boss.unitKey, Spawner.dungeonBossNormalList);
        // One boss: the level raised by its share of the step, for the boss and its escort alike.
        var raised = Step(0) + Step(0) * Spawner.enemyLvPerFactor;
        Assert.Equal((int)raised, boss.lv);
        Assert.Equal(raised, Run.curLevelTemp);
        Assert.True(Spawner.spawnList.Count(u => u.lv == (int)raised) > Spawner.maxUnitCount);
    }

    // The level after one boss call and after two is the step × 1.7 and × 2.4, truncated; the step is the dungeon level's own.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachBossCallRaisesTheLevelOfEverythingPlacedAfterItByItsShareOfTheStep(int stage)
    {
        var step = Step(stage);
        Run.curLevel = (int)(Run.curLevelTemp = step);
        Spawner.StartDungeonModeGen(stage);

        Spawner.StartNextTimeBoss();
        var once = (Spawner.averLv, Spawner.averGrade);
        Spawner.StartNextTimeBoss();

        var first = (int)(step + step * Spawner.enemyLvPerFactor);
        var second = (int)(step + step * Spawner.enemyLvPerFactor + step * Spawner.enemyLvPerFactor);
        Assert.Equal((first, first), once);
        Assert.Equal((second, second), (Spawner.averLv, Spawner.averGrade));
    }

    // The shipped level step of a dungeon level.
    private static float Step(int stage) => GoogleDataManager.instance!.GetGeneralValue<List<float>>("DungeonModeLvValue")[stage];

    [Fact]
    public void AnOpenPickHoldsEveryEnemyBossesIncludedAndTakingItBringsTheBoss()
    {
        _field.Save.userDataPlayer.addMastery = 1;
        Run.InitStage(0);
        Assert.True(Run.isStopGen, "the entry's skill pick is open");
        Spawner.StartDungeonModeGen(0);
        Spawner.StartNextTimeBoss();

        _field.Host.RunFor(SpawnManager.BossDelay + 2);
        Assert.Empty(Spawner.spawnList);

        Run.SelectCard(new Orvanel.Game.cards.CardInfo("Smite", "PlayerCard", 1, 0));
        _field.Host.RunUntil(() => Bosses().Count > 0, 15);
        Assert.False(Run.isStopGen);
    }

    [Fact]
    public void ADungeonBattleTellsTheQuestsItsStart()
    {
        var heard = new List<string>();
        QuestManager.instance!.questEvent += heard.Add;

        Spawner.StartDungeonModeGen(0);

        Assert.Equal([QuestKeys.DungeonMode], heard);
    }

    // Columns: the boss kind, which candidates its boss is drawn from ("" for none).
    [Theory]
    [InlineData("BossNormal", "normal")]
    [InlineData("BossBig", "big")]
    [InlineData("BossKing", "bossmode")]
    [InlineData("BossFinal", "bossmode")]
    [InlineData("BossGoblin", "")]
    public void EachBossKindDrawsFromItsOwnCandidates(string kind, string pool)
    {
        var candidates = pool switch
        {
            "normal" => Spawner.dungeonBossNormalList,
            "big" => Spawner.dungeonBossBigList,
            "bossmode" => SpawnManager.BossModeKeys(),
            _ => [""],
        };

        Assert.NotEmpty(candidates);
        Assert.Contains(Spawner.DungeonBossKey(kind), candidates);
    }

    // The game time of each of the first n placements.
    private List<float> PlacementTimes(int n, double timeout)
    {
        var times = new List<float>();
        _field.Host.RunUntil(() =>
        {
            while (times.Count < Spawner.spawnList.Count)
                times.Add(Now);
            return times.Count >= n;
        }, timeout);
        return times;
    }

    private static float[] Gaps(List<float> times) => [.. times.Zip(times.Skip(1), (a, b) => b - a)];

    private static List<Unit> Bosses() =>
        [.. Spawner.spawnList.Where(u => Legion.unitDB[u.unitKey].GetComponent<HeroStateControl>() is { isBigBoss: true })];
}
