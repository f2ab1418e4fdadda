using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.core;

/// <summary>The battle speed chosen with three buttons, and the advert's timed speed buff with its countdown.</summary>
public sealed class SpeedManager : Component
{
    /// <summary>The time scale of each chosen speed, by speed number.</summary>
    public static readonly float[] TimeScales = [1.0f, 1.3f, 1.8f];

    public static SpeedManager? instance;

    /// <summary>The rim and caption colour of the chosen speed's button.</summary>
    public static readonly Color ChosenRim = ui.UiTheme.Accent;
    private static readonly Color IdleRim = ui.UiTheme.Edge;
    private static readonly Color IdleCaption = ui.UiTheme.TextMuted;

    /// <summary>The buff countdown panel; its child at index 1 carries the countdown label.</summary>
    public SceneObject? speedBuffPanel;
    public bool isSpeedBuff;
    public double buffTime = 600;
    public int curSpeed;
    public Button? speedBtn1;
    public Button? speedBtn2;
    public Button? speedBtn3;
    public SceneObject? popupMsg;

    protected override void Awake() => instance = this;

    /// <summary>Chooses a speed (0, 1 or 2): highlights its button and sets the time scale; any other value is only stored.</summary>
    public void SetSpeed(int speed)
    {
        curSpeed = speed;
        if (speed is < 0 or > 2)
            return;
        Highlight(speed);
        Time.timeScale = TimeScales[speed];
    }

    /// <summary>Applies the chosen speed again, at the older battle start.</summary>
    public void UpdateBtn() => SetSpeed(curSpeed);

    /// <summary>Normal speed at the end of a battle; the chosen speed and its button stay.</summary>
    public void EndStage() => Time.timeScale = 1f;

    /// <summary>Starts the advert's speed buff: the fastest speed now, counted down in real seconds.</summary>
    /// <remarks>
    /// An earlier countdown keeps running; both read the one start time, so they end together. The start and the
    /// countdown read the save manager's trusted clock, so setting the device's clock neither ends nor lengthens a buff.
    /// </remarks>
    public void SetSpeedAfterAd()
    {
        Highlight(2);
        Time.timeScale = TimeScales[2];
        if (SaveManager.instance is { } save)
            save.speedTime = save.trustedClock.UtcNow;
        StartTask(SpeedBuffCheck());
    }

    /// <summary>The buff's countdown, once a real second; after the end it keeps lowering a chosen speed 2 to 1.</summary>
    public IEnumerator<Wait> SpeedBuffCheck()
    {
        speedBuffPanel?.SetActive(true);
        isSpeedBuff = true;
        while (true)
        {
            SetCountdown(CountdownText(Remaining()));
            yield return Wait.Realtime(1f);
            if (Remaining() < 0)
            {
                isSpeedBuff = false;
                SetSpeed(curSpeed == 2 ? 1 : curSpeed);
                speedBuffPanel?.SetActive(false);
            }
        }
    }

    /// <summary>The countdown label's text for the seconds left, cut to whole seconds: "mm:ss".</summary>
    public static string CountdownText(double remaining)
    {
        var r = (int)remaining;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", r / 60, r % 60);
    }

    // Without a save manager there is no start to count from, so the buff stays whole.
    private double Remaining() =>
        SaveManager.instance is { } save ? buffTime - (save.trustedClock.UtcNow - save.speedTime).TotalSeconds : buffTime;

    private void Highlight(int chosen)
    {
        Button?[] buttons = [speedBtn1, speedBtn2, speedBtn3];
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i]?.GetComponent<Image>() is not { } image)
                continue;
            var lit = i == chosen;
            image.Color = Color.black.WithAlpha(lit ? 1f : 0.5f);
            // Dark on dark alone does not read, so the chosen speed also wears a bright rim and caption.
            (image.Outline, image.OutlineWidth) = (lit ? ChosenRim : IdleRim, lit ? 5f : 2f);
            if (image.SceneObject.GetComponentInChildren<Label>() is { } caption)
                caption.Color = lit ? ChosenRim : IdleCaption;
        }
    }

    private void SetCountdown(string text)
    {
        if (speedBuffPanel is { Children.Count: > 1 } panel && panel.Children[1].GetComponent<Label>() is { } label)
            label.Text = text;
    }
}
