/*
 * Checks that a failed data check puts the error screen in place of the intro, and that the
 * shipped tables pass the check. The first test registers its own failed result under
 * GameStartup.DataPath, which must happen before the intro loads.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.data;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

public sealed class DataErrorScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void BrokenDataShowsWhereTheFaultsAreInsteadOfTheGame()
    {
        var errors = Enumerable.Range(0, 20).Select(i => new DataError("Card", i, "Grade", $"'<x{i}>' is not a grade")).ToList();
        _host.Resources.Register(GameStartup.DataPath, new DataCheckResult(new GameTables(), errors));
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(GameScenes.Intro);
        _host.RunFrames(2);

        var texts = _host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text).ToList();
        Assert.Contains(DataErrorScreen.Title, texts);
        Assert.DoesNotContain(IntroScene.Title, texts);
        var listing = DataErrorScreen.Listing(errors);
        Assert.Contains("Card row 0 (line 2), column Grade", listing);
        // Of the 20 errors 14 are listed and the rest only counted.
        Assert.EndsWith("…and 6 more.", listing);
        // The angle brackets must reach the screen as written.
        Assert.Contains(texts, t => t!.Contains("<x0>"));
    }

    [Fact]
    public void TheShippedDataPassesSoTheIntroStarts()
    {
        Assert.True(GameStartup.Data.IsValid, string.Join("\n", GameStartup.Data.Errors));
    }

    public void Dispose() => _host.Dispose();
}
