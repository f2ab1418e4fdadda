using Orvanel.Engine.Diagnostics;
using Orvanel.Game.core;
using Orvanel.Game.ui;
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

    // The faults a quit can meet; each holds for every user, root included, where a read-only folder would not.
    public enum QuitFault
    {
        None,
        // A folder where the save's temp copy goes: the new save cannot be written, the file of the last one stays whole.
        TempCopyIsAFolder,
        // A file where the data folder was: nothing can be written, and no save is left in it.
        FolderIsAFile,
    }

    // Columns: the fault, the notice the player reads (null: none, the quit goes through at once), and the file
    // in the data folder it names (empty: the folder itself).
    [Theory]
    [InlineData(QuitFault.None, null, "")]
    [InlineData(QuitFault.TempCopyIsAFolder, QuitUnsavedNotice, LocalSaveFile.FileName)]
    [InlineData(QuitFault.FolderIsAFile, QuitNothingSavedNotice, "")]
    public void AQuitWhoseSaveFailsSaysWhatIsLostAndWhereTheLastGoodSaveIsThenEndsWithItsExitCode(QuitFault fault, string? notice, string file)
    {
        var named = Path.Combine(_folder, file);
        Save.SaveServer(Save.SAVEALL);
        Break(fault);
        var log = new RecordingLogSink();
        Log.AddSink(log);
        try
        {
            _game.Host.Headless.PressCloseButton();
            _game.Host.RunFor(1);

            if (notice is null)
            {
                Assert.True(_game.Host.HasQuit);
                Assert.Equal(0, _game.Host.ExitCode);
                return;
            }
            var shown = _game.Host.Localization.Format(notice, named);
            Assert.False(_game.Host.HasQuit);
            Assert.Contains(_game.Toasts, t => t.Important && t.Text == shown);
            // While quitting there is no next save to promise.
            Assert.DoesNotContain(_game.Toasts, t => t.Text == Shown(SaveFailedNotice));
            Assert.Contains(log.Errors, line => line.StartsWith("Quit:", StringComparison.Ordinal) && line.Contains(named, StringComparison.Ordinal));

            _game.Host.RunFor(NoticeQueue.SecondsFor(shown));
            Assert.True(_game.Host.HasQuit);
            Assert.Equal(UnsavedExitCode, _game.Host.ExitCode);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void ClosingAgainWhileTheLossIsShownQuitsAtOnce()
    {
        Break(QuitFault.TempCopyIsAFolder);
        _game.Host.Headless.PressCloseButton();
        _game.Host.RunFor(1);
        Assert.False(_game.Host.HasQuit);

        _game.Host.Headless.PressCloseButton();
        _game.Host.RunFrames(2);

        Assert.True(_game.Host.HasQuit);
        Assert.Equal(UnsavedExitCode, _game.Host.ExitCode);
    }

    private void Break(QuitFault fault)
    {
        if (fault == QuitFault.TempCopyIsAFolder)
            Directory.CreateDirectory(Path.Combine(_folder, LocalSaveFile.FileName + ".tmp"));
        else if (fault == QuitFault.FolderIsAFile)
            MakeTheFolderUnwritable();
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
