/*
 * Walks through the prologue as a player would, by invoking its skip button, and checks pages,
 * sounds and closing time. The host starts on a save that has not seen the story, so the panel is
 * already open when a test begins. While it is open the AudioManager's object is inactive, which
 * silences the game's sounds; closing the panel activates it again. Tests read the clips from the
 * host's recorded audio and move time forward by running the host.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.tutorial;

// The prologue of the main scene on a new save: pages turned by taps, the game's sounds held back until it has closed.
public sealed class PrologPanelTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-prolog-", firstOpenStory: true);

    public PrologPanelTests()
    {
        // Short stand-ins for the synthesised clips, which this host does not render.
        (Prolog.startSound, Prolog.clickSound, Prolog.endSound) = (Clip("PrologStart"), Clip("PrologPage"), Clip("PrologEnd"));
        AudioManager.instance!.popupPanel = Clip("PanelOpen");
    }

    public void Dispose() => _main.Dispose();

    /// <summary>
    /// A silent clip of 441 samples; only its name matters, as the recorder is queried by clip
    /// name.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[441]);

    private HeadlessHost Host => _main.Host;

    private static PrologPanel Prolog => ZRGameManager.instance!.prologPanel!;

    private IEnumerable<string> Heard => Host.Headless.RecordedAudio.Played.Select(p => p.Clip);

    /// <summary>
    /// Index of the first active page, or -1 when none is active.
    /// </summary>
    private static int ShownPage() => Prolog.prologList.FindIndex(p => p.ActiveSelf);

    [Fact]
    public void EachTapTurnsAPageAndTheTapAfterTheLastClosesThePanelFourSecondsLater()
    {
        Assert.True(Prolog.SceneObject.ActiveSelf);
        Assert.Equal(4, Prolog.prologList.Count);
        // idx is already one ahead of the page on screen: it names the page the next tap will
        // show.
        Assert.Equal((0, 1), (ShownPage(), Prolog.idx));
        Assert.False(AudioManager.instance!.SceneObject.ActiveSelf);

        for (var page = 1; page < 4; page++)
        {
            Prolog.skip!.Invoke();
            Assert.Equal(page, ShownPage());
        }
        // Drops the sounds of the opening and the earlier taps, so that only those of the closing
        // tap are compared.
        Host.Headless.RecordedAudio.Clear();
        Prolog.skip!.Invoke();
        Host.RunFrames(1);

        Assert.False(Prolog.skip.SceneObject.ActiveSelf);
        Assert.Equal(["PrologPage", "PrologEnd"], Heard);
        // The closing tap turns no page: the fourth one stays active so that it can fade.
        Assert.Equal(3, ShownPage());
        // The last page's closing animation runs while the panel waits.
        Host.RunFor(PrologPanel.CloseSeconds - 0.5);
        Assert.True(Prolog.SceneObject.ActiveSelf);
        Assert.InRange(Prolog.prologList[3].GetComponent<CanvasGroup>()!.Alpha, 0f, 0.5f);
        // Together with the wait above this passes CloseSeconds by about 0.1 seconds, enough for
        // the panel to close.
        Host.RunFor(0.6);
        Assert.False(Prolog.SceneObject.ActiveSelf);
        Assert.True(AudioManager.instance!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void GameSoundsAreSilentDuringThePrologueAndHeardAgainAfter()
    {
        Host.Headless.RecordedAudio.Clear();
        AudioManager.OnPopupPanel();
        Assert.DoesNotContain("PanelOpen", Heard);

        // With four pages this taps five times: three turn pages, the fourth starts the closing,
        // and the fifth comes after the skip button was hidden and must not disturb it.
        for (var i = 0; i <= Prolog.prologList.Count; i++)
            Prolog.skip!.Invoke();
        Host.RunFor(PrologPanel.CloseSeconds + 0.1);
        AudioManager.OnPopupPanel();

        Assert.Contains("PanelOpen", Heard);
    }

    [Fact]
    public void ASaveOpenedBeforeShowsNoPrologueAndKeepsTheSound()
    {
        // The save has to be written before the scene is loaded again, because the reload decides
        // from it whether to show the prologue.
        SaveManager.instance!.SaveServer(SaveManager.instance.SAVEALL);

        _main.LoadMain();

        Assert.False(Prolog.SceneObject.ActiveSelf);
        Assert.True(AudioManager.instance!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ReplayingOnDemandStartsAgainFromTheFirstPage()
    {
        for (var i = 0; i <= Prolog.prologList.Count; i++)
            Prolog.skip!.Invoke();
        Host.RunFor(PrologPanel.CloseSeconds + 0.1);

        // The finished run left the skip button hidden, the last page showing and the game's sound
        // on, so a replay has to reset all three.
        Prolog.InitAndStart();

        Assert.True(Prolog.SceneObject.ActiveSelf);
        Assert.True(Prolog.skip!.SceneObject.ActiveSelf);
        Assert.Equal(0, ShownPage());
        Assert.Equal(("PrologStart", PrologPanel.StartVolume), Host.Headless.RecordedAudio.Played[^1]);
        Assert.False(AudioManager.instance!.SceneObject.ActiveSelf);
    }
}
