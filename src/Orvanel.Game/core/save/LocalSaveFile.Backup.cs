using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Storage;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    // The progress of the copy in the backup; null when there is none worth guarding.
    private SaveProgress? _backupProgress;

    // Whether the file now on disk may become the backup at the next write: it holds at least the backup's progress
    // and nothing in it was found damaged.
    private bool _diskFitForBackup = true;

    private bool _freshStartChosen;
    private bool _toldBackupHeld;

    /// <summary>Lets the next save replace the backup with less progress than it holds, after a reset the player chose.</summary>
    public void ChooseFreshStart() => _freshStartChosen = true;

    /// <param name="backup">The backup's values as read before the store opened, or null when it was missing or damaged.</param>
    private void GuardBackupOnOpen(IReadOnlyDictionary<string, object>? backup)
    {
        if (_file.LoadedFrom is not { } source)
            return;
        if (source == AtomicFile.BackupPath(Path))
        {
            _backupProgress = StoredProgress();
            return;
        }
        _backupProgress = backup is null ? null : SaveProgress.Of(backup);
        JudgeFileOnDisk();
    }

    // A file with a damaged value is kept as a copy; it must not push the last whole copy out of the backup.
    private void HoldBackupOverDamage()
    {
        _diskFitForBackup = false;
        _file.HoldBackBackup();
    }

    /// <summary>Writes through the store, keeping track of what the backup holds.</summary>
    /// <param name="write">Puts the values in the store's cache and writes the file; the progress on disk is taken before it.</param>
    /// <param name="freshStart">Whether this write saves a reset the player chose.</param>
    private void Written(Action write, bool freshStart)
    {
        var pushesIntoBackup = _diskFitForBackup && File.Exists(Path);
        var onDisk = StoredProgress();
        write();
        if (pushesIntoBackup)
            _backupProgress = onDisk;
        // The player's own reset binds from here on: the backup from before it no longer needs guarding.
        if (freshStart)
            _backupProgress = null;
        JudgeFileOnDisk();
    }

    // Told once while the fault lasts, not at every save.
    private void JudgeFileOnDisk()
    {
        var progress = StoredProgress();
        _diskFitForBackup = _backupProgress is not { } backup || progress >= backup;
        if (_diskFitForBackup)
        {
            _toldBackupHeld = false;
            return;
        }
        _file.HoldBackBackup();
        if (_toldBackupHeld)
            return;
        _toldBackupHeld = true;
        Log.Warning($"Save: {Path} holds less progress ({progress}) than its backup ({_backupProgress}); "
                    + "the backup is kept until a save catches up with it.");
    }

    private SaveProgress StoredProgress() => SaveProgress.Of(key => _file.Load(key, 0));
}
