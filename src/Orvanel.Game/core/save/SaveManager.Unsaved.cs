using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The exit code of a quit whose last save failed, so whatever started the game can tell progress was lost.</summary>
    /// <remarks>1 is a crash and 2 a refused start; 3 means the game ran and closed, but its last moments are not on disk.</remarks>
    public const int UnsavedExitCode = 3;

    // Terms of what the player is told when the quit's save failed.
    public const string QuitUnsavedNotice = "NoticeQuitUnsaved";
    public const string QuitNothingSavedNotice = "NoticeQuitNothingSaved";

    private bool _lastSaveFailed;

    // Set once the game is closing: a failed save then says what is lost, not that the next save tries again.
    private bool _quitting;

    // Set once the player has been told what the quit loses, so a second close goes through at once.
    private bool _toldUnsaved;

    /// <summary>Heard with the new state whenever the last save turns from written to failed or back.</summary>
    public event Action<bool>? lastSaveFailedChanged;

    /// <summary>Whether the last save ended without writing everything it was asked to.</summary>
    public bool lastSaveFailed
    {
        get => _lastSaveFailed;
        private set
        {
            if (_lastSaveFailed == value)
                return;
            _lastSaveFailed = value;
            lastSaveFailedChanged?.Invoke(value);
        }
    }

    /// <summary>The file of the newest whole save on disk, or null when there is none.</summary>
    public string? LastGoodSave => _saveFile?.LastGoodSave;

    /// <summary>Tells the player, and the log in English, that the quit loses the progress since the last good save, and makes the exit code say so.</summary>
    /// <returns>How long the notice needs on screen to be read.</returns>
    private float TellQuitUnsaved()
    {
        _toldUnsaved = true;
        Application.exitCode = UnsavedExitCode;
        var folder = Application.persistentDataPath;
        var shown = LastGoodSave is { } good
            ? Application.Localization.Format(QuitUnsavedNotice, good)
            : Application.Localization.Format(QuitNothingSavedNotice, folder);
        Log.Error(LastGoodSave is { } last
            ? $"Quit: the progress since the last save could not be kept; the last good save is {last}. Exit code {UnsavedExitCode}."
            : $"Quit: the progress could not be saved in {folder}, and there is no earlier save. Exit code {UnsavedExitCode}.");
        Tell(shown);
        return Math.Max(UnsavedQuitSeconds, NoticeQueue.SecondsFor(shown));
    }
}
