using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.modes;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.popups;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.modes;

/// <summary>Whole dungeon runs in the main scene, entered as the mode panel enters them, with the spawner's real enemies and bosses.</summary>
/// <remarks>
/// The player fights from ladder stage 4 with one extra skill pick. The hero is kept alive, and each boss is struck down
/// as soon as it stands, so a run takes its bosses' timers and nothing else.
/// </remarks>
public sealed class DungeonRunSceneTests : IDisposable
{
    private const int LadderStage = 3;

    private readonly MainSceneHost _main = new("orvanel-dungeon-run-");
    private readonly List<DungeonStep> _steps = [];
    private readonly List<(string key, int lv)> _bosses = [];
    private int _bossCalls;

    public DungeonRunSceneTests()
    {
        (Player.curStage, Player.maxStage, Player.addMastery, Player.dungeonStage) = (LadderStage, LadderStage, 1, 0);
        Run.runChanged += _steps.Add;
        Run.nextBossCalled += () => _bossCalls++;
    }

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static DungeonModeManager Run => DungeonModeManager.instance!;

    private static SpawnManager Spawner => SpawnManager.instance!;

    [Fact]
    public void ARunGoesFromItsEntryPickThroughTheKingToTheFinalBossAndBackToTheLadderWhereItWas()
    {
        var expBefore = Player.heroExp;
        Assert.True(Run.StartDungeon(0));
        Assert.Equal((GAME_MODE.GAME_STATE_DUNGEON, DungeonStep.Pick), (instance!.curGameMode, _steps.Last()));
        Assert.Equal(DungeonModeManager.PotionsAtEntry, ActiveManager.instance!.curPotionCount);
        // The run fights with the worn items' cards, handed to the card manager as the run's own list.
        Assert.NotEmpty(Run.cardListItem);
        Assert.Equal(ItemManager.instance!.EquippedCards(), Run.cardListItem);
        Assert.Same(Run.cardListItem, CardManager.instance!.cardListItem);
        // The HUD names the dungeon level and never calls the run a boss fight, though its boss flag is up.
        _main.Host.RunFrames(2);
        var hud = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<Orvanel.Game.ui.BattleHud>()!;
        Assert.Equal("Dungeon Lv.1", StageManager.instance!.StageLabel);
        Assert.True(StageManager.instance.isBossGen);
        Assert.False(hud.bossText!.SceneObject.ActiveSelf);

        FightUntil(() => _steps.Contains(DungeonStep.Won), onKing: Run.CloseAndNext);

        // Ten rows; going on after the king passes the row after it, so nine bosses came, each a level step higher.
        Assert.Equal(9, _bosses.Count);
        Assert.Equal(BossLevels(GoogleDataManager.instance!.GetGeneralValue<List<float>>("DungeonModeLvValue")[0], 9), _bosses.Select(b => b.lv));
        Assert.All(_bosses.Where((_, i) => i is 4 or 8), b => Assert.Contains(b.key, SpawnManager.BossModeKeys()));
        Assert.Equal(9, _bossCalls);
        // The king's chest point and the final boss's; the final boss opens the next dungeon level.
        Assert.Equal((2, 1), (Run.run.curRewardChest, Player.dungeonStage));
        Assert.NotEmpty(Run.cardListSkill);
        Assert.Equal(GAME_STATE.GAME_STATE_MENU, instance.gameState);

        var granted = Run.run.GrantedExp;
        Run.BackToLadder();

        AssertBackOnTheLadder();
        Assert.Equal(expBefore + granted, Player.heroExp);
    }

    // Columns: how the run is lost (the hero's fall, or leaving through the exit popup); whether the player then
    // starts a boss fight from the mode panel instead of leaving through the run's own panel.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ALostRunHalvesItsTallyHoldsEveryEnemyAndReturnsToTheLadderWithWhatIsLeft(bool heroFalls, bool thenBossFight)
    {
        Player.addMastery = 0;
        var expBefore = Player.heroExp;
        Run.StartDungeon(0);
        // Seven plain kills at 2 each, then the first boss, at 10: 24 at least, with what the hero strikes down itself.
        _main.Host.RunUntil(() => Plain().Count >= 7, 20);
        foreach (var enemy in Plain().Take(7))
            enemy.DieDirect();
        FightUntil(() => Run.run.curBossKillCount == 1, onKing: Run.CloseAndNext);
        var tally = Run.run.curRewardExp;

        if (heroFalls)
            PlayerManager.instance!.curPlayerSC!.DieDirect();
        else
            _main.Host.Loop.Scenes.ActiveScene!.FindComponent<PopupPanel>(includeInactive: true)!.PopupLosePanel();
        var placed = Spawner.spawnList.Count;
        _main.Host.RunFor(SpawnManager.BossDelay + 2);

        Assert.True(tally >= 24f, $"the tally is {tally}");
        Assert.Equal(((int)tally * 0.5f, 0), (Run.run.curRewardExp, Run.run.curRewardChest));
        Assert.Equal(1, _steps.Count(s => s == DungeonStep.Lost));
        Assert.Equal(placed, Spawner.spawnList.Count);
        // The run's own panel shows the loss: the game's loss countdown does not run.
        Assert.False(instance!.isOpenPanel);
        Assert.Equal(GAME_MODE.GAME_STATE_DUNGEON, instance.curGameMode);

        if (thenBossFight)
        {
            // The next mode's start empties the bundle: the run's tally must be paid before it, and only once.
            Assert.True(BossModeManager.instance!.StartBossFight(0));
            Run.BackToLadder();
            Assert.Equal(GAME_MODE.GAME_STATE_BOSS, instance.curGameMode);
        }
        else
        {
            Run.BackToLadder();
            AssertBackOnTheLadder();
        }
        Assert.Equal(expBefore + (int)((int)tally * 0.5f), Player.heroExp);
    }

    [Fact]
    public void AHeroWaitingOnALongPickStaysWhereTheRunsEnemiesWillCome()
    {
        Player.addMastery = 3;
        Run.StartDungeon(0);
        _main.Host.RunFor(1);
        var hero = PlayerManager.instance!.curPlayer!;
        var start = hero.Transform.Position.X;

        // A player reading the cards for a minute: the field stays empty, and the hero has nothing to walk to.
        _main.Host.RunFor(60);

        Assert.NotNull(Run.run.openPick);
        Assert.InRange(hero.Transform.Position.X - start, -1f, 1f);
    }

    // Strikes down each boss as it stands and takes the first offer of each pick, the hero kept alive, until done.
    private void FightUntil(Func<bool> done, Action onKing)
    {
        var seen = new HashSet<HeroStateControl>();
        _main.Host.RunUntil(() =>
        {
            Endure(PlayerManager.instance!.curPlayerSC!);
            if (_steps.Count > 0 && _steps[^1] == DungeonStep.ClearPanel)
            {
                _steps.Add(DungeonStep.None);
                onKing();
            }
            if (Run.run.openPick is not null && CardManager.instance!.OfferSlots.Count > 0)
                CardManager.instance.OfferSlots[0].SelectCardDungeon();
            foreach (var boss in Enemies().Where(e => e.isBigBoss && seen.Add(e)))
            {
                var placed = Spawner.spawnList.First(u => ReferenceEquals(u.unitPrefeb, boss.SceneObject));
                _bosses.Add((placed.unitKey, placed.lv));
                boss.DieDirect();
            }
            return done();
        }, 400);
    }

    // Each boss stands at the run's level raised by its share of the level step once more, the level kept as a float.
    private static IEnumerable<int> BossLevels(float step, int count)
    {
        var level = step;
        for (var k = 0; k < count; k++)
            yield return (int)(level += step * Spawner.enemyLvPerFactor);
    }

    private static void AssertBackOnTheLadder()
    {
        Assert.Equal(GAME_MODE.GAME_STATE_SINGLE, instance!.curGameMode);
        Assert.Equal(GAME_STATE.GAME_STATE_PLAY, instance.gameState);
        Assert.Equal(LadderStage, Player.curStage);
        Assert.Equal(LadderStage, StageManager.instance!.curStage);
        Assert.Equal(0, RewardManager().curRewardInfo.heroExp);
    }

    private static Orvanel.Game.rewards.RewardManager RewardManager() => Orvanel.Game.rewards.RewardManager.instance!;

    private static List<HeroStateControl> Enemies() =>
        [.. LegionManager.instance!.curRocateHeroEnemy.Values.Where(g => g.IsAlive()).SelectMany(g => g.Children)
            .Select(s => s.GetComponent<HeroStateControl>()).OfType<HeroStateControl>().Where(s => !s.isDying)];

    private static List<HeroStateControl> Plain() => [.. Enemies().Where(e => !e.isBig)];

    private static void Endure(HeroStateControl hero)
    {
        if (hero.heroAbillity is { } sheet)
            (sheet.maxHP, sheet.curHP) = (1_000_000_000, 1_000_000_000);
    }
}
