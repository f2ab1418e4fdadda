/*
 * Runs the save manager inside a headless game and checks when it saves or checks for offline
 * time: on overlapping requests, on pause, on closing the window, and after load and resume.
 * SaveHost builds the scene and loads it in the constructor, so each test begins with a loaded
 * manager one frame old. Tests drive the host's clock and frames, then read the file afresh
 * through StoredRecords, so the stored state is compared rather than the manager's memory.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveManagerLifecycleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-savemanager-").FullName;
    private readonly SaveHost _game;

    public SaveManagerLifecycleTests() => _game = new SaveHost(_folder);

    private SaveManager Save => _game.Save;

    /// <summary>
    /// The host uses this folder as its data directory, so it is disposed before the folder is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ASaveRequestedWhileOneRunsIsSavedWhenItEnds()
    {
        var sent = _game.HoldBackendSaves();
        Save.SaveServer(Save.SAVEAFTERSHOP);
        // A negative amount grants gold: 100 becomes 800 while the first save is still open.
        Save.UseGold(-700);
        Save.SaveServer(Save.SAVEAFTERSKILL);
        Save.SaveServer(Save.SAVEAFTERSHOP);

        Assert.Single(sent);
        // The first call ends the running save and sends the joined one; the second ends that,
        // leaving nothing waiting.
        Save.EndSave();
        Save.EndSave();

        // The two waiting requests go out as one save of both their records, with the gold granted meanwhile.
        Assert.Equal([(Save.SAVEAFTERSHOP, 100), (Save.SAVEAFTERSKILL | Save.SAVEAFTERSHOP, 800)], sent);
        Assert.False(Save.SaveRunning);
    }

    [Fact]
    public void PausingSavesTheWholeSetAndTheTimeOfThePause()
    {
        ChangeEveryRecord();
        _game.Clock.Advance(TimeSpan.FromMinutes(42));

        _game.Host.SetPaused(true);

        var stored = _game.StoredRecords();
        AssertChangedRecords(stored);
        // Stamped on the trusted clock, which does not believe the device's clock moving within a session.
        Assert.Equal(Save.trustedClock.UtcNow, stored.userDataPlayer.lastRewardTime);
        // Shows that the two clocks really differ here; if they agreed, the check above could not
        // tell which one made the stamp.
        Assert.NotEqual(_game.Clock.UtcNow, stored.userDataPlayer.lastRewardTime);
    }

    [Fact]
    public void ClosingTheWindowSavesTheWholeSetAndThenQuits()
    {
        ChangeEveryRecord();

        _game.Host.Headless.PressCloseButton();
        _game.Host.RunFrames(2);

        Assert.True(_game.Host.HasQuit);
        // The host is not disposed yet, so these records come from the quit itself.
        AssertChangedRecords(_game.StoredRecords());
    }

    [Fact]
    public void TheOfflineCheckRunsOneSecondAfterLoadAndAfterEachResume()
    {
        // The host has already run one frame, so 0.8 seconds stays short of the one-second mark
        // and another 0.3 passes it.
        _game.Host.RunFor(0.8);
        Assert.Equal(0, _game.Rewards.offlineChecks);
        _game.Host.RunFor(0.3);
        Assert.Equal(1, _game.Rewards.offlineChecks);
        Assert.Equal(OfflineCheck.Nothing, _game.Rewards.lastOfflineCheck);

        // Six minutes away: the first frame back carries them in real time.
        _game.Host.SetPaused(true);
        _game.Clock.Advance(TimeSpan.FromMinutes(6));
        _game.Host.SetPaused(false);
        _game.Host.RunFrame(6 * 60);
        _game.Host.RunFor(1.1);

        Assert.Equal(2, _game.Rewards.offlineChecks);
        Assert.Equal(OfflineCheck.OfflineReward, _game.Rewards.lastOfflineCheck);
    }

    private void ChangeEveryRecord()
    {
        Save.UseGold(-1234);
        Save.UseDiamond(-5);
        var hero = Save.heroSaveDataDB[0];
        hero.lv = 9;
        // The changed hero is put back because a list indexer returns a copy of a struct element.
        Save.heroSaveDataDB[0] = hero;
        Save.equippedInfo.skillCardList.Add(new CardInfo { cardName = "PCE3", cardLv = 2 });
        Save.upgradeValue.SetUpgradeValue((int)UnitStatsType.HP, 17);
    }

    private void AssertChangedRecords(SaveRecords stored)
    {
        Assert.Equal(Save.userDataPlayer.gold, stored.userDataPlayer.gold);
        Assert.Equal(85, stored.userDataPlayer.diamond);
        Assert.Equal(9, stored.heroSaveDataDB[0].lv);
        Assert.Equal("PCE3", Assert.Single(stored.equippedInfo.skillCardList).cardName);
        Assert.Equal(17, stored.upgradeValue.upgradeList[(int)UnitStatsType.HP]);
    }
}
