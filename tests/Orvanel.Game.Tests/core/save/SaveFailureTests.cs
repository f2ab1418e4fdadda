using Orvanel.Game.core;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A save that fails must end, say so, and leave every later save and the quit free to go on.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-savefail-").FullName;
    private readonly SaveHost _game;

    public SaveFailureTests()
    {
        _game = new SaveHost(_folder);
        GameTexts.Load(_game.Host.Localization);
    }

    // The notice as the player reads it.
    private string Shown(string term) => _game.Host.Localization.GetText(term);

    private SaveManager Save => _game.Save;

    public void Dispose()
    {
        _game.Dispose();
        if (File.Exists(_folder))
            File.Delete(_folder);
        else
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ARecordThatCannotBeEncodedKeepsItsLastValueWhileEveryOtherRecordIsSaved()
    {
        Save.userDataPlayInfo.buffAd[1].buffLv = float.NaN;
        Save.UseGold(-500);

        Save.SaveServer(Save.SAVEALL);

        Assert.False(Save.isSaving);
        Assert.True(Save.lastSaveFailed);
        Assert.Equal(600, _game.StoredRecords().userDataPlayer.gold);
        Assert.Contains(_game.Toasts, t => t.Important && t.Text == Shown(SavePartlyFailedNotice));

        Save.userDataPlayInfo.buffAd[1].buffLv = 2f;
        Save.SaveServer(Save.SAVEALL);
        Assert.False(Save.lastSaveFailed);
        Assert.Equal(2f, _game.StoredRecords().userDataPlayInfo.buffAd[1].buffLv);
    }

    [Fact]
    public void AWriteThatFailsEndsTheSaveTellsThePlayerAndTheNextSaveWritesAgain()
    {
        MakeTheFolderUnwritable();
        Save.UseGold(-500);

        Save.SaveServer(Save.SAVEALL);
        Save.SaveServer(Save.SAVEAFTERSHOP);

        Assert.False(Save.SaveRunning);
        Assert.Equal(2, _game.Toasts.Count(t => t.Important && t.Text == Shown(SaveFailedNotice)));

        MakeTheFolderWritableAgain();
        Save.SaveServer(Save.SAVEAFTERSHOP);
        Assert.False(Save.lastSaveFailed);
        Assert.Equal(600, _game.StoredRecords().userDataPlayer.gold);
    }

    [Fact]
    public void ABackendRequestThatThrowsEndsTheSaveSoTheNextOneRuns()
    {
        var sent = new List<uint>();
        Save.backendSave = mask =>
        {
            sent.Add(mask);
            if (sent.Count == 1)
                throw new InvalidOperationException("no connection");
        };

        Save.SaveServer(Save.SAVEAFTERSHOP);
        Save.SaveServer(Save.SAVEAFTERSKILL);

        Assert.Equal([Save.SAVEAFTERSHOP, Save.SAVEAFTERSKILL], sent);
        Assert.Contains(_game.Toasts, t => t.Text == Shown(SaveFailedNotice));
    }

    [Fact]
    public void AQuitWhoseSaveFailsTellsThePlayerAndStillQuits()
    {
        MakeTheFolderUnwritable();

        _game.Host.Headless.PressCloseButton();
        _game.Host.RunFor(1);
        Assert.False(_game.Host.HasQuit);
        Assert.Contains(_game.Toasts, t => t.Text == Shown(SaveFailedNotice));

        _game.Host.RunFor(UnsavedQuitSeconds);
        Assert.True(_game.Host.HasQuit);
    }

    // A file where the data folder was: every write into it fails, as on a full or read-only disk.
    private void MakeTheFolderUnwritable()
    {
        Directory.Delete(_folder, recursive: true);
        File.WriteAllText(_folder, "");
    }

    private void MakeTheFolderWritableAgain()
    {
        File.Delete(_folder);
        Directory.CreateDirectory(_folder);
    }
}
