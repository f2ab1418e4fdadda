using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.rewards;

// The popup that shows what the time away paid: it fades in, stands 5 s of game time, fades out and makes way for the top ranker.
public sealed partial class RewardManager
{
    public const float OffLineFadeSeconds = 1f;
    public const float OffLineShownSeconds = 5f;

    /// <summary>The offline popup; closed only by its own close task.</summary>
    public SceneObject? popupOffLineReward;

    /// <summary>The popup's icon row.</summary>
    public Transform? offLineReward;

    /// <summary>Raised when the offline popup has closed, just before the top ranker is asked for.</summary>
    public event Action? offLineRewardClosed;

    private TaskHandle? _offLineClose;

    // Every picture and text under the popup starts clear and comes up together.
    private void OpenOffLinePopup()
    {
        if (popupOffLineReward is not { } popup)
            return;
        var graphics = Graphics(popup);
        foreach (var graphic in graphics)
            graphic.Alpha = 0f;
        popup.SetActive(true);
        foreach (var graphic in graphics)
            graphic.DoFade(1f, OffLineFadeSeconds);
    }

    // The icon row starts the close task as it reveals; a popup without a row still closes.
    private void ShowOffLineReward()
    {
        if (offLineReward is { } row)
            MakeCurrentRewardIcon(row, true);
        else
            StartOffLineClose();
    }

    /// <summary>Starts the offline popup's close task again from the beginning.</summary>
    public void StartOffLineClose()
    {
        if (popupOffLineReward is null)
            return;
        if (_offLineClose is { } running)
            StopTask(running);
        _offLineClose = StartTask(OffLineClose());
    }

    private IEnumerator<Wait> OffLineClose()
    {
        yield return Wait.Seconds(OffLineShownSeconds);
        if (popupOffLineReward is { } popup)
        {
            foreach (var graphic in Graphics(popup))
                graphic.DoFade(0f, OffLineFadeSeconds);
        }
        yield return Wait.Seconds(OffLineFadeSeconds);
        popupOffLineReward?.SetActive(false);
        offLineRewardClosed?.Invoke();
        OpenTopRanker();
    }

    /// <summary>Asks for the top-ranker popup; the rankings have no popup yet, so the request is only counted.</summary>
    public void OpenTopRanker()
    {
        rankPopupRequests++;
        Log.Info("Offline check: the top-ranker popup would open here.");
    }

    private static List<Graphic> Graphics(SceneObject popup)
    {
        var graphics = new List<Graphic>();
        popup.GetComponentsInChildren(graphics, includeInactive: true);
        return graphics;
    }
}
