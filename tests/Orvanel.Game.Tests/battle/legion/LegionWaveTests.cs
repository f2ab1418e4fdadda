using Orvanel.Engine.Hosting;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.legion;

/// <summary>The first stage fought headless by the main scene with legion units placed ahead of the hero.</summary>
public sealed class LegionWaveTests : IDisposable
{
    // The hero alone clears a wave of the first stage in a few seconds of game time, the stage in under two minutes.
    private const double WaveSeconds = 60;
    private const double StageSeconds = 300;

    private readonly MainSceneHost _main = new("orvanel-legion-wave-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WithUnitsPlacedTheWavesAreClearedAndTheLadderMovesOn(int units)
    {
        var legion = LegionManager.instance!;
        var keys = GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct().Take(units);
        foreach (var key in keys)
            Assert.NotNull(legion.GenerateUnitRandomPos(legion.AddUnit(key), false));
        var spawner = SpawnManager.instance!;
        var hero = PlayerManager.instance!.curPlayerSC!;
        Host.RunUntil(() => spawner.curWave >= 1, WaveSeconds);

        // The wave's last foe once walked on ahead of the party for as long as it was watched.
        Host.RunUntil(() => spawner.curWave >= 2 || hero.isDying, WaveSeconds);
        Assert.False(hero.isDying);
        Assert.Equal(2, spawner.curWave);

        Host.RunUntil(() => Messages().Contains("Battle started: stage 2 of the ladder.") || hero.isDying, StageSeconds);
        Assert.Contains("Stage 1 cleared.", Messages());
        Assert.Equal(units, legion.curRocateHeroPlayer.Count);
        Assert.Empty(Host.Logged.Errors);
    }

    private List<string> Messages() => [.. Host.Logged.Entries.Select(e => e.Message)];
}
