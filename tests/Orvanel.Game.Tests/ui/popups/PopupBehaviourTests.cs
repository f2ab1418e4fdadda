/*
 * Checks small popup components one at a time, on an empty scene instead of the main one. Each
 * test builds the objects its component needs, fills in the fields, triggers it by activation, a
 * click or a direct call, and checks what is visible, heard or called back. Where activation is
 * the trigger, the object is first switched off, so that the fields are in place when it opens.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.online;
using Orvanel.Game.ui;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.Tests.ui.popups;

// The small behaviours popups carry, each on a bare scene of its own.
public sealed class PopupBehaviourTests : IDisposable
{
    private readonly BareScene _bare = new();

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANoticeShowsItsCloseButtonExactlyWhenAllowedAndTheButtonHidesIt(bool allowed)
    {
        var notice = _bare.Scene.CreateObject("Notice").AddComponent<NoticePopup>();
        notice.closeButton = notice.SceneObject.CreateChild("Close").AddComponent<Button>();
        notice.enableCloseButton = allowed;
        notice.SceneObject.SetActive(false);

        notice.SceneObject.SetActive(true);
        _bare.Host.RunFrames(1);

        Assert.Equal(allowed, notice.closeButton.SceneObject.ActiveSelf);
        // With closing disallowed the button is hidden, so there is no click left to test.
        if (!allowed)
            return;
        notice.closeButton.Invoke();
        Assert.False(notice.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClickingTheShadeHidesThePopup()
    {
        var popup = _bare.Scene.CreateObject("Popup");
        var closer = popup.AddComponent<PopupCloser>();
        closer.popup = popup;
        closer.background = popup.CreateChild("Shade");
        _bare.Host.RunFrames(1);

        // The test adds no ClickTrigger of its own and relies on PopupCloser to have put one on
        // the background by the end of the first frame.
        closer.background.GetComponent<ClickTrigger>()!.OnPointerClick(null!);

        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void AFadeStartsClearAndReachesItsAlphaAfterItsTime()
    {
        var popup = _bare.Scene.CreateObject("Popup");
        popup.SetActive(false);
        var fade = popup.AddComponent<PopupFade>();
        (fade.fadeTime, fade.fadeAlpha) = (0.5f, 0.8f);
        var image = popup.AddComponent<Image>();
        var label = popup.CreateChild("Text").AddComponent<Label>();

        popup.SetActive(true);
        // Read before any frame has run, so the popup must be clear from the moment it opens and
        // cannot flash up at full strength.
        Assert.Equal((0f, 0f), (image.Alpha, label.Alpha));

        // 0.6 seconds outlast the fade of 0.5, so both alphas must have stopped at 0.8. The label
        // sits on a child, which shows that the fade reaches below the popup itself.
        _bare.Host.RunFor(0.6);
        Assert.Equal((0.8f, 0.8f), (MathF.Round(image.Alpha, 3), MathF.Round(label.Alpha, 3)));
    }

    [Fact]
    public void AResultPanelSoundsEachTimeItOpens()
    {
        var audio = _bare.Scene.CreateObject("Audio").AddComponent<AudioManager>();
        audio.popupPanel = new AudioClip("Popup", new float[441]);
        var panel = _bare.Scene.CreateObject("Win");
        panel.SetActive(false);
        var close = panel.AddComponent<PanelClose>();

        panel.SetActive(true);
        // Closes the panel between the two activations, because switching on an object that is
        // already on would not be a second opening.
        close.ClosePanel();
        panel.SetActive(true);

        // PanelClose is handed no reference to the audio manager, yet the host must have recorded
        // its popupPanel clip once per opening.
        Assert.Equal(["Popup", "Popup"], _bare.Host.Headless.RecordedAudio.Played.Select(p => p.Clip));
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void TheSpeedOfferKeepsItsAdvertButtonHiddenWhileNoAdvertIsLoaded()
    {
        var offer = _bare.Scene.CreateObject("Speed").AddComponent<PopupSpeedPanel>();
        offer.rewardedAdController = _bare.Scene.CreateObject("Ads").AddComponent<RewardedAdController>();
        offer.adBtn = offer.SceneObject.CreateChild("Ad").AddComponent<Button>();
        // Starts hidden, so the test fails if InitPanel shows the button although the controller
        // has no advert.
        offer.adBtn.SceneObject.SetActive(false);

        offer.InitPanel();

        Assert.False(offer.adBtn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheYesNoQuestionRunsOnlyTheLatestOpeningsSale()
    {
        var question = _bare.Scene.CreateObject("Question").AddComponent<PopupOkCancle>();
        question.okBtn = question.SceneObject.CreateChild("Ok").AddComponent<Button>();
        question.infoName = question.SceneObject.CreateChild("Title").AddComponent<Label>();
        var sold = new List<int>();
        // The callback receives the number given last to OpenPanel, so the list records which sale
        // ran.
        question.forgePanel = sold.Add;

        question.OpenPanel("Sell?", "Sell the sword?", null, 4);
        // Opens again without an answer to the first question. OK must then pass on 7 alone; a
        // listener left over from the first opening would add a second entry to the list.
        question.OpenPanel("Sell?", "Sell the shield?", null, 7);
        question.okBtn.Invoke();

        Assert.Equal([7], sold);
        Assert.Equal("Sell?", question.infoName.Text);
        Assert.False(question.SceneObject.ActiveSelf);
    }
}
