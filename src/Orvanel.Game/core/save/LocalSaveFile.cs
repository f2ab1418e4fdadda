using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Localization;
using Orvanel.Engine.Storage;

namespace Orvanel.Game.core;

/// <summary>The local save: the player's records as key-value entries of one file, written through a cache.</summary>
/// <remarks>
/// A damaged value reads as its key's default and the load goes on; the damaged keys are collected, the file
/// as it was is kept beside it, and <see cref="TakeNotice"/> answers one line for the player, once.
/// </remarks>
public sealed partial class LocalSaveFile
{
    /// <summary>The save's file name inside the data directory.</summary>
    public const string FileName = "save.json";

    // Terms of what the player is told about a save that read but held no saved game.
    public const string EmptyFreshNotice = "NoticeSaveEmptyFresh";
    public const string EmptyRestoredNotice = "NoticeSaveEmptyRestored";

    private readonly KeyValueFile _file;
    private readonly List<string> _damagedKeys = [];
    private readonly List<string> _unsavedKeys = [];
    private readonly List<string> _repairs = [];
    private bool _copyKept;
    private bool _noticeTaken;

    /// <summary>Opens the save at the path; the file need not exist yet.</summary>
    public LocalSaveFile(string path)
    {
        // An empty or player-less copy is damage: the backup, when it holds a game, is read in its place.
        var backup = new Lazy<IReadOnlyDictionary<string, object>?>(() => KeyValueFile.ReadCopy(AtomicFile.BackupPath(path)));
        _file = new KeyValueFile(path, values => SaveProgress.Refusal(values, backup.Value));
        _damagedKeys.AddRange(_file.DamagedKeys);
        GuardBackupOnOpen(backup.Value);
        if (_file.DamagedKeys.Count > 0)
            HoldBackupOverDamage();
    }

    /// <summary>Opens the save in the host's data directory.</summary>
    public static LocalSaveFile OpenDefault() => new(System.IO.Path.Combine(Application.persistentDataPath, FileName));

    /// <summary>The file this save writes.</summary>
    public string Path => _file.Path;

    /// <summary>What was found on disk when the save was opened.</summary>
    public LoadStatus LoadStatus => _file.LoadStatus;

    /// <summary>Keys whose stored values could not be read, so their defaults were used.</summary>
    public IReadOnlyList<string> DamagedKeys => _damagedKeys;

    /// <summary>The repairs the load made itself, one log line each: saved heroes the roster lacks.</summary>
    public IReadOnlyList<string> Repairs => _repairs;

    /// <summary>One line for the player about a damaged or restored save, the first time it is asked; otherwise null.</summary>
    /// <param name="texts">The game's texts for the sentences that are terms; without them a term stands for its sentence.</param>
    public string? TakeNotice(LocalizationStore? texts = null)
    {
        if (_noticeTaken)
            return null;
        var notice = Notice(texts);
        if (notice is not null)
            _noticeTaken = true;
        return notice;
    }

    /// <summary>The saved volume, 0.5 when none was saved.</summary>
    public float LoadAudioVolume() => ReadValue("AudioVolume", 0.5f, 0f);

    /// <summary>Writes the volume to the file now, apart from any cached writes.</summary>
    public void SaveAudioVolume(float volume) => Written(() => _file.SaveDirect("AudioVolume", volume), freshStart: false);

    private string? Notice(LocalizationStore? texts)
    {
        if (_file.LoadStatus == LoadStatus.Refused)
            return Said(texts, EmptyFreshNotice);
        if (_file.LoadStatus == LoadStatus.Damaged)
            return "Your save could not be read, so the game starts fresh; the damaged file is kept beside the new one.";
        var parts = new List<string>();
        if (_file.LoadStatus == LoadStatus.RestoredFromBackup && _file.RefusedFiles.Contains(Path))
            parts.Add(Said(texts, EmptyRestoredNotice));
        else if (_file.LoadStatus == LoadStatus.RestoredFromBackup)
            parts.Add("Your last save could not be read, so the one before it was restored.");
        if (_damagedKeys.Count > 0)
            parts.Add($"Some saved values were damaged and reset: {string.Join(", ", _damagedKeys)}.");
        return parts.Count == 0 ? null : string.Join(" ", parts);
    }

    private static string Said(LocalizationStore? texts, string term) => texts?.GetText(term) ?? term;

    private void MarkDamaged(string key, string problem)
    {
        // The guest keys are read twice in a local load; one line per damaged key is enough.
        if (_damagedKeys.Contains(key))
            return;
        Log.Error($"Save: '{key}' in {Path} could not be read ({problem}); using its default.");
        _damagedKeys.Add(key);
        KeepDamagedCopy();
        HoldBackupOverDamage();
    }

    // The store keeps a copy itself only for entries it cannot read; a bad JSON text inside a good entry is ours to keep.
    private void KeepDamagedCopy()
    {
        if (_copyKept || _file.DamagedKeys.Count > 0)
            return;
        _copyKept = true;
        if (_file.LoadedFrom is { } source && File.Exists(source))
            AtomicFile.KeepCopyAside(source);
    }
}
