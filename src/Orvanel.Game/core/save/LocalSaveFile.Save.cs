using System.Diagnostics;
using System.Globalization;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    // The file the last whole store of this session went to; null until one has finished.
    private string? _lastStored;

    /// <summary>The file that holds the newest whole save on disk: the one this session last stored, else the one read on opening; null when there is none.</summary>
    /// <remarks>A store that failed after the file was moved to its backup leaves that whole copy as the backup, which answers then.</remarks>
    public string? LastGoodSave
    {
        get
        {
            if ((_lastStored ?? _file.LoadedFrom) is not { } newest)
                return null;
            if (File.Exists(newest))
                return newest;
            var backup = AtomicFile.BackupPath(Path);
            return File.Exists(backup) ? backup : null;
        }
    }

    /// <summary>Writes the keys that the mask's flag bits select, then stores the file.</summary>
    /// <remarks>Keys this save does not write keep their stored values. Each save writes one line to the log: its records, its size and how long it took.</remarks>
    /// <returns>The keys whose records could not be encoded and so keep their last saved values; empty when all were written.</returns>
    public IReadOnlyList<string> SaveData(uint saveflag, SaveRecords records, SaveOccasion occasion)
    {
        var watch = Stopwatch.StartNew();
        _unsavedKeys.Clear();
        var player = records.userDataPlayer;
        player.dateTime = occasion.Now;
        player.isFirstOpen = false;
        player.curVersion = occasion.Version;
        // Taken before the player keys are written, so the file names the login of this save, not the one before.
        if (occasion.LoginId is { } loginId)
            player.curLoginID = loginId;

        Written(() =>
        {
            foreach (var key in LocalSaveKeys.All)
            {
                // An item list the item manager could not rebuild is not written, so the stored one stays.
                if (key.WrittenBy(saveflag) && (key.Flag != SaveFlag.Item || occasion.ItemsRebuilt))
                    key.Write(this, records);
            }
            _file.Store();
        }, _freshStartChosen);
        _freshStartChosen = false;
        _lastStored = Path;
        Log.Info(SavedLine(saveflag, occasion, _file.WrittenBytes, watch.Elapsed));
        return [.. _unsavedKeys];
    }

    // A player's report quotes this line for when the game last saved; the log's own time stamp heads it.
    private string SavedLine(uint saveflag, SaveOccasion occasion, int bytes, TimeSpan took)
    {
        var records = Enum.GetValues<SaveFlag>()
            .Where(flag => HasFlag(saveflag, flag) && LocalSaveKeys.All.Any(key => key.Flag == flag))
            .Where(flag => flag != SaveFlag.Item || occasion.ItemsRebuilt);
        var unsaved = _unsavedKeys.Count == 0 ? "" : $"; kept the last values of {string.Join(", ", _unsavedKeys)}";
        var backup = _diskFitForBackup ? "" : "; the backup is held back";
        return string.Create(CultureInfo.InvariantCulture,
            $"Save: wrote {string.Join(", ", records)} to {Path}: {bytes} bytes in {took.TotalMilliseconds:0} ms{unsaved}{backup}.");
    }
}
