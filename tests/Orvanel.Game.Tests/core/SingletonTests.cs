/*
 * Checks how Singleton finds, creates and keeps its instance, using a private Controller type and
 * a headless host with two empty scenes. The constructor registers both scenes and loads Main, so
 * each test starts with an active scene to put objects in. Tests then read Controller.Instance
 * before and after adding objects or loading Other, and look at the error log.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Compared character for character, double space and spelling included, so it has to change
    /// together with the logged text.
    /// </summary>
    private const string TooMany =
        "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";

    private readonly HeadlessHost _host = new();

    /// <summary>The scene loaded last, where the test's objects go.</summary>
    private Scene Main => _host.Loop.Scenes.ActiveScene!;

    public SingletonTests()
    {
        _host.Loop.Scenes.Register("Main", _ => { });
        _host.Loop.Scenes.Register("Other", _ => { });
        _host.Loop.Scenes.LoadScene("Main");
    }

    [Fact]
    public void FirstLookUpWithoutOneCreatesAKeptObjectAndLaterLookUpsAnswerItWithoutSearching()
    {
        var created = Controller.Instance;

        Assert.Equal("(Singleton) Controller", created.SceneObject.Name);
        Assert.Equal("DontDestroyOnLoad", created.SceneObject.Scene!.Name);
        // A second one appearing later is not searched for, so nothing is logged.
        Main.CreateObject("Stray").AddComponent<Controller>();
        Assert.Same(created, Controller.Instance);
        _host.Loop.Scenes.LoadScene("Other");
        // The created object lives in the DontDestroyOnLoad scene, so loading another scene leaves
        // it in place.
        Assert.Same(created, Controller.Instance);
        Assert.Empty(_host.Logged.Errors);
    }

    [Fact]
    public void TwoInTheSceneLogTheErrorOnceAndTheFirstFoundIsKept()
    {
        var first = Main.CreateObject("First").AddComponent<Controller>();
        Main.CreateObject("Second").AddComponent<Controller>();

        Assert.Same(first, Controller.Instance);
        Assert.Same(first, Controller.Instance);
        Assert.Equal([TooMany], _host.Logged.Errors);
        // With one already found, no extra object may be created, in whichever loaded scene it
        // might land.
        Assert.DoesNotContain(_host.Loop.Scenes.LoadedScenes.SelectMany(s => s.RootObjects), o => o.Name.StartsWith("(Singleton)"));
    }

    [Fact]
    public void AFoundOneDestroyedWithItsSceneIsLookedForAgain()
    {
        var inMain = Main.CreateObject("Controller").AddComponent<Controller>();
        Assert.Same(inMain, Controller.Instance);

        // An instance found in a scene is not moved to the kept scene, so it goes away with Main
        // and the next look-up has to create one.
        _host.Loop.Scenes.LoadScene("Other");
        var again = Controller.Instance;

        Assert.NotSame(inMain, again);
        Assert.Equal("(Singleton) Controller", again.SceneObject.Name);
        // The flag is set although the host is still running, and it has not stopped the look-up
        // above from answering.
        Assert.True(Controller.applicationIsQuitting);
    }

    public void Dispose() => _host.Dispose();

    private sealed class Controller : Singleton<Controller>;
}
