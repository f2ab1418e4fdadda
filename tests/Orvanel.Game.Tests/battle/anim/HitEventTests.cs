/*
 * Checks what a unit's blow does when it is struck through Hit or FinishHit. Each test sets the
 * attacker's stats by hand, gives it a target of 100 health on the x axis, strikes once and reads
 * the target's health or debuffs straight after, with no frames run in between. The battle must be
 * in its playing state first, which the constructor sees to.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class HitEventTests : IDisposable
{
    private readonly AnimScene _scene = new();

    /// <summary>
    /// Damage intake ignores hits while the game is not in its playing state, so without this every
    /// target would keep its full health.
    /// </summary>
    public HitEventTests() =>
        _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>().gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

    public void Dispose() => _scene.Dispose();

    // target distance → health the target keeps of 100 after a blow of 10 from an enemy with reach 4
    [Theory]
    [InlineData(3.9f, 90)]
    [InlineData(4.1f, 90)]
    [InlineData(4.2f, 100)]
    public void AnEnemysBlowIsLostWhenItsTargetHasSteppedOutOfReach(float distance, int healthAfter)
    {
        // The attacker stands at the origin, so the target's x is the distance. With a reach of 4,
        // a blow still lands at 4.1 and is lost at 4.2: the limit lies slightly beyond the stat.
        var enemy = _scene.Unit(Vector3.Zero);
        enemy.heroAbillity!.stateCalulated.attackRange = 4f;
        enemy.heroAbillity.stateCalulated.damage = 10;
        var target = Target(distance);
        enemy.stateControl!.target = target.SceneObject;

        enemy.Hit(1f);

        Assert.Equal(healthAfter, (int)target.heroAbillity!.curHP);
    }

    [Fact]
    public void AFinishingBlowHasNoReachTestAndCarriesTheFinishFactor()
    {
        var enemy = _scene.Unit(Vector3.Zero);
        enemy.heroAbillity!.stateCalulated.attackRange = 1f;
        enemy.heroAbillity.stateCalulated.damage = 10;
        var target = Target(8f);
        enemy.stateControl!.target = target.SceneObject;

        // The target stands at 8 with a reach of only 1, yet the blow lands: 10 × 1.5 = 15, which
        // leaves 85.
        enemy.FinishHit(1.5f);

        Assert.Equal(85, (int)target.heroAbillity!.curHP);
    }

    // attacker → the debuffs its blow leaves on the target (its Slow and HealBan stats are 30 and 40)
    [Theory]
    [InlineData("hero", 30f, 40f)]
    [InlineData("big boss", 0f, 40f)]
    [InlineData("enemy", 0f, 0f)]
    public void ABlowRunsTheAttackersDebuffProcs(string attacker, float slow, float healBan)
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: attacker == "hero");
        unit.stateControl!.isBigBoss = attacker == "big boss";
        unit.heroAbillity!.stateCalulated.attackRange = 4f;
        UnitScene.Set(unit.heroAbillity, Orvanel.Game.stats.UnitStatsType.Slow, 30f);
        UnitScene.Set(unit.heroAbillity, Orvanel.Game.stats.UnitStatsType.HealBan, 40f);
        var target = Target(2f);
        // Attacker and target must be on opposite sides, so the target becomes an enemy when the
        // hero strikes.
        target.isPlayer = attacker != "hero";
        var buffs = UnitScene.Buffs(target.heroAbillity!);
        unit.stateControl.target = target.SceneObject;

        unit.Hit(1f);

        Assert.Equal((slow, healBan), (buffs.IsSlow(), buffs.IsHealBan()));
    }

    /// <summary>
    /// Links the state control to its stat sheet by hand, since the tests read health and buffs
    /// through it.
    /// </summary>
    private HeroStateControl Target(float x)
    {
        var control = _scene.Unit(new Vector3(x, 0f, 0f), isPlayer: true);
        var unit = control.stateControl!;
        unit.heroAbillity = control.heroAbillity;
        UnitScene.Health(control.heroAbillity!, 100, 100);
        return unit;
    }
}
