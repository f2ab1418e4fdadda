/*
 * Checks that quitting, logging out and save-and-exit wait for the backend saves still open.
 * HoldBackendSaves keeps each save running until the test calls EndSave, so a test decides when
 * each one finishes. Apart from the resume test, each starts a save, asks to leave while it runs,
 * and then ends that save and the one the exit asked for.
 */
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveManagerExitTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-exit-").FullName;
    private readonly SaveHost _game;

    public SaveManagerExitTests() => _game = new SaveHost(_folder);

    private SaveManager Save => _game.Save;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AQuitDuringABackendSaveWaitsForItAndForTheQuitSave()
    {
        var sent = _game.HoldBackendSaves();
        Save.SaveServer(Save.SAVEAFTERSHOP);

        _game.Host.Headless.PressCloseButton();
        _game.Host.RunFrames(3);
        Assert.False(_game.Host.HasQuit);

        Save.EndSave();
        _game.Host.RunFrames(3);
        // The first EndSave closed only the shop save; the quit's own save is now open and still
        // holds the game.
        Assert.False(_game.Host.HasQuit);
        Save.EndSave();
        _game.Host.RunFrames(3);

        Assert.True(_game.Host.HasQuit);
        Assert.Equal(Save.SAVEALL, sent[^1].Mask);
    }

    [Fact]
    public void ResumingDuringALogoutStillReturnsToTheBootScene()
    {
        Save.LogOut();
        _game.Host.RunFrames(3);
        // Read after the logout, so the last assertion covers the pause and resume alone.
        var checks = _game.Rewards.offlineChecks;

        _game.Host.SetPaused(true);
        _game.Host.SetPaused(false);
        _game.Host.RunFor(0.5);

        Assert.Equal("Intro", _game.ActiveScene);
        Assert.Equal(LoginType.None, _game.Host.Preferences.GetString(LoginType.Key));
        Assert.Equal(checks, _game.Rewards.offlineChecks);
    }

    [Fact]
    public void LogoutWaitsForItsSaveBeforeLeaving()
    {
        _game.HoldBackendSaves();
        Save.SaveServer(Save.SAVEAFTERSHOP);
        Save.LogOut();

        _game.Host.RunFor(1);
        Assert.Equal(SaveHost.Scene, _game.ActiveScene);

        // One call ends the shop save, the other the save that LogOut asked for.
        Save.EndSave();
        Save.EndSave();
        _game.Host.RunFor(0.5);
        Assert.Equal("Intro", _game.ActiveScene);
    }

    [Fact]
    public void SaveAndExitQuitsOnlyAfterTheRunningSaveAndItsOwn()
    {
        var sent = _game.HoldBackendSaves();
        Save.SaveServer(Save.SAVEAFTERSKILL);

        Save.SaveAndExit();
        _game.Host.RunFrames(3);
        Save.EndSave();
        _game.Host.RunFrames(3);
        Assert.False(_game.Host.HasQuit);
        Save.EndSave();
        _game.Host.RunFrames(3);

        Assert.True(_game.Host.HasQuit);
        // The exit's full save is sent second, after the skill save, and is not merged into it.
        Assert.Equal([Save.SAVEAFTERSKILL, Save.SAVEALL], sent.Select(s => s.Mask));
    }
}
