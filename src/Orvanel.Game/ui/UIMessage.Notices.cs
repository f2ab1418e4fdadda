using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    public const float NoticeFadeSeconds = 1f;
    public const float PanelSeconds = 3f;

    /// <summary>Replaces the big centre notice: <paramref name="msg"/> over a reward slot with an icon (a sprite path) and a count.</summary>
    public void StartMainText(string msg, float time, string? icon, int count, Sprite? bg = null) =>
        StartMainText(msg, time, icon, count.ToString(System.Globalization.CultureInfo.InvariantCulture), bg);

    /// <summary>As the other form, the count shown by the big number's display text.</summary>
    public void StartMainText(string msg, float time, string? icon, HighNumber count, Sprite? bg = null) =>
        StartMainText(msg, time, icon, count.ToString(), bg);

    private void StartMainText(string msg, float time, string? icon, string count, Sprite? bg)
    {
        Remember(bigTexts, new BigNotice(msg, time, icon, count));
        // Rewards are rare enough to keep in the log; the small notices come with every wave and are not logged.
        Log.Info($"Notice: {msg} x{count}");
        StopTask(currentTaskMainText);
        OffMainText();
        if (MainText is not null)
            currentTaskMainText = StartTask(MainTextRoutine(msg, time, icon, count, bg));
    }

    /// <summary>Hides the big notice at once; its labels keep the alpha of the last fade, so the next one fades in again.</summary>
    public void OffMainText() => Off(MainText);

    /// <summary>Replaces the small centre notice, with a picture when given.</summary>
    public void StartMainTextSmall(string msg, float time, Sprite? sprite)
    {
        Remember(mainTexts, new MainNotice(msg, time, sprite));
        if (MainTextSmall is null)
            return;
        // It waits its turn on the banner spot: the stage's name or a level-up may be showing there.
        BannerSpot.Post(new BannerQueue.Banner("MainTextSmall",
            () =>
            {
                StopTask(currentTaskMainTextSmall);
                OffMainTextSmall();
                currentTaskMainTextSmall = StartTask(MainTextSmallRoutine(msg, time, sprite));
            },
            () => MainTextSmall.ActiveSelf,
            () =>
            {
                StopTask(currentTaskMainTextSmall);
                OffMainTextSmall();
            }));
    }

    /// <summary>Hides the small notice at once.</summary>
    public void OffMainTextSmall() => MainTextSmall?.SetActive(false);

    /// <summary>Shows a picture with a name and a description for three seconds of game time.</summary>
    public void DisplayPanel(string msg, string msg2, Sprite? sprite, bool isImportant)
    {
        if (panel is null)
            return;
        StopTask(_panelTask);
        _panelTask = StartTask(PanelRoutine(msg, msg2, sprite));
    }

    private IEnumerable<Wait> MainTextRoutine(string msg, float time, string? icon, string count, Sprite? bg)
    {
        var slot = MainTextRewardSlot!;
        MainText!.GetChild(1).GetChild(0).GetComponent<Label>()!.SetPlainText(msg);
        var background = slot.GetComponent<Image>()!;
        background.Sprite = bg ?? defaultBg;
        MainText.SetActive(true);
        MessageIcons.Show(slot.GetChild(1).GetComponent<Image>()!, icon);
        slot.GetChild(2).GetComponent<Label>()!.SetPlainText(count);
        FadeAll(MainText, 1f, NoticeFadeSeconds);
        foreach (var step in WaitForRealSeconds(time))
            yield return step;
        FadeAll(MainText, 0f, NoticeFadeSeconds);
        foreach (var step in WaitForRealSeconds(NoticeFadeSeconds))
            yield return step;
        OffMainText();
    }

    private IEnumerable<Wait> MainTextSmallRoutine(string msg, float time, Sprite? sprite)
    {
        var body = MainTextSmall!.GetChild(0);
        body.GetChild(1).GetComponent<Label>()!.SetPlainText(msg);
        var picture = body.GetChild(2);
        picture.SetActive(sprite is not null);
        if (sprite is not null)
            picture.GetComponent<Image>()!.Sprite = sprite;
        MainTextSmall.SetActive(true);
        FadeAll(MainTextSmall, 1f, NoticeFadeSeconds);
        foreach (var step in WaitForRealSeconds(time))
            yield return step;
        FadeAll(MainTextSmall, 0f, NoticeFadeSeconds);
        foreach (var step in WaitForRealSeconds(NoticeFadeSeconds))
            yield return step;
        OffMainTextSmall();
    }

    private IEnumerable<Wait> PanelRoutine(string msg, string msg2, Sprite? sprite)
    {
        var group = panel!.GetComponent<CanvasGroup>()!;
        StartTask(_Fade(group, 10f, 0f, 1f, panel));
        panel.SetActive(true);
        panelImg!.Sprite = sprite;
        panelName!.SetPlainText(msg);
        panelDesc!.SetPlainText(msg2);
        yield return Wait.Seconds(PanelSeconds);
        StartTask(_Fade(group, 1f, 1f, 0f, panel));
    }

    // Resets only what is still shown: with the notice already off, its children keep their faded alpha.
    private static void Off(SceneObject? notice)
    {
        if (notice is null)
            return;
        notice.SetActive(false);
        foreach (var graphic in GraphicsUnder(notice))
        {
            if (graphic.SceneObject.ActiveInHierarchy)
                Utility.FadeInImage(graphic, 0f, 1f);
        }
    }

    // Real-time tweens: a notice raised while the game is paused or sped up still fades in and out as it should.
    private static void FadeAll(SceneObject notice, float alpha, float seconds)
    {
        foreach (var graphic in GraphicsUnder(notice))
            Utility.FadeInImage(graphic, seconds, alpha).SetUpdate(realTime: true);
    }

    private static List<Graphic> GraphicsUnder(SceneObject notice)
    {
        var graphics = new List<Graphic>();
        notice.GetComponentsInChildren(graphics);
        return graphics;
    }
}
