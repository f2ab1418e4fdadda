namespace Orvanel.Engine.Tweening;

/// <summary>Fades of anything with an alpha: images, labels, canvas groups.</summary>
public static class FadeTweens
{
    /// <summary>Fades the alpha to <paramref name="endAlpha"/>; the target is the faded object.</summary>
    public static Tween DoFade(this IFadeable target, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Tween.To(() => target.Alpha, a => target.Alpha = a, endAlpha, duration).SetTarget(target);
    }
}
