using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A headless game on a data folder whose main scene holds the message layer, the reward manager and the save manager.</summary>
/// <remarks>The table holder and the legion manager, which the save manager's load requires, are added unless the test's scene brings its own.</remarks>
internal sealed class SaveHost : IDisposable
{
    public const string Scene = "SaveTest";
    public static readonly DateTime Start = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public SaveHost(string dataDirectory, DateTime? now = null, Action<Engine.Scenes.Scene>? addToScene = null)
    {
        Clock = new ManualClock(now ?? Start);
        Host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, Version = "0.1.0", Clock = Clock, PersistPreferences = true });
        Host.Loop.Scenes.Register(Scene, scene =>
        {
            scene.CreateObject("Messages").AddComponent<UIMessage>();
            scene.CreateObject("Rewards").AddComponent<RewardManager>();
            addToScene?.Invoke(scene);
            if (scene.FindComponent<GoogleDataManager>(includeInactive: true) is null)
                scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            if (scene.FindComponent<LegionManager>(includeInactive: true) is null)
                scene.CreateObject("Legion").AddComponent<LegionManager>();
            scene.CreateObject("Save").AddComponent<SaveManager>();
        });
        Host.Loop.Scenes.Register(SaveManager.IntroScene, scene => scene.CreateObject("Boot"));
        Loaded = Host.Loop.Scenes.LoadScene(Scene);
        Save = SaveManager.instance!;
        Host.RunFrames(1);
    }

    public ManualClock Clock { get; }

    public HeadlessHost Host { get; }

    public SaveManager Save { get; }

    /// <summary>The scene the host loaded, where a test puts what it makes later.</summary>
    public Engine.Scenes.Scene Loaded { get; }

    public RewardManager Rewards => RewardManager.instance!;

    public List<UIMessage.Toast> Toasts => UIMessage.instance!.shown;

    public string ActiveScene => Host.Loop.Scenes.ActiveScene!.Name;

    /// <summary>The save file as a fresh load would read it now.</summary>
    public SaveRecords StoredRecords()
    {
        var records = new SaveRecords();
        records.equippedInfo.Init();
        records.upgradeValue.Init();
        records.heroSaveDataDB = LegionManager.SeedRoster(GameStartup.Data.Tables.CharactorHero);
        new LocalSaveFile(Path.Combine(Host.Options.DataDirectory, LocalSaveFile.FileName)).LoadLocal(records, Clock.UtcNow, "Guest");
        return records;
    }

    /// <summary>Holds every save open as a backend request would, until the test calls EndSave; records the mask and the gold at sending.</summary>
    public List<(uint Mask, int Gold)> HoldBackendSaves()
    {
        var sent = new List<(uint, int)>();
        Save.backendSave = mask => sent.Add((mask, (int)Save.userDataPlayer.gold));
        return sent;
    }

    public void Dispose() => Host.Dispose();
}
