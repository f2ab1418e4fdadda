/*
 * Strikes units through GetDamage in a headless scene and counts the effect objects left among its
 * roots. The constructor puts the game in play and registers a mark template only when the
 * application's resources lack one. Each test builds its units through Target and Unit, lands one
 * hit, counts by name, then runs the host past two seconds and expects zero. A single flare
 * template serves as critical effect and as death burst, so which of them a count proves depends
 * on how the test sets up its target.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.damage;

/// <summary>What a hit leaves on its target: a flare for a critical or lucky blow, a mark for an execution, bursts for a fall; each gone after two seconds.</summary>
public sealed class HitFlashTests : IDisposable
{
    private readonly UnitScene _scene = new();
    private readonly SceneObject _flare = SceneObject.CreateTemplate("Flare");

    public HitFlashTests()
    {
        _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>().gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        if (!Application.Resources.Contains(HeroStateControl.KillEffectPath))
            Application.Resources.Register(HeroStateControl.KillEffectPath, SceneObject.CreateTemplate("Mark"));
    }

    public void Dispose() => _scene.Dispose();

    // critical factor, lucky factor, whether the hit executes → flares, marks
    [Theory]
    [InlineData(0f, 0f, false, 0, 0)]
    [InlineData(1.5f, 0f, false, 1, 0)]
    [InlineData(0f, 1.2f, false, 1, 0)]
    [InlineData(0f, 0f, true, 0, 1)]
    public void ACriticalOrLuckyBlowFlaresAndAnExecutionLeavesItsMark(float critical, float lucky, bool executes, int flares, int marks)
    {
        var target = Target(1000);
        var attacker = Unit(isPlayer: true);
        if (executes)
            UnitScene.Set(attacker.heroAbillity!, UnitStatsType.KillPer, 100f);

        // Ten damage against 1000 health cannot kill by itself and no death effects are set here,
        // so a flare points to the critical or lucky factor.
        target.GetDamage(new AttackInfo(new BigInteger(10), BigInteger.Zero, 0f, 0f, critical, lucky) { srcUnit = attacker, isOnHit = false });

        Assert.Equal((flares, marks), (Count("Flare"), Count("Mark")));
        _scene.Host.RunFor(2.1);
        Assert.Equal((0, 0), (Count("Flare"), Count("Mark")));
    }

    [Fact]
    public void AFallBurstsOnceForEachDeathEffectAndTheBurstsGo()
    {
        var target = Target(10);
        // Listing one template twice shows that bursts follow the entries of the list, not the
        // distinct effects in it.
        target.dieEffectList = [_flare, _flare];

        target.GetDamage(new AttackInfo(new BigInteger(100), 0f, 0f, 0f) { srcUnit = Unit(isPlayer: true), isOnHit = false });

        Assert.True(target.isDying);
        Assert.Equal(2, Count("Flare"));
        _scene.Host.RunFor(2.1);
        Assert.Equal(0, Count("Flare"));
    }

    /// <summary>
    /// Matching is by name, so an effect must keep its template's name and sit at the root of the
    /// scene to be counted.
    /// </summary>
    private int Count(string name) => _scene.Loaded.RootObjects.Count(o => o.Name == name && o.IsAlive());

    private HeroStateControl Target(int health)
    {
        var unit = Unit(isPlayer: false);
        UnitScene.Health(unit.heroAbillity!, health, health);
        unit.criticalEffect = _flare;
        return unit;
    }

    private HeroStateControl Unit(bool isPlayer)
    {
        var sheet = _scene.Unit(isPlayer, random: new FixedRandom(0.99f));
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        return unit;
    }
}
