using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class HitEventTests : IDisposable
{
    private readonly AnimScene _scene = new();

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

        enemy.FinishHit(1.5f);

        Assert.Equal(85, (int)target.heroAbillity!.curHP);
    }

    private HeroStateControl Target(float x)
    {
        var control = _scene.Unit(new Vector3(x, 0f, 0f), isPlayer: true);
        var unit = control.stateControl!;
        unit.heroAbillity = control.heroAbillity;
        UnitScene.Health(control.heroAbillity!, 100, 100);
        return unit;
    }
}
