/*
 * Checks how a unit's stun and freeze markers come, sit and go, by calling ActiveStunEffect and
 * ActiveFrozenEffect on a bare body and reading the marker objects back. The constructor builds a
 * new scene and unit for each test, because xUnit creates the class anew every time. Markers are
 * counted among the unit's direct children, usually after a frame or a stretch of scene time has
 * run, so removals and timers have had their turn.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

/// <summary>The stun marker is one at a time over the head; frozen blocks each keep their own timer.</summary>
public sealed class CrowdControlMarkerTests : IDisposable
{
    private readonly UnitScene _scene = new();
    private readonly HeroBuffAbillity _unit;

    public CrowdControlMarkerTests()
    {
        MarkerLooks.Register(Application.Resources);
        // A bare body: no state machine runs, so nothing but the test takes a marker away.
        var body = _scene.Loaded.CreateObject("Enemy");
        body.AddComponent<SphereCollider>().Radius = 0.8f;
        _unit = body.AddComponent<HeroBuffAbillity>();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AStunOverAStunLeavesOneMarkerOverTheHeadAndTheEndOfTheStunTakesIt()
    {
        _unit.ActiveStunEffect(true);
        _unit.ActiveStunEffect(true);
        _scene.Host.RunFrames(1);

        var marker = Assert.Single(Markers(HeroBuffAbillity.StunEffectPath));
        Assert.Same(_unit.stunObjectInstance, marker);
        Assert.Equal((new Vector3(0f, 2f, 0f), Vector3.One), (marker.Transform.LocalPosition, marker.Transform.LocalScale));

        _unit.ActiveStunEffect(false);
        Assert.False(marker.ActiveSelf);
        _scene.Host.RunFrames(1);
        Assert.Empty(Markers(HeroBuffAbillity.StunEffectPath));
    }

    [Fact]
    public void AUnitWithItsOwnStunPlaceHasTheMarkerThere()
    {
        (_unit.stunEffectPosCustom, _unit.stunEffectPos) = (true, new Vector3(0f, 5f, 0f));

        // The place is read during this call, so the flag and the position have to be set before
        // it.
        _unit.ActiveStunEffect(true);

        Assert.Equal(new Vector3(0f, 5f, 0f), _unit.stunObjectInstance!.Transform.LocalPosition);
    }

    [Fact]
    public void AFreezeOverAFreezeShowsTwoBlocksUntilEachOnesTimeIsOver()
    {
        _unit.ActiveFrozenEffect(true, 2f);
        _scene.Host.RunFor(1.0);
        _unit.ActiveFrozenEffect(true, 2f);
        _scene.Host.RunFrames(1);
        Assert.Equal(2, Markers(HeroBuffAbillity.FrozenEffectPath).Count);

        // The first block ends at about 2 s and the second, started at 1 s, at about 3 s. This
        // stop at about 2.1 s falls between them, and the next at about 3.1 s is past both.
        _scene.Host.RunFor(1.1);
        Assert.Same(_unit.frozenObjectInstance, Assert.Single(Markers(HeroBuffAbillity.FrozenEffectPath)));

        _scene.Host.RunFor(1.0);
        Assert.Empty(Markers(HeroBuffAbillity.FrozenEffectPath));
    }

    [Fact]
    public void ABlockIsAnEighthOfTheBodysBoundsAndTheEndOfTheFreezeTakesTheLastOne()
    {
        _unit.ActiveFrozenEffect(true, 10f);
        _unit.ActiveFrozenEffect(true, 10f);
        var last = _unit.frozenObjectInstance!;
        // A sphere of radius 0.8 has bounds 1.6 wide, so the expected scale is 1.6 × 0.125 = 0.2
        // on each axis.
        Assert.Equal(new Vector3(1.6f * 0.125f), last.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, last.Transform.LocalPosition);

        _unit.ActiveFrozenEffect(false, 0f);
        _scene.Host.RunFrames(1);

        // The 10 s timers are still running, so the block that is gone was taken by the call; the
        // earlier one stays until its own time is over.
        Assert.Single(Markers(HeroBuffAbillity.FrozenEffectPath));
        Assert.False(last.IsAlive());
    }

    private List<SceneObject> Markers(string name) =>
        [.. _unit.SceneObject.Children.Where(c => c.Name == name && c.IsAlive())];
}
