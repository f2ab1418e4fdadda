using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    public const string IntroScene = "Intro";
    public const float LogoutDelay = 0.2f;

    /// <summary>Saves the whole set and quits once it is written.</summary>
    public void SaveAndExit()
    {
        popupEnding?.SetActive(true);
        _quitting = true;
        SaveServer(SAVEALL);
        StartTask(QuitWhenSaved());
    }

    /// <summary>Saves the whole set and logs out.</summary>
    public void SaveAndLogout()
    {
        popupEnding?.SetActive(true);
        LogOut();
    }

    /// <summary>Forgets the login kind, saves the whole set and returns to the boot scene once that save is written.</summary>
    public void LogOut()
    {
        Application.Preferences.SetString(LoginType.Key, LoginType.None);
        Application.Preferences.Save();
        SaveServer(SAVEALL);
        StartTask(GotoIntro());
    }

    /// <summary>Waits 0.2 s and for the running save, then loads the boot scene, letting it activate at 0.9.</summary>
    public IEnumerator<Wait> GotoIntro()
    {
        yield return Wait.Seconds(LogoutDelay);
        yield return Wait.Until(() => !SaveRunning);
        var loading = SceneManager.Instance.LoadSceneAsync(IntroScene);
        loading.allowSceneActivation = false;
        while (!loading.isDone)
        {
            if (loading.progress == 0.9f)
                loading.allowSceneActivation = true;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Shows the popup that offers only the way back to the boot scene.</summary>
    public void PopupGoIntro() => popupInto?.SetActive(true);

    /// <summary>The button of the return popup.</summary>
    public void OnClickGoIntro() => StartTask(GotoIntro());
}
