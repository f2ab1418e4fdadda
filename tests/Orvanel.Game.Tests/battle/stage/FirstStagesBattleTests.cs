using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>The first ladder stages fought headless to their end by the main scene as the game builds it, with a fresh hero.</summary>
public sealed class FirstStagesBattleTests : IDisposable
{
    // Five waves and the boss take under two minutes of game time; the rest is headroom.
    private const double StageSeconds = 300;

    private readonly MainSceneHost _main = new("orvanel-stages-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFreshHeroBeatsTheStageBossAndTheLadderMovesOn(int stage)
    {
        if (stage > 1)
            StartAt(stage);
        var hero = PlayerManager.instance!.curPlayer!.GetComponent<HeroStateControl>()!;
        HeroStateControl? boss = null;

        Host.RunUntil(() => (boss ??= StageBoss()) is not null && !Playing(), StageSeconds);

        Assert.Contains($"Stage {stage} cleared.", Messages());
        Assert.DoesNotContain(Messages(), m => m.StartsWith("The hero fell", StringComparison.Ordinal));
        Assert.True(boss!.isDying, "the stage boss fell");
        var health = hero.heroAbillity!;
        Assert.False(hero.isDying);
        // A win by a hair would turn into a loss at the next small change of the enemies.
        Assert.True(health.curHP * 10 > health.maxHP, $"the hero ends with {health.curHP} of {health.maxHP}");

        Host.RunUntil(() => Messages().Contains($"Battle started: stage {stage + 1} of the ladder."), ZRGameManager.ResultSteps + 2);
        Assert.Equal(stage, Player.curStage);
        Assert.Equal(stage, Player.maxStage);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void TheHeroBringsDownFlyersAndAFlyingStageBoss()
    {
        StartAt(9);
        var hero = PlayerManager.instance!.curPlayerSC!;
        // Strong enough to win: what is looked at is whether its blows reach the boss at all.
        var sheet = hero.heroAbillity!;
        (sheet.maxHP, sheet.curHP, sheet.stateCalulated.damage) = (sheet.maxHP * 100, sheet.maxHP * 100, sheet.stateCalulated.damage * 100);
        HeroStateControl? boss = null;
        // Stage 9's waves have flyers in them: the boss comes only once the hero has brought them down.
        Host.RunUntil(() => (boss ??= StageBoss()) is not null, StageSeconds);
        Assert.True(boss!.heroMoveControl!.IsFlying, $"{boss.Name} flies");
        var full = boss.heroAbillity!.curHP;

        Host.RunUntil(() => boss.isDying || hero.isDying, 60);

        Assert.True(boss.isDying, $"the boss kept {boss.heroAbillity.curHP} of {full}");
    }

    private static bool Playing() => ZRGameManager.instance!.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

    private HeroStateControl? StageBoss()
    {
        if (StageManager.instance is not { isBossGen: true })
            return null;
        var units = new List<HeroStateControl>();
        Host.Loop.Scenes.ActiveScene!.FindComponents(units);
        return units.FirstOrDefault(u => u.enemyType == EnemyType.STAGEBOSS);
    }

    private List<string> Messages() => [.. Host.Logged.Entries.Select(e => e.Message)];

    // A save already at the stage, loaded the way the game loads it.
    private void StartAt(int stage)
    {
        Player.curStage = stage - 1;
        Player.maxStage = stage - 1;
        SaveManager.instance!.SaveServer(SaveManager.instance.SAVEALL);
        LoadMain();
        Host.Logged.Clear();
        Host.RunFrames(1);
    }

    private void LoadMain() => _main.LoadMain();
}
