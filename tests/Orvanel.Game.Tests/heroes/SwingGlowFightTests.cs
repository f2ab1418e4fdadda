/*
 * Runs a single-player stage and checks that the weapon glow is tied to the hero's attack
 * animation states. The field is built with an AnimManager using the battle tables, then the hero
 * is set free to move and fight before the stage starts. The glow must start hidden, appear during
 * a state listed in onSlashListName and be hidden again outside those states.
 */
using Orvanel.Game.art.effects;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle.spawn;

namespace Orvanel.Game.Tests.heroes;

/// <summary>A first ladder battle: the hero's weapon glows while it swings and only then.</summary>
public sealed class SwingGlowFightTests : IDisposable
{
    private readonly BattleField _field = new(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(BattleField.Tables));

    public void Dispose() => _field.Dispose();

    [Fact]
    public void TheHerosGlowShowsDuringItsAttackStepsAndHidesBetweenThem()
    {
        AutoManager.instance!.moveToggle!.SetIsOnWithoutNotify(true);
        AutoManager.instance.holdHero = false;
        ZRGameManager.instance!.StartStageGen(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 0);
        var controller = PlayerManager.instance!.curPlayerSC!.animationContol!;
        var glow = Assert.Single(controller.offList);
        Assert.Equal(SwingGlow.Name, glow.Name);
        Assert.False(glow.ActiveSelf);

        _field.Host.RunUntil(() => glow.ActiveSelf, 60);
        // RunUntil also stops at its limit, so the flag is checked again to tell a real glow from
        // a timeout.
        Assert.True(glow.ActiveSelf, "the glow never showed");
        Assert.Contains(controller.anim!.CurrentStateName, controller.onSlashListName);

        _field.Host.RunUntil(() => !glow.ActiveSelf, 10);
        Assert.DoesNotContain(controller.anim.CurrentStateName, controller.onSlashListName);
    }
}
