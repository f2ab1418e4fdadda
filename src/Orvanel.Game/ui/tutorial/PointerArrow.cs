using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.tutorial;

/// <summary>A drawn arrow beside a target, pointing at it and bobbing so the eye finds it.</summary>
public sealed class PointerArrow : Component
{
    public const string SpritePath = "Sprite/TutorialArrow";
    public const string UpSpritePath = "Sprite/TutorialArrowUp";
    public const float Width = 64f;
    public const float Height = 80f;

    /// <summary>How far the arrow bobs, in canvas units, and how many times a second.</summary>
    public float bounce = 16f;
    public float rate = 1.6f;

    /// <summary>Whether the arrow stands under its target, pointing up; else over it, pointing down.</summary>
    public bool pointsUp;

    private RectTransform? _rect;
    private float _restY;

    /// <summary>A hidden arrow over <paramref name="target"/> (under it with <paramref name="pointsUp"/>), never taking its clicks.</summary>
    public static PointerArrow Attach(RectTransform target, bool pointsUp = false, string name = "Arrow")
    {
        var image = RectTransform.Create(name, target.SceneObject).SceneObject.AddComponent<Image>();
        image.Sprite = Sprite(pointsUp);
        image.RaycastTarget = false;
        var edge = pointsUp ? 0f : 1f;
        image.RectTransform.Place(new Vector2(0.5f, edge), new Vector2(Width, Height), new Vector2(0f, pointsUp ? -8f : 8f), new Vector2(0.5f, 1f - edge));
        var arrow = image.SceneObject.AddComponent<PointerArrow>();
        arrow.pointsUp = pointsUp;
        image.SceneObject.SetActive(false);
        return arrow;
    }

    /// <summary>The arrow at the object found by <paramref name="targetPath"/> under <paramref name="root"/>, or null when there is none.</summary>
    /// <remarks>The path names objects from the outside in, separated by '/'; each may lie at any depth under the one before.</remarks>
    public static PointerArrow? AttachTo(SceneObject root, string targetPath, bool pointsUp = false)
    {
        SceneObject? found = root;
        foreach (var name in targetPath.Split('/'))
            found = found is null ? null : Find(found, name);
        var target = found?.GetComponent<RectTransform>();
        return target is null ? null : Attach(target, pointsUp);
    }

    protected override void OnEnable()
    {
        _rect = SceneObject.GetComponent<RectTransform>();
        _restY = _rect?.AnchoredPosition.Y ?? 0f;
    }

    protected override void OnDisable()
    {
        if (_rect is not null)
            _rect.AnchoredPosition = _rect.AnchoredPosition with { Y = _restY };
    }

    // Real time, so the arrow moves alike at every game speed.
    protected override void Update()
    {
        if (_rect is null)
            return;
        var phase = MathF.Abs(MathF.Sin(Time.unscaledTime * MathF.PI * rate));
        _rect.AnchoredPosition = _rect.AnchoredPosition with { Y = _restY + (pointsUp ? -bounce : bounce) * phase };
    }

    // A broad head over a short stem, in the accent colour with its darker rim.
    private static Sprite Sprite(bool up) => GeneratedSprites.GetOrCreate(up ? UpSpritePath : SpritePath, path =>
        MaskSprite.Draw(path, 64, 80, up ? (x, y) => ArrowDistance(x, 80f - y) : ArrowDistance, UiTheme.Accent, 5f));

    private static float ArrowDistance(float x, float y)
    {
        var dx = MathF.Abs(x - 32f);
        var stem = MathF.Max(dx - 12f, MathF.Max(2f - y, y - 44f));
        // The head's slanted sides meet at the tip, 4 px above the bottom edge.
        var slant = (dx * 0.78f + (y - 76f) * 0.62f);
        var head = MathF.Max(slant, 36f - y);
        return MathF.Min(stem, head);
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Children)
        {
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }
}
