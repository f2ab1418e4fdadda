using Orvanel.Engine.Rendering;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core;

namespace Orvanel.Game.Tests.scenes;

/// <summary>A boot that opens before its tables are read: it shows at once, and leaves only once they turn out sound.</summary>
public sealed class BootDataCheckTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "orvanel-boot-data-" + Guid.NewGuid().ToString("N"));
    private static readonly DataCheckResult Broken = new(new GameTables(), [new DataError("Card", 3, "Grade", "'Shiny' is not a grade")]);

    private readonly TaskCompletionSource<DataCheckResult> _tables = new();
    private readonly CancellationTokenSource _stuck = new(TimeSpan.FromSeconds(10));
    private readonly BootHost _boot;

    public BootDataCheckTests()
    {
        // A boot that waited for the tables would never get its first frame: they come late instead, and broken.
        _stuck.Token.Register(() => _tables.TrySetResult(Broken));
        GameStartup.LoadDataFrom(_tables.Task);
        _boot = new BootHost(_data).Boot(LoginType.Guest);
    }

    // whether the tables that arrive are broken, the scene the boot is in a few seconds later
    public static TheoryData<bool, string> Arrivals => new()
    {
        { true, GameScenes.Intro },
        { false, GameScenes.Orvanel },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void TheBootShowsWhileTheTablesLoadAndLeavesForTheGameOnlyWithSoundOnes(bool broken, string scene)
    {
        _boot.Host.RunFrames(2);
        Assert.Contains(IntroScene.Title, Texts());

        // Before the guest start a second into the boot would ask for the main scene.
        Assert.True(_tables.TrySetResult(broken ? Broken : GameData.Load()));
        _boot.Host.RunFor(4);

        Assert.Equal(scene, _boot.ActiveScene);
        if (!broken)
            return;
        Assert.Contains(DataErrorScreen.Title, Texts());
        Assert.DoesNotContain(IntroScene.Title, Texts());
        Assert.Contains(Texts(), t => t.Contains("'Shiny' is not a grade"));
    }

    public void Dispose()
    {
        GameStartup.LoadDataFrom(null);
        _stuck.Dispose();
        _boot.Dispose();
    }

    private List<string> Texts() => [.. _boot.Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!)];
}
