/*
 * Wraps a headless host for tests of the boot screen. The constructor creates the host and
 * registers the scenes, Boot writes the preferences and loads the intro, and the properties read
 * the live state afterwards. Boot may be called again on the same host, which keeps its
 * preferences, so a test can follow a logout or a second start.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.core;

/// <summary>A headless game on its own data folder, booted into "Intro" with whatever the preferences hold.</summary>
internal sealed class BootHost : IDisposable
{
    public BootHost(string dataDirectory, bool persist = false)
    {
        Host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, Seed = 1, Version = "0.1.0", PersistPreferences = persist });
        // LoadScene finds scenes by name, so they must be registered before the first Boot.
        GameScenes.RegisterAll(Host.Loop.Scenes);
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Null until Boot has run, and replaced by each further Boot; the panel properties depend on
    /// it.
    /// </summary>
    public Intro Intro { get; private set; } = null!;

    public BackendLogin Backend => BackendLogin.instance!;

    public string ActiveScene => Host.Loop.Scenes.ActiveScene!.Name;

    public string StoredLogin => Host.Preferences.GetString(LoginType.Key);

    /// <summary>
    /// Also false when a parent of the panel is hidden, not only the panel itself.
    /// </summary>
    public bool ButtonsShown => Intro.buttonPanel!.ActiveInHierarchy;

    public bool LoginAreaShown => Intro.loginPanel!.ActiveInHierarchy;

    public bool EmblemShown => Intro.circlePanel!.ActiveInHierarchy;

    /// <summary>Stores <paramref name="loginType"/> (none when null), loads the boot scene and runs its first frame.</summary>
    public BootHost Boot(string? loginType = null, string adminId = "")
    {
        // Null leaves the stored kind as it is, so a second Boot can reuse what the game itself
        // saved. An empty adminId likewise keeps an earlier identifier.
        if (loginType is not null)
            Host.Preferences.SetString(LoginType.Key, loginType);
        if (adminId.Length > 0)
            Host.Preferences.SetString(BackendLogin.AdminIdKey, adminId);
        var scene = Host.Loop.Scenes.LoadScene(GameScenes.Intro);
        Intro = scene.FindComponent<Intro>()!;
        Host.RunFrames(1);
        return this;
    }

    /// <summary>
    /// Calls the button directly without pointer input, so visibility has to be checked separately
    /// through ButtonsShown.
    /// </summary>
    public void Click(string button) => Intro.buttonPanel!.FindChild(button)!.GetComponent<Button>()!.Invoke();

    public float CurtainOpenness(SceneObject? curtain) => curtain!.GetComponent<CurtainSlide>()!.Openness;

    public void Dispose() => Host.Dispose();
}
