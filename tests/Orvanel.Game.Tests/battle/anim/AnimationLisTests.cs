using Orvanel.Game.battle.anim;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class AnimationLisTests
{
    // index called on a list of three callbacks, the callback that runs (-1: none, and the error is logged)
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(-1, -1)]
    [InlineData(3, -1)]
    [InlineData(int.MinValue, -1)]
    public void EventCallRunsTheCallbackAtItsIndexAndLogsAnyIndexOutsideTheList(int index, int runs)
    {
        using var scene = new AnimScene();
        var called = new List<int>();
        var events = scene.Loaded.CreateObject("Model").AddComponent<AnimationLis>();
        events.events = [() => called.Add(0), () => called.Add(1), () => called.Add(2)];

        events.EventCall(index);

        Assert.Equal(runs < 0 ? [] : [runs], called);
        Assert.Equal(runs < 0 ? ["Index out of range"] : [], scene.Host.Logged.Errors);
    }
}
