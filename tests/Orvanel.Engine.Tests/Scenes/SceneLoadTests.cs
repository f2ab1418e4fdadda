/*
 * Follows a scene change from the request to the moment the old scene is gone, including objects
 * that are kept and builders that fail. LoadSceneAsync advances as frames run and stops short of
 * the switch while allowSceneActivation is false; LoadScene switches directly. Spawned recorders
 * stand for the old scene's content, and IsAlive tells whether the switch destroyed them.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

public sealed class SceneLoadTests : SceneTest
{
    [Fact]
    public void BackgroundLoadWaitsAtNinetyPercentUntilActivationIsAllowed()
    {
        Host.Loop.Scenes.Register("Main", scene => scene.CreateObject("MainRoot"));
        var old = Spawn("OldRoot");

        var load = Host.Loop.Scenes.LoadSceneAsync("Main");
        load.allowSceneActivation = false;
        Assert.Equal(0f, load.progress);
        // Five frames are more than the load needs, so the 0.9 below is a halt and not a passing
        // value. The old scene stays alive meanwhile.
        Host.RunFrames(5);
        Assert.Equal(0.9f, load.progress);
        Assert.False(load.isDone);
        Assert.True(old.IsAlive());

        load.allowSceneActivation = true;
        Host.RunFrames(1);
        Assert.True(load.isDone);
        Assert.Equal("Main", Host.Loop.Scenes.ActiveScene!.Name);
        Assert.False(old.IsAlive());
        Assert.Contains("OldRoot.OnDestroy", Calls);
    }

    [Fact]
    public void KeptObjectsSurviveASceneChange()
    {
        Host.Loop.Scenes.Register("Next", _ => { });
        var kept = Spawn("Kept");
        var dropped = Spawn("Dropped");
        // Moves the object to the kept-alive scene, which the load does not empty; Dropped stays
        // in the test scene and goes with it.
        SceneObjects.DontDestroyOnLoad(kept.SceneObject);

        Host.Loop.Scenes.LoadScene("Next");
        Host.RunFrames(1);

        Assert.True(kept.IsAlive());
        Assert.False(dropped.IsAlive());
        Assert.Contains("Kept.Update", Calls);
        Assert.Equal("DontDestroyOnLoad", kept.SceneObject.Scene!.Name);
    }

    [Fact]
    public void ABuilderThatThrowsIsLoggedAndTheCurrentSceneStays()
    {
        Host.Loop.Scenes.Register("Broken", _ => throw new InvalidOperationException("bad scene"));
        var load = Host.Loop.Scenes.LoadSceneAsync("Broken");
        Host.RunFrames(3);

        // A failed build leaves isDone false, and the old scene stays active because it is given
        // up only after the new one is built.
        Assert.False(load.isDone);
        Assert.Equal("Test", Host.Loop.Scenes.ActiveScene!.Name);
        Assert.Contains(Host.Logged.Errors, e => e.Contains("bad scene"));
    }
}
