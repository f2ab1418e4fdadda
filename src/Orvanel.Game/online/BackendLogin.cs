using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.core;

namespace Orvanel.Game.online;

/// <summary>The boot scene's logins to the game's backend; it survives the scene change so the main scene can ask whether it is logged in.</summary>
/// <remarks>
/// There is no backend yet, so both online logins end in a failure the player can read, with the login area
/// back; the guest start stays the way to play.
/// </remarks>
public sealed class BackendLogin : Component
{
    /// <summary>The preference holding the administrator's custom login identifier; empty means none is set.</summary>
    public const string AdminIdKey = "AdminLoginId";

    public const string DefaultTitleId = "orvanel";
    public const string Unavailable = "NoticeOnlineUnavailable";
    public const string NoAdminId = "No administrator login identifier is set (preference \"" + AdminIdKey + "\").";

    public static BackendLogin? instance;

    public SceneObject? loginPanel;

    /// <summary>The login buttons, shown with the area after a failure: a remembered login that fails has them hidden.</summary>
    public SceneObject? buttonPanel;

    public Label? text;
    public Intro? intro;

    /// <summary>The administrator's custom login identifier, read from the preferences by the boot scene.</summary>
    public string customId = "";

    public string titleId = "";

    private bool _isLoggedIn;

    protected override void Awake()
    {
        // A second boot (after a logout) brings a fresh login area; the newest component is the one it is wired to.
        if (instance.IsAlive() && instance != this)
            SceneObjects.Destroy(instance!.SceneObject);
        instance = this;
        SceneObjects.DontDestroyOnLoad(SceneObject);
    }

    /// <summary>Whether the backend client is logged in.</summary>
    public bool IsLoggin() => _isLoggedIn;

    /// <summary>Signs in through the game-services account, then logs in to the backend.</summary>
    public void OnSignInButtonClicked()
    {
        loginPanel?.SetActive(false);
        Finish(Connect(), writeGoogle: true);
    }

    /// <summary>Logs in with the configured administrator identifier; the login kind is written before the result is known.</summary>
    public void OnAdminLogin()
    {
        if (string.IsNullOrEmpty(titleId))
            titleId = DefaultTitleId;
        Application.Preferences.SetString(LoginType.Key, LoginType.Admin);
        Application.Preferences.Save();
        loginPanel?.SetActive(false);
        Finish(string.IsNullOrWhiteSpace(customId) ? NoAdminId : Connect(), writeGoogle: false);
    }

    /// <summary>Reads the title data when logged in; nothing uses the answer yet.</summary>
    public void ClientGetTitleData() { }

    // The server's answer: null when logged in, else the report shown to the player. There is no server yet.
    private static string? Connect() => Application.Localization.GetText(Unavailable);

    private void Finish(string? failure, bool writeGoogle)
    {
        if (failure is null)
            Succeeded(writeGoogle);
        else
            Failed(failure);
    }

    private void Failed(string report)
    {
        Log.Warning($"Backend login failed: {report}");
        loginPanel?.SetActive(true);
        buttonPanel?.SetActive(true);
        if (text is not null)
            text.Text = RichText.Escape(report);
    }

    // The Google path writes its kind only now; the administrator's was written when it started.
    private void Succeeded(bool writeGoogle)
    {
        _isLoggedIn = true;
        if (writeGoogle)
        {
            Application.Preferences.SetString(LoginType.Key, LoginType.Google);
            Application.Preferences.Save();
        }
        intro?.OnStartAfterLogin();
    }
}
