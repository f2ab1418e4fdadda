using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Game.online;

namespace Orvanel.Game.core;

/// <summary>The boot scene: opens the curtains, logs in the way the player did last time, then loads "Orvanel".</summary>
public sealed class Intro : Component
{
    public const string VersionPrefix = "Version.";
    public const string MainScene = "Orvanel";

    public SceneObject? loginPanel;
    public SceneObject? circlePanel;
    public TextRenderer? ver;
    public BackendLogin? backendLogin;
    public SceneObject? buttonPanel;
    public AudioSource? sound;
    public AudioClip? startSound;
    public AudioClip? doorOpenSound;
    public AudioClip? doorCloseSound;
    public SceneObject? curtainRight;
    public SceneObject? curtainLeft;

    /// <summary>The main scene's load once the boot has started it; null before.</summary>
    public SceneLoadOperation? Loading { get; private set; }

    protected override void Start()
    {
        Curtain(true);
        if (ver is not null)
            ver.Text = VersionPrefix + Application.version;
        buttonPanel?.SetActive(false);
        StartTask(AutoLogin());
    }

    public void Curtain(bool isOpen)
    {
        var right = curtainRight?.GetComponent<Animator>();
        var left = curtainLeft?.GetComponent<Animator>();
        right?.ResetTrigger("Close");
        left?.ResetTrigger("Close");
        right?.ResetTrigger("Open");
        left?.ResetTrigger("Open");
        var clip = isOpen ? doorOpenSound : doorCloseSound;
        if (clip is not null)
            sound?.PlayOneShot(clip);
        var trigger = isOpen ? "Open" : "Close";
        right?.SetTrigger(trigger);
        left?.SetTrigger(trigger);
    }

    /// <summary>The guest start, remembered for the next boot before anything loads.</summary>
    public void OnGuestLogin()
    {
        loginPanel?.SetActive(false);
        circlePanel?.SetActive(true);
        StartTask(Punch());
        // Written and stored first, so a player who quits while the main scene loads boots as a guest again.
        Application.Preferences.SetString(LoginType.Key, LoginType.Guest);
        Application.Preferences.Save();
        StartTask(GameLoadingStart());
    }

    /// <summary>The guest start without remembering it.</summary>
    public void OnGuest()
    {
        loginPanel?.SetActive(false);
        circlePanel?.SetActive(true);
        StartTask(Punch());
        StartTask(GameLoadingStart());
    }

    /// <summary>Called by the backend login once any login has succeeded.</summary>
    public void OnStartAfterLogin() => OnGuest();

    private IEnumerator<Wait> AutoLogin()
    {
        yield return Wait.Seconds(1f);
        switch (Application.Preferences.GetString(LoginType.Key))
        {
            case LoginType.Google:
                backendLogin?.OnSignInButtonClicked();
                break;
            case LoginType.Admin:
                backendLogin?.OnAdminLogin();
                break;
            case LoginType.Guest:
                OnGuestLogin();
                break;
            default:
                buttonPanel?.SetActive(true);
                break;
        }
    }

    private IEnumerator<Wait> Punch()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (circlePanel is null)
                continue;
            Tween.Kill(circlePanel.Transform);
            circlePanel.Transform.LocalScale = new Vector3(0.9f);
            circlePanel.Transform.DoScale(1f, 0.2f);
        }
    }

    private IEnumerator<Wait> GameLoadingStart()
    {
        Curtain(false);
        yield return Wait.Seconds(0.3f);
        if (startSound is not null)
            sound?.PlayOneShot(startSound);
        var loading = SceneManager.Instance.LoadSceneAsync(MainScene);
        loading.allowSceneActivation = false;
        Loading = loading;
        while (!loading.isDone)
        {
            // The engine parks a held load at exactly 0.9 once it is built.
            if (loading.progress == 0.9f)
                loading.allowSceneActivation = true;
            yield return Wait.NextFrame;
        }
    }
}
