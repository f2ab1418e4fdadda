using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

/// <summary>A headless game on a fresh data folder with every scene registered and the main scene loaded, as the game builds it.</summary>
/// <remarks>The player is a returning one, who has seen the first open's story, unless <c>firstOpenStory</c> asks for it.</remarks>
internal sealed class MainSceneHost : IDisposable
{
    // The shipped texts are the same for every test: read once for the process, added to each host as the game adds them.
    private static readonly Lazy<IReadOnlyList<GameTexts.Term>> Texts = new(GameTexts.Read);

    private readonly string _folder;
    private readonly bool _firstOpenStory;

    public MainSceneHost(string folderPrefix, bool firstOpenStory = false)
    {
        _firstOpenStory = firstOpenStory;
        _folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        Host = StartHost();
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>Ends this game and starts another on the same data folder: after a quit as the window's close makes it, or as a crash.</summary>
    public void Restart(bool quitFirst)
    {
        if (quitFirst)
            Host.RequestQuit();
        Host.Dispose();
        Host = StartHost();
    }

    /// <summary>Loads the main scene again, as a restart of the game would, and lets it start.</summary>
    public void LoadMain()
    {
        Host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        // Before the game manager starts, which is when the story is told.
        if (!_firstOpenStory && SaveManager.instance is { } save)
            save.userDataPlayer.isFirstOpen = false;
        Host.RunFrames(2);
    }

    /// <summary>Takes off every worn item: the first battle puts the recommended ones on a new player, and some cases start bare.</summary>
    public static void TakeOffWornItems()
    {
        foreach (var key in SaveManager.instance!.equippedInfo.equipedItemList.ToList())
            Game.items.ItemManager.instance!.UnEquipItem(key, true);
    }

    /// <summary>Opens the hero panel on its legion tab and answers the tab.</summary>
    public Game.ui.legion.PanelHero OpenLegionTab()
    {
        Game.ui.shell.PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(2);
        var scene = Host.Loop.Scenes.ActiveScene!;
        var info = scene.FindComponent<Game.ui.items.PanelCharacterInfo>(includeInactive: true)!;
        info.SelectCharInfoBtn(Array.IndexOf(Game.ui.items.PanelCharacterInfo.TabTerms, "CharTabLegion"));
        Host.RunFrames(2);
        return scene.FindComponent<Game.ui.legion.PanelHero>()!;
    }

    private HeadlessHost StartHost()
    {
        var host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0" });
        Host = host;
        // The game reads its texts before any scene loads.
        GameTexts.Add(host.Localization, Texts.Value);
        GameScenes.RegisterAll(host.Loop.Scenes);
        LoadMain();
        return host;
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
