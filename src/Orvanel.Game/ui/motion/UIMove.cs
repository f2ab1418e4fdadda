using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.motion;

/// <summary>Slides an element in from an offset each time it shows; or slides it in, holds it and takes it away; or fades it in and out in place.</summary>
public sealed class UIMove : Component
{
    public const float HoldSeconds = 3f;
    public const float FadeSeconds = 1f;

    /// <summary>The most recent fade of any element, kept so that it can be rewound and played again.</summary>
    public static Sequence? sequenceFadeInOut;

    public Vector2 movePos;
    public float time;
    public Vector2 ori;
    public bool isHide;
    public float fadeIntime;
    public float fadeOuttime;

    private readonly List<Graphic> _faded = [];
    private RectTransform? _rect;

    protected override void Awake()
    {
        _rect = GetComponent<RectTransform>();
        ori = _rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnEnable() => Action();

    public void Action()
    {
        if (time > 0f && isHide)
        {
            // Showing a hidden element comes back here through OnEnable, which starts the task once.
            if (!SceneObject.ActiveSelf)
            {
                SceneObject.SetActive(true);
                return;
            }
            if (SceneObject.ActiveInHierarchy)
                StartTask(SlideAndHide());
        }
        else if (time > 0f)
            SlideFrom(ori + movePos);
        else if (fadeIntime > 0f || fadeOuttime > 0f)
            FadeInOut();
    }

    private IEnumerator<Wait> SlideAndHide()
    {
        SlideFrom(ori + movePos);
        // Asked while the element itself is being shown, before its children count as active: their own flags decide.
        _faded.Clear();
        SceneObject.GetComponentsInChildren(_faded, includeInactive: true);
        _faded.RemoveAll(g => !g.SceneObject.ActiveSelf);
        foreach (var graphic in _faded)
            graphic.Alpha = 1f;
        yield return Wait.Seconds(HoldSeconds);
        if (fadeOuttime > 0f)
        {
            foreach (var graphic in _faded)
                graphic.DoFade(0f, FadeSeconds).SetTarget(graphic);
        }
        yield return Wait.Seconds(FadeSeconds);
        if (_rect is not null)
            Slide(_rect, ori - movePos);
        if (fadeOuttime > 0f)
        {
            foreach (var graphic in _faded)
                graphic.Alpha = 1f;
        }
        SceneObject.SetActive(false);
    }

    private void SlideFrom(Vector2 start)
    {
        if (_rect is null)
            return;
        Tween.Kill(_rect);
        _rect.AnchoredPosition = start;
        Slide(_rect, ori);
    }

    private void Slide(RectTransform rect, Vector2 to) =>
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, time).SetEase(Ease.OutCubic).SetTarget(rect);

    private void FadeInOut()
    {
        if (GetComponent<Image>() is not { } image)
            return;
        var owner = SceneObject;
        sequenceFadeInOut = Tween.Sequence()
            .Append(image.DoFade(1f, fadeIntime))
            .Append(image.DoFade(0f, fadeOuttime))
            .OnRewind(() => owner.SetActive(true))
            .OnComplete(() => owner.SetActive(false));
    }
}
