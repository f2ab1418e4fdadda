using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.legion;

/// <summary>The first wave fought headless by the main scene with legion units placed ahead of the hero.</summary>
public sealed class LegionWaveTests : IDisposable
{
    // The hero alone clears the first wave in a few seconds of game time; the rest is headroom.
    private const double WaveSeconds = 60;

    private readonly MainSceneHost _main = new("orvanel-legion-wave-");

    public void Dispose() => _main.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WithUnitsPlacedTheFirstWaveIsClearedAndTheStageGoesOn(int units)
    {
        var legion = LegionManager.instance!;
        var keys = GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct().Take(units);
        foreach (var key in keys)
            Assert.NotNull(legion.GenerateUnitRandomPos(legion.AddUnit(key), false));
        var spawner = SpawnManager.instance!;
        var hero = PlayerManager.instance!.curPlayerSC!;
        _main.Host.RunUntil(() => spawner.curWave >= 1, WaveSeconds);

        // Before the mend the wave's last foe walked ahead of the party for as long as it was watched.
        _main.Host.RunUntil(() => spawner.curWave >= 2 || hero.isDying, WaveSeconds);

        Assert.False(hero.isDying);
        Assert.Equal(2, spawner.curWave);
        Assert.Empty(_main.Host.Logged.Errors);
    }
}
