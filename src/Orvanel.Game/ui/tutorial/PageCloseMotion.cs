using Orvanel.Engine.Animation;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.tutorial;

/// <summary>A prologue page's closing: when its animator is told "Close", the page drifts forward and fades out.</summary>
public sealed class PageCloseMotion : Component
{
    public const string Trigger = "Close";
    public float seconds = 3f;

    protected override void Update()
    {
        if (GetComponent<Animator>() is not { } animator || !animator.IsTriggerSet(Trigger))
            return;
        animator.ResetTrigger(Trigger);
        if (GetComponent<CanvasGroup>() is { } group)
            group.DoFade(0f, seconds).SetEase(Ease.InCubic);
        Transform.DoScale(1.06f, seconds).SetEase(Ease.OutSine);
    }

    // A page shown again starts whole.
    protected override void OnEnable()
    {
        Tween.Kill(Transform);
        Transform.LocalScale = System.Numerics.Vector3.One;
        if (GetComponent<CanvasGroup>() is { } group)
        {
            Tween.Kill(group);
            group.Alpha = 1f;
        }
    }
}
