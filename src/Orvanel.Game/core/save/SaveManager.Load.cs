using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.online;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    public const string DefaultUserName = "Guest";
    public const string DefaultSkin = "NormalHuman1";

    private TaskHandle? _offlineCheck;

    /// <summary>Starts a load: fresh records, the guest keys, then the local save (the backend's once cloud saves exist).</summary>
    public void LoadData()
    {
        if (isLoading || _saveFile is null)
            return;
        userDataPlayer.curVersion = Application.version;
        equippedInfo = new EquippedInfo();
        equippedInfo.Init();
        upgradeValue.Init();
        var now = Application.Clock.UtcNow;
        _saveFile.LoadGuestData(_records, now, DefaultUserName);
        isLoaded = false;
        isLoading = true;
        popupLoading?.SetActive(true);
        if (BackendLive())
            Log.Warning("Save: logged in, but cloud saves are not available yet; loading the local save.");
        _saveFile.LoadLocal(_records, now, DefaultUserName);
        RepairRecords(now);
        trustedClock.Begin(userDataPlayer.dateTime, userDataPlayer.deviceDateTime);
        AfterLoad();
        isLoaded = true;
        isfirst = true;
    }

    /// <summary>The common end of every load.</summary>
    public void AfterLoad()
    {
        if (isLoading)
            popupLoading?.SetActive(false);
        if (string.IsNullOrEmpty(userDataPlayer.curSelectSkinKey) || userDataPlayer.curSelectSkinKey == "null")
            userDataPlayer.curSelectSkinKey = DefaultSkin;
        // An earlier scene's destroyed managers are not this save's.
        if (ItemManager.instance.IsAlive())
            ItemManager.instance!.InitItem();
        if (LegionManager.instance.IsAlive())
        {
            LegionManager.instance!.CalculateHaveOpt();
            LegionManager.instance.LoadTotalDic(legionUnitDB);
        }
        // The main chain first: the guide chain's arrows fall back on it.
        if (QuestManager.instance.IsAlive())
            QuestManager.instance!.AfterLoad();
        if (GuideQuestManager.instance.IsAlive())
            GuideQuestManager.instance!.AfterLoad();
        equippedInfo.masteryCardList2 ??= [];
        UpdateTopList();
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateInfoBtn();
        StartOfflineCheck();
        StartAutosave();
        isLoading = false;
        // A damaged or restored save is told once, in the player's words, and so is a repaired one.
        if (_saveFile?.TakeNotice(Application.Localization) is { } notice)
            TellAboutTheSave(notice);
        TellRepairs();
    }

    /// <summary>Reads the saved volume, 0.5 when none is saved.</summary>
    public void LoadAudioVolume() => audioValume = _saveFile?.LoadAudioVolume() ?? DefaultVolume;

    /// <summary>Writes the volume straight to the file, then refreshes the top list.</summary>
    public void SaveAudioVolume()
    {
        try
        {
            _saveFile?.SaveAudioVolume(audioValume);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e, "saving the volume");
        }
        UpdateTopList();
    }

    /// <summary>Tells whatever shows the currencies to refresh from the player record.</summary>
    /// <remarks>The status bar subscribes to <see cref="topListChanged"/> when it is built.</remarks>
    public void UpdateTopList() => topListChanged?.Invoke();

    /// <summary>The first hero record with the key, or an empty record.</summary>
    public HeroSaveStruct GetHeroSaveStruct(string stringKey)
    {
        foreach (var hero in heroSaveDataDB)
            if (hero.unitStringKey == stringKey)
                return hero;
        return default;
    }

    /// <summary>Not the player record's name flag; no code calls it.</summary>
    public bool IsFirstOpen() => !userDataPlayer.isNameSet;

    private void StartOfflineCheck()
    {
        StopTask(_offlineCheck);
        _offlineCheck = StartTask(OfflineCheckAfterLoad());
    }

    private static IEnumerator<Wait> OfflineCheckAfterLoad()
    {
        yield return Wait.Seconds(1f);
        RewardManager.instance?.CheckOffLineReward();
    }

    // A save that starts fresh opens with the game manager's story, which covers the screen: the notice waits until it has gone.
    private void TellAboutTheSave(string notice)
    {
        if (userDataPlayer.isFirstOpen && ZRGameManager.instance.IsAlive())
            StartTask(TellAfterTheStory(notice));
        else
            Tell(notice);
    }

    private static IEnumerator<Wait> TellAfterTheStory(string notice)
    {
        // The story starts as the game manager starts, after the load.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => ZRGameManager.instance?.prologPanel is not { } story || !story.SceneObject.ActiveInHierarchy);
        Tell(notice);
    }

    // What the save tells the player is never to be missed.
    private static void Tell(string notice) => PlayerNotices.Tell(new PlayerNotice(notice, null, Important: true));

    private static bool BackendLive() => BackendLogin.instance.IsAlive() && BackendLogin.instance!.IsLoggin();
}
