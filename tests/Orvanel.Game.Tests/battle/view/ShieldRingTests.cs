using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.battle.view;

/// <summary>The bubble shows while the shield holds and goes the frame it is spent, costing a crowd nothing.</summary>
public sealed class ShieldRingTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheBubbleShowsWhileTheShieldHoldsAndGoesWhenItIsSpent()
    {
        var (sheet, ring) = Shielded();
        _scene.Host.RunFrames(1);
        Assert.False(ring.Shown);

        sheet.curSH = 40;
        _scene.Host.RunFrames(1);
        Assert.True(ring.Shown);

        sheet.curSH = BigInteger.Zero;
        _scene.Host.RunFrames(1);
        Assert.False(ring.Shown);
    }

    [Fact]
    public void TheBubbleWrapsTheBodyAroundItsChest()
    {
        var (_, ring) = Shielded();
        var bubble = ring.bubble!;

        Assert.Equal(new Vector3(0f, 1.4f, 0f), bubble.Transform.LocalPosition);
        // Wider than the sphere and taller still, so the head and feet are inside.
        Assert.True(bubble.Size.X > 2f * 0.8f && bubble.Size.Y > bubble.Size.X);
    }

    [Fact]
    public void FramesOfTwoHundredShieldedUnitsAllocateNothing()
    {
        var sheets = Enumerable.Range(0, 200).Select(_ => Shielded().Sheet).ToList();
        foreach (var sheet in sheets)
            sheet.curSH = 100;
        _scene.Host.RunFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Host.RunFrames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A body with a stat sheet and its bubble, without the state machine that would start a fight.
    private (HeroAbillity Sheet, ShieldRing Ring) Shielded()
    {
        var body = _scene.Loaded.CreateObject("Unit");
        var sphere = body.AddComponent<SphereCollider>();
        (sphere.Radius, sphere.Center) = (0.8f, new Vector3(0f, 1.4f, 0f));
        var sheet = body.AddComponent<HeroAbillity>();
        return (sheet, ShieldRing.Build(body, sphere));
    }
}
