using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.motion;

/// <summary>A row of dots lit one after another while something loads; on real time, so it moves at every game speed.</summary>
public sealed class LoadingAnimation : Component
{
    public const float Small = 0.2f;

    public Transform[] loadingDot = [];
    private int _loadingCount;
    public float dotAnimTime = 1f;
    public float dotAnimDistanceTime = 0.2f;

    private TaskHandle? _loop;

    /// <summary>The dot lit now.</summary>
    public int LoadingCount => _loadingCount;

    protected override void OnEnable() => Show();

    /// <summary>Sets the dots in a falling wave and starts lighting them in turn.</summary>
    public void Show()
    {
        var n = loadingDot.Length;
        for (var i = 0; i < n; i++)
        {
            var dot = loadingDot[i];
            Tween.Kill(dot);
            dot.LocalScale = new Vector3(Small + (1f - Small) * i / n);
            dot.DoScale(Small, dotAnimTime * i / n).SetEase(Ease.InSine).SetUpdate(true);
        }
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        else
        {
            StopTask(_loop);
            _loop = StartTask(Loop());
        }
    }

    private IEnumerator<Wait> Loop()
    {
        while (loadingDot.Length > 0)
        {
            var dot = loadingDot[_loadingCount];
            Tween.Kill(dot);
            dot.LocalScale = Vector3.One;
            yield return Wait.Seconds(dotAnimDistanceTime);
            dot.DoScale(Small, dotAnimTime).SetEase(Ease.InSine).SetUpdate(true);
            _loadingCount = (_loadingCount + 1) % loadingDot.Length;
        }
    }

    /// <summary>A row of <paramref name="count"/> gold dots centred at <paramref name="at"/> under <paramref name="parent"/>'s middle.</summary>
    public static LoadingAnimation Build(RectTransform parent, Vector2 at, int count = 5)
    {
        const float dot = 22f, gap = 16f;
        var row = RectTransform.Create("LoadingDots", parent.SceneObject);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(count * (dot + gap), dot), at);
        var dots = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var disc = UiKit.Panel(row, "Dot" + i, Palette.Legendary, 0f);
            disc.Shape = ShapeKind.Ellipse;
            disc.Outline = Palette.OutlineOf(Palette.Legendary);
            disc.OutlineWidth = 2f;
            disc.RaycastTarget = false;
            disc.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(dot, dot), new Vector2(gap / 2f + i * (dot + gap), 0f));
            dots[i] = disc.Transform;
        }
        // Inactive while it is put together, so the first showing already has its dots.
        row.SceneObject.SetActive(false);
        var animation = row.SceneObject.AddComponent<LoadingAnimation>();
        animation.loadingDot = dots;
        row.SceneObject.SetActive(true);
        return animation;
    }
}
