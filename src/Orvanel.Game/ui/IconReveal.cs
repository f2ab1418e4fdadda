using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.ui;

/// <summary>Reveals a row of reward icons as a count-up: all hidden, then shown in turn, each with a small punch.</summary>
public static class IconReveal
{
    /// <summary>Hides the icons under <paramref name="root"/>, then shows one every <paramref name="interval"/> seconds; icons destroyed meanwhile are skipped.</summary>
    public static IEnumerable<Wait> OneByOne(Transform root, float interval, Vector3 punch, int vibrato, Ease? ease = null, Action? onEach = null)
    {
        var icons = root.SceneObject.Children.Where(c => c.IsAlive()).ToList();
        foreach (var icon in icons)
            icon.SetActive(false);
        foreach (var icon in icons)
        {
            yield return Wait.Seconds(interval);
            if (!icon.IsAlive())
                continue;
            onEach?.Invoke();
            icon.SetActive(true);
            Tween.Kill(icon.Transform);
            icon.Transform.LocalScale = Vector3.One;
            var tween = icon.Transform.DoPunchScale(punch, 0.2f, vibrato, 1f);
            if (ease is { } curve)
                tween.SetEase(curve);
        }
    }
}
