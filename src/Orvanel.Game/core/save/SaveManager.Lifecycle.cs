using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.data;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The least time a quit waits after a failed save, with the notice on screen; a longer notice holds it longer.</summary>
    public const float UnsavedQuitSeconds = 3f;

    private bool _quitSaved;

    protected override void Awake()
    {
        // One handler per host: a fresh main scene re-registers rather than adding a second quit save.
        Application.wantsToQuit -= WantsToQuit;
        Application.wantsToQuit += WantsToQuit;
        instance = this;
        _saveFile = LocalSaveFile.OpenDefault();
        if (CheckRequiredManagers())
        {
            GoogleDataManager.instance!.ReadGoogleData();
            LoadData();
        }
        LoadAudioVolume();
    }

    protected override void Start()
    {
        // The game manager's after-load step joins here once it exists.
        if (isfirst)
            UpdateTopList();
        UpdateLocks();
        ZRGameManager.CheckFirstBonus();
    }

    protected override void OnDestroy()
    {
        if (GameHost.Current is not null)
            Application.wantsToQuit -= WantsToQuit;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            userDataPlayer.lastRewardTime = trustedClock.UtcNow;
            QuitSave();
            return;
        }
        // Only the offline check restarts: stopping every task here would also cancel a pending return to the boot scene.
        StartOfflineCheck();
    }

    // The quit request has usually saved already; a second save then would only repeat it.
    protected override void OnApplicationQuit()
    {
        if (_quitSaved)
            return;
        _quitting = true;
        QuitSave();
        if (lastSaveFailed && !_toldUnsaved)
            TellQuitUnsaved();
    }

    /// <summary>The quit-request handler: saves the whole set and lets the quit go through once that save has ended.</summary>
    /// <remarks>
    /// A save that failed holds the quit while the player reads what is lost and where the last good save is, and
    /// the game then ends with <see cref="UnsavedExitCode"/>; closing again meanwhile ends it at once.
    /// </remarks>
    public static bool WantsToQuit()
    {
        if (!instance.IsAlive() || instance!._quitSaved)
            return true;
        if (instance._toldUnsaved)
            return instance._quitSaved = true;
        instance._quitting = true;
        instance.userDataPlayer.lastRewardTime = instance.trustedClock.UtcNow;
        instance.QuitSave();
        if (!instance.SaveRunning && !instance.lastSaveFailed)
            return instance._quitSaved = true;
        // A backend save still in flight: hold the quit until it and the quit save behind it are done.
        instance.StartTask(instance.QuitWhenSaved());
        return false;
    }

    private IEnumerator<Wait> QuitWhenSaved()
    {
        yield return Wait.Until(() => !SaveRunning);
        if (lastSaveFailed && !_toldUnsaved)
            yield return Wait.Realtime(TellQuitUnsaved());
        // The game plays on while the loss is shown; a save that got through meanwhile kept the progress after all.
        if (_toldUnsaved && !lastSaveFailed)
            Application.exitCode = 0;
        _quitSaved = true;
        Application.Quit();
    }

    private void QuitSave()
    {
        userDataPlayer.lastRewardTime = trustedClock.UtcNow;
        SaveAudioVolume();
        SaveServer(SAVEALL);
    }
}
