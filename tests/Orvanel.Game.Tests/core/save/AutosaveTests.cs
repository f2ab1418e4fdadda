/*
 * Runs a SaveHost past the autosave interval and checks what was written, once on disk and once
 * through a replaced backendSave. The host's running time drives the timer, apart from both the
 * game speed and the device clock.
 */
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

public sealed class AutosaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-autosave-").FullName;
    private readonly SaveHost _game;

    public AutosaveTests() => _game = new SaveHost(_folder);

    private SaveManager Save => _game.Save;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheWholeSetIsSavedEverySixtyRealSecondsWhateverTheGameSpeed()
    {
        _game.Host.Loop.Clock.timeScale = 0f;
        // UseGold takes its amount away, so a negative one adds: the gold reaches 500 here and 600
        // after the later -100.
        Save.UseGold(-400);
        _game.Host.RunFor(SaveManager.AutosaveSeconds - 1);
        Assert.False(File.Exists(Path.Combine(_folder, LocalSaveFile.FileName)));

        _game.Clock.Advance(TimeSpan.FromMinutes(3));
        _game.Host.RunFor(1.5);
        var first = _game.StoredRecords();
        Assert.Equal(500, first.userDataPlayer.gold);
        // The save time moves on the trusted clock, which does not believe the device's clock moving within a session.
        Assert.Equal(Save.trustedClock.UtcNow, first.userDataPlayer.lastRewardTime, TimeSpan.FromSeconds(1.5));

        Save.UseGold(-100);
        _game.Host.RunFor(SaveManager.AutosaveSeconds);
        Assert.Equal(600, _game.StoredRecords().userDataPlayer.gold);
    }

    [Fact]
    public void AReloadRunsOneTimerNotTwo()
    {
        var saves = new List<uint>();
        // Stands in for the real write; it must call EndSave itself to finish the save.
        Save.backendSave = mask =>
        {
            saves.Add(mask);
            Save.EndSave();
        };
        _game.Host.RunFor(SaveManager.AutosaveSeconds / 2);

        Save.LoadData();
        // A timer left from before the reload would fire half an interval in, and the new one
        // after a whole interval, giving two entries.
        _game.Host.RunFor(SaveManager.AutosaveSeconds + 1);

        Assert.Equal([Save.SAVEALL], saves);
    }
}
