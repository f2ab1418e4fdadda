/*
 * Checks which scene and parent an object ends up with, depending on whether it is made through a
 * scene, through a parent or by cloning a template. Scenes are registered as builder callbacks and
 * loaded through Host.Loop.Scenes, while Scene is the test's own running scene. The kept-alive
 * scene goes by the name "DontDestroyOnLoad", and a template belongs to no scene at all.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;

namespace Orvanel.Engine.Tests.Scenes;

/// <summary>Objects go where they are made: a root through its scene, a child through its parent, a clone where it is asked.</summary>
public sealed class PlacementTests : SceneTest
{
    [Fact]
    public void ABackgroundBuildPlacesItsObjectsInItsSceneWhileAnotherRuns()
    {
        SceneObject? built = null;
        Host.Loop.Scenes.Register("Next", scene =>
        {
            built = scene.CreateObject("Gate");
            built.CreateChild("Bar").AddComponent<Recorder>().Calls = Calls;
        });
        var load = Host.Loop.Scenes.LoadSceneAsync("Next");
        load.allowSceneActivation = false;
        // With activation held back, these frames run the builder but leave the new scene asleep,
        // so its objects can be inspected before any Awake.
        Host.RunFrames(2);

        Assert.Equal("Next", built!.Scene!.Name);
        Assert.Same(built.Scene, built.FindChild("Bar")!.Scene);
        // The test scene is still the running one, and a build that put its objects into the
        // active scene would be caught here.
        Assert.DoesNotContain(built, Scene.RootObjects);
        Assert.Empty(Calls);

        load.allowSceneActivation = true;
        Host.RunFrames(1);
        Assert.Equal(["Bar.Awake", "Bar.OnEnable", "Bar.Start"], Calls.Take(3));
    }

    // where the parent is, the scene its new child joins (none: it belongs to no scene)
    public static TheoryData<string, string> Parents => new()
    {
        { "the test scene", "Test" },
        { "the kept-alive scene", "DontDestroyOnLoad" },
        { "a template", "none" },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void AChildJoinsItsParentsScene(string where, string joins)
    {
        var parent = where switch
        {
            "the test scene" => Scene.CreateObject("Parent"),
            "the kept-alive scene" => Host.Loop.Scenes.PersistentScene.CreateObject("Parent"),
            _ => SceneObject.CreateTemplate("Parent"),
        };

        var child = parent.CreateChild("Child");

        Assert.Equal(joins, child.Scene?.Name ?? "none");
        Assert.Same(parent, child.Parent);
        Assert.Same(child, parent.FindChild("Child"));
        Assert.DoesNotContain(child, Scene.RootObjects);
    }

    [Fact]
    public void AnObjectMadeInTheKeptAliveSceneOutlivesASceneChange()
    {
        Host.Loop.Scenes.Register("Next", _ => { });
        var kept = Host.Loop.Scenes.PersistentScene.CreateObject("Kept");
        var dropped = Scene.CreateObject("Dropped");

        Host.Loop.Scenes.LoadScene("Next");

        // LoadScene swaps scenes before returning when called between frames, so both results can
        // be read without running one.
        Assert.True(kept.IsAlive());
        Assert.False(dropped.IsAlive());
    }

    [Fact]
    public void ATemplatesClonesGoWhereTheyAreAskedAndWakeThere()
    {
        var template = SceneObject.CreateTemplate("Coin");
        // The recorder under the template never wakes by itself, which is why its list is still
        // empty at the end.
        template.CreateChild("Shine").AddComponent<Recorder>();
        var purse = Scene.CreateObject("Purse");

        var atRoot = SceneObjects.Instantiate(template, Scene);
        var inPurse = SceneObjects.Instantiate(template, purse);
        var kept = SceneObjects.Instantiate(template, Host.Loop.Scenes.PersistentScene);

        Assert.Contains(atRoot, Scene.RootObjects);
        Assert.Same(purse, inPurse.Parent);
        // Asking the child rather than the clone's root shows that the target scene reaches down
        // the cloned hierarchy.
        Assert.Equal("DontDestroyOnLoad", kept.FindChild("Shine")!.Scene!.Name);
        Assert.Null(template.FindChild("Shine")!.Scene);
        // Each clone records into its own copy of the template's list.
        Assert.All([atRoot, inPurse, kept], clone => Assert.Contains("Shine.Awake", clone.FindChild("Shine")!.GetComponent<Recorder>()!.Calls));
        Assert.Empty(template.FindChild("Shine")!.GetComponent<Recorder>()!.Calls);
    }
}
