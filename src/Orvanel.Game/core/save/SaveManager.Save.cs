using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;
using Orvanel.Game.items;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    // Terms of what the player is told.
    public const string SaveFailedNotice = "NoticeSaveFailed";
    public const string SavePartlyFailedNotice = "NoticeSavePartlyFailed";

    /// <summary>The backend's save while logged in: sends the records the mask selects and calls <see cref="EndSave"/> when its request ends.</summary>
    /// <remarks>Unset, every save goes to the local file at once. It picks its records with <see cref="RecordsOf"/>, which reads the same flag bits that write the local keys.</remarks>
    public Action<uint>? backendSave;

    // Masks asked for while a save ran; one more save writes them all when it ends, so no request is lost.
    private uint _pendingMask;

    /// <summary>Whether a save is running or one is waiting behind it.</summary>
    public bool SaveRunning => isSaving || _pendingMask != 0;

    /// <summary>The save request of all game code: writes the records the mask selects, one save at a time.</summary>
    public void SaveServer(uint saveFlag)
    {
        if (!isLoaded)
            return;
        var player = userDataPlayer;
        player.curVersion = Application.version;
        player.dateTime = trustedClock.UtcNow;
        player.deviceDateTime = Application.Clock.UtcNow;
        player.isFirstOpen = false;
        if (isSaving)
        {
            _pendingMask |= saveFlag;
            return;
        }
        isSaving = true;
        if (backendSave is { } send)
        {
            // The request ends the save itself; one that fails to start must not leave every later save waiting.
            try { send(saveFlag); }
            catch (Exception e)
            {
                ReportSaveFailure(e, SaveFailedNotice);
                EndSave();
            }
            return;
        }
        try { SaveData(saveFlag); }
        finally { EndSave(); }
    }

    /// <summary>Ends the running save; a request remembered meanwhile is saved now.</summary>
    public void EndSave()
    {
        isSaving = false;
        if (_pendingMask == 0)
            return;
        var mask = _pendingMask;
        _pendingMask = 0;
        SaveServer(mask);
    }

    /// <summary>Writes the records the mask selects to the local save file now.</summary>
    /// <remarks>A failure is logged and told to the player, and the game goes on: the previous file stays whole.</remarks>
    public void SaveData(uint saveflag)
    {
        if (_saveFile is null)
            return;
        try
        {
            var itemsRebuilt = !HasFlag(saveflag, SaveFlag.Item) || RebuildItemList();
            if (HasFlag(saveflag, SaveFlag.Hero) && LegionManager.instance.IsAlive())
                LegionManager.instance!.SaveTotalDic();
            var unsaved = _saveFile.SaveData(saveflag, _records, new SaveOccasion(trustedClock.UtcNow, Application.version, LoginId(), itemsRebuilt));
            lastSaveFailed = unsaved.Count > 0;
            if (lastSaveFailed)
                Tell(Application.Localization.GetText(SavePartlyFailedNotice));
        }
        catch (Exception e)
        {
            // Whatever failed, the save must end here: a save that throws would otherwise stop every later one.
            ReportSaveFailure(e, SaveFailedNotice);
        }
    }

    /// <summary>Saves the whole set after a reset the player chose, such as a rebirth: that save may replace a backup with more progress.</summary>
    public void SaveChosenFreshStart()
    {
        _saveFile?.ChooseFreshStart();
        SaveServer(SAVEALL);
    }

    /// <summary>Saves the whole set; no code calls it.</summary>
    public void TestSave() => SaveServer(SAVEALL);

    private void ReportSaveFailure(Exception e, string notice)
    {
        lastSaveFailed = true;
        Log.Exception(e, "saving the game");
        // A quit tells what it loses once the save has ended.
        if (!_quitting)
            Tell(Application.Localization.GetText(notice));
    }

    // Without an item manager (a scene that has none) the loaded list is written back as it is.
    private static bool RebuildItemList() => !ItemManager.instance.IsAlive() || ItemManager.instance!.SaveItemDB();

    // The backend's player identifier once cloud saves exist; a guest save names none.
    private static string? LoginId() => null;
}
