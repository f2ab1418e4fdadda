using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui;

/// <summary>A full-screen interface layer: shows and hides itself at once or faded, and fades any group in real time.</summary>
/// <remarks>Fades and waits here ignore the game speed and pause, so a layer reads the same at any speed.</remarks>
public abstract class UIScreen : Component
{
    protected SceneObject thisObj = null!;
    protected RectTransform rectT = null!;
    protected CanvasGroup canvasGroup = null!;
    public bool isExit = true;

    protected override void Awake()
    {
        thisObj = SceneObject;
        rectT = GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
        canvasGroup = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        canvasGroup.Alpha = 0f;
        rectT.AnchoredPosition = Vector2.Zero;
    }

    public void _Show(bool instant, float duration)
    {
        canvasGroup.Interactable = true;
        canvasGroup.BlocksRaycasts = true;
        if (instant)
        {
            canvasGroup.Alpha = 1f;
            thisObj.SetActive(true);
        }
        else
            StartTask(_Fade(canvasGroup, float.PositiveInfinity, 0f, 1f, thisObj));
        AudioManager.OnPopupPanel();
    }

    public virtual void _Show(float duration) => _Show(false, duration);

    public void _Hide(bool instant, float duration)
    {
        if (instant)
        {
            canvasGroup.Alpha = 0f;
            thisObj.SetActive(false);
        }
        else
            StartTask(_Fade(canvasGroup, float.PositiveInfinity, 1f, 0f, thisObj));
        AudioManager.OnPopupPanel();
    }

    public virtual void _Hide(float duration) => _Hide(false, duration);

    public void _HideExit() => _Hide(false, 0f);

    public TaskHandle FadeIn(CanvasGroup group, float duration, SceneObject? obj) => StartTask(_Fade(group, 1f / duration, 0f, 1f, obj));

    public TaskHandle FadeOut(CanvasGroup group, float duration, SceneObject? obj) => StartTask(_Fade(group, 1f / duration, 1f, 0f, obj));

    public TaskHandle Fade(CanvasGroup group, float duration, float startValue, float endValue) =>
        StartTask(_Fade(group, 1f / duration, startValue, endValue, null));

    // The first frame writes the start value, so even an endless multiplier shows it for one frame.
    private protected static IEnumerable<Wait> _Fade(CanvasGroup group, float timeMul, float startValue, float endValue, SceneObject? obj)
    {
        if (endValue > 0f)
            obj?.SetActive(true);
        var progress = 0f;
        // A progress that is no number (an endless multiplier times a zero frame) fails the test too and ends the fade.
        do
        {
            group.Alpha = startValue + Math.Clamp(progress, 0f, 1f) * (endValue - startValue);
            progress += Time.unscaledDeltaTime * timeMul;
            yield return Wait.NextFrame;
        }
        while (progress < 1f);
        group.Alpha = endValue;
        if (endValue <= 0f)
            obj?.SetActive(false);
    }

    /// <summary>Waits <paramref name="time"/> seconds of real time, counted from its first step.</summary>
    public static IEnumerable<Wait> WaitForRealSeconds(float time)
    {
        var start = Time.realtimeSinceStartup;
        while (Time.realtimeSinceStartup - start < time)
            yield return Wait.NextFrame;
    }
}
