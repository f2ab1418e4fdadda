using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

public sealed class GoogleDataManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public GoogleDataManagerTests()
    {
        _host.Loop.Scenes.Register("Main", _ => { });
        _host.Loop.Scenes.LoadScene("Main");
    }

    [Fact]
    public void TheFirstHolderInASceneStaysTheInstanceWhenASecondOneAwakes()
    {
        var first = new SceneObject("Data").AddComponent<GoogleDataManager>();
        new SceneObject("Stray").AddComponent<GoogleDataManager>();

        Assert.Same(first, GoogleDataManager.instance);
    }

    [Fact]
    public void AFreshSceneSetsItsOwnHolderOnceTheOldOneIsGone()
    {
        var old = new SceneObject("Data").AddComponent<GoogleDataManager>();
        _host.Loop.Scenes.LoadScene("Main");

        var fresh = new SceneObject("Data").AddComponent<GoogleDataManager>();

        Assert.NotSame(old, fresh);
        Assert.Same(fresh, GoogleDataManager.instance);
    }

    [Fact]
    public void AHolderForTestsSharesTheLoadedTablesAndIsNeverTheInstance()
    {
        var tables = TableLoader.Load(ContentFolder.Find()!).Tables;
        var inScene = new SceneObject("Data").AddComponent<GoogleDataManager>();

        var holder = GoogleDataManager.FromTables(tables);

        Assert.Same(inScene, GoogleDataManager.instance);
        Assert.Same(tables.CharactorHero, holder.charactorHero);
        Assert.Same(tables.Stats, holder.statsData);
        Assert.Same(tables.UNIT, holder.unitData);
        Assert.Equal(150, holder.GetGeneralValue<int>("MaxLevel"));
    }

    public void Dispose() => _host.Dispose();
}
