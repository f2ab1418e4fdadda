/*
 * Drives a unit's animation through scene frames and checks two things that depend on the state
 * being played. The rise started by SetRevive holds the unit in an action until its clip has run
 * out, and only then may walking show. The objects in offList are active only while a state named
 * in onSlashListName plays. StartGame comes before any animation call in each test.
 */
using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Game.battle.anim;

namespace Orvanel.Game.Tests.battle.anim;

/// <summary>The rise a revive plays over the unit's fall, and the parts of a model that show only while it swings.</summary>
public sealed class RiseAndSlashPartsTests : IDisposable
{
    private readonly AnimScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheReviveTriggerPlaysTheRiseAndWalkingWaitsUntilTheClipIsDone()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        unit.StartGame();
        unit.stateControl!.isMoving = true;
        var rise = unit.revive!;

        unit.SetRevive();
        _scene.Host.RunFrames(2);
        // Run is called only once, during the rise, and must not replace it. The later check for
        // the Run state therefore proves that walking starts by itself once the clip is done.
        unit.Run(1f);
        _scene.Host.RunFrames(2);
        Assert.Equal(AnimationContol.ReviveTrigger, unit.anim!.CurrentStateName);

        _scene.Host.RunFor(rise.Length + 0.1);

        Assert.False(unit.isAnimAction);
        Assert.Equal("Run", unit.anim.CurrentStateName);
    }

    [Fact]
    public void AStoppedAttackDoesNotLeaveTheRiseHeld()
    {
        var unit = _scene.Unit(Vector3.Zero, isPlayer: true);
        unit.StartGame();

        unit.SetRevive();
        // Stopping an attack in the middle of the rise must not cancel whatever releases
        // isAnimAction, or the unit would stay locked in the action.
        unit.StopAttack();
        _scene.Host.RunFor(unit.revive!.Length + 0.1);

        Assert.False(unit.isAnimAction);
    }

    [Fact]
    public void SlashPartsShowOnlyWhileOneOfTheirStatesPlays()
    {
        var unit = _scene.Unit(Vector3.Zero);
        unit.StartGame();
        // The clip loops so that the state is still playing when the part is checked.
        var swing = new AnimationClip("Swing", 0.5f, loop: true);
        unit.anim!.AddState("Attack0", swing);
        var trail = unit.SceneObject.CreateChild("Trail");
        (unit.onSlashListName, unit.offList) = (["Attack0"], [trail]);

        unit.anim.Play("Attack0");
        _scene.Host.RunFrames(3);
        Assert.True(trail.ActiveSelf);

        unit.Idle();
        _scene.Host.RunFor(0.3);
        Assert.False(trail.ActiveSelf);
    }
}
