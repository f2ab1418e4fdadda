/*
 * Checks which GoogleDataManager is the static instance as holders awake in a scene, as the scene
 * is replaced, and when a holder is made outside any scene. The constructor loads an empty Main
 * scene in a headless host, and each test adds its holders there.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

public sealed class GoogleDataManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>The scene loaded last, where the test's objects go.</summary>
    private Scene Main => _host.Loop.Scenes.ActiveScene!;

    public GoogleDataManagerTests()
    {
        // The scene's setup does nothing, so the only holders are those a test adds.
        _host.Loop.Scenes.Register("Main", _ => { });
        _host.Loop.Scenes.LoadScene("Main");
    }

    [Fact]
    public void TheFirstHolderInASceneStaysTheInstanceWhenASecondOneAwakes()
    {
        var first = Main.CreateObject("Data").AddComponent<GoogleDataManager>();
        Main.CreateObject("Stray").AddComponent<GoogleDataManager>();

        Assert.Same(first, GoogleDataManager.instance);
    }

    [Fact]
    public void AFreshSceneSetsItsOwnHolderOnceTheOldOneIsGone()
    {
        var old = Main.CreateObject("Data").AddComponent<GoogleDataManager>();
        // Loading Main again replaces the scene, and the old holder goes with it. The Main
        // property then gives the new scene, where the fresh holder is added.
        _host.Loop.Scenes.LoadScene("Main");

        var fresh = Main.CreateObject("Data").AddComponent<GoogleDataManager>();

        Assert.NotSame(old, fresh);
        Assert.Same(fresh, GoogleDataManager.instance);
    }

    [Fact]
    public void AHolderForTestsSharesTheLoadedTablesAndIsNeverTheInstance()
    {
        var tables = TableLoader.Load(ContentFolder.Find()!).Tables;
        var inScene = Main.CreateObject("Data").AddComponent<GoogleDataManager>();

        var holder = GoogleDataManager.FromTables(tables);

        Assert.Same(inScene, GoogleDataManager.instance);
        // Same, not Equal: the holder must point at the loaded table objects and not at copies.
        Assert.Same(tables.CharactorHero, holder.charactorHero);
        Assert.Same(tables.Stats, holder.statsData);
        Assert.Same(tables.UNIT, holder.unitData);
        Assert.Equal(150, holder.GetGeneralValue<int>("MaxLevel"));
    }

    public void Dispose() => _host.Dispose();
}
