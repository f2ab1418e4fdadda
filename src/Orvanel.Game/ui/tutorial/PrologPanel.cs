using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.tutorial;

/// <summary>The story told on the first open of a new save, a page a tap, with the game's own sounds held back meanwhile.</summary>
[Requires(typeof(SaveManager))]
public sealed class PrologPanel : Component
{
    /// <summary>Seconds the last page takes to close before the panel goes and the game's sounds return.</summary>
    public const float CloseSeconds = 4f;

    /// <summary>The opening sound's volume; the saved volume does not scale it.</summary>
    public const float StartVolume = 0.7f;

    public Button? skip;
    public RectTransform? root;
    public List<SceneObject> prologList = [];
    public int idx;
    public AudioClip? clickSound;
    public AudioClip? startSound;
    public AudioClip? endSound;
    public AudioSource? source;
    public AudioSource? sourceBg;

    /// <summary>After the load: tells the story on a first open, else stays hidden.</summary>
    public void Init()
    {
        RebuildPages();
        if (SaveManager.instance!.userDataPlayer.isFirstOpen)
        {
            SceneObject.SetActive(true);
            StartProlog();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Tells the story again, whatever the save.</summary>
    public void InitAndStart()
    {
        RebuildPages();
        SceneObject.SetActive(true);
        StartProlog();
    }

    public void StartProlog()
    {
        idx = 0;
        if (sourceBg is not null && startSound is not null)
        {
            sourceBg.Clip = startSound;
            sourceBg.Volume = StartVolume;
            sourceBg.Play();
        }
        skip?.SceneObject.SetActive(true);
        SetGameSounds(false);
        ShowPage();
        Log.Info($"The prologue begins: {prologList.Count} pages.");
    }

    /// <summary>The page-turn: the next page, or the closing after the last.</summary>
    public void Skip()
    {
        source?.PlayOneShot(clickSound);
        if (idx >= prologList.Count)
        {
            // Hidden first, so a second tap can't start the closing twice.
            skip?.SceneObject.SetActive(false);
            StartTask(Closing());
            return;
        }
        ShowPage();
    }

    private IEnumerable<Wait> Closing()
    {
        source?.PlayOneShot(endSound);
        if (idx - 1 >= 0 && idx - 1 < prologList.Count)
            prologList[idx - 1].GetComponent<Animator>()?.SetTrigger("Close");
        idx = 0;
        yield return Wait.Seconds(CloseSeconds);
        SceneObject.SetActive(false);
        SetGameSounds(true);
    }

    private void ShowPage()
    {
        foreach (var page in prologList)
            page.SetActive(false);
        if (idx < prologList.Count)
            prologList[idx].SetActive(true);
        idx++;
    }

    private void RebuildPages()
    {
        prologList.Clear();
        if (root is not null)
            prologList.AddRange(root.SceneObject.Children);
        foreach (var page in prologList)
            page.SetActive(false);
    }

    private static void SetGameSounds(bool on)
    {
        if (AudioManager.instance.IsAlive())
            AudioManager.instance!.SceneObject.SetActive(on);
    }
}
