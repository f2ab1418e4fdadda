using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.spawn;

/// <summary>A first ladder battle run headless: the hero at the origin, the first wave walking in from the spawn points to the front.</summary>
public sealed class LadderBattleTests : IDisposable
{
    private readonly BattleField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void TheFirstWaveWalksInFromTheSpawnPointsInFormationToTheFrontWithoutPassingTheHero()
    {
        var hero = StartFirstWave();
        var groups = Legion.curRocateHeroEnemy.Values.ToList();
        // The first stage's wave: its normal groups and the one epic-list group that ends every wave.
        Assert.Equal(GameStartup.Data.Tables.SingleStageReward.dataArray[0].Maxunitcount + 1, groups.Count);
        Assert.All(groups, g => Assert.Contains(g.Transform.Position, SpawnPoints.Places));
        var soldiers = Soldiers();
        var depth = soldiers.ToDictionary(s => s, s => s.Transform.Position.Z);
        var lowest = soldiers.Select(s => s.Transform.Position.X).Min();
        Assert.True(lowest > 10f, $"the wave enters out of sight, at x {lowest}");

        for (var frame = 0; frame < WalkSeconds * 60; frame++)
        {
            _field.Host.RunFrames(1);
            Assert.All(soldiers, s => Assert.True(s.Transform.Position.X > hero.Transform.Position.X + 2f, $"{s.Name} at {s.Transform.Position}"));
        }

        Assert.All(soldiers, s =>
        {
            var at = s.Transform.Position;
            Assert.Equal(depth[s], at.Z);
            Assert.Same(hero, s.target);
            // Each rests where its reach first meets the hero's line, or at the gap when its reach is shorter.
            var gap = at.X - hero.Transform.Position.X;
            Assert.True(gap >= HeroStateControl.FrontGap - 1e-3f, $"{s.Name} rests {gap} in front of the hero");
            var reach = s.heroAbillity!.GetRange();
            var toLine = MathF.Sqrt(gap * gap + at.Z * at.Z);
            Assert.True(toLine < reach + OneStep(s) + 1e-3f || gap <= HeroStateControl.FrontGap + 1e-3f, $"{s.Name} stopped {toLine} from the hero's line with reach {reach}");
        });
        Assert.All(groups, g => Assert.Equal(g.ChildCount, g.Children.Select(s => s.Transform.Position.Z).Distinct().Count()));
    }

    [Fact]
    public void OnceTheWaveReachesTheFrontEveryoneStandsAndTheHeroStaysAtTheOrigin()
    {
        var hero = StartFirstWave();
        var soldiers = Soldiers();
        _field.Host.RunFor(WalkSeconds);
        var settled = soldiers.ToDictionary(s => s, s => s.Transform.Position);

        _field.Host.RunFor(1);

        Assert.All(soldiers, s => Assert.Equal(settled[s], s.Transform.Position));
        Assert.True(Vector3.Distance(Vector3.Zero, hero.Transform.Position) < 1e-3f, $"the hero is at {hero.Transform.Position}");
    }

    // Long enough for the slowest soldier to walk from the farthest spawn point to the front.
    private const int WalkSeconds = 16;

    private SceneObject StartFirstWave()
    {
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        PlayerManager.instance!.GenPlayerAtStart();
        Stage.MakeEnemyList();
        _field.RunUntilWave(1);
        _field.RunUntilPlaced();
        return PlayerManager.instance.curPlayer!;
    }

    private float OneStep(HeroStateControl soldier) => soldier.heroAbillity!.GetMoveSpeed() * (float)_field.Host.FrameSeconds;
}
