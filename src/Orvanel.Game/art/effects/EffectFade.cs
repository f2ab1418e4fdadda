using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.art.effects;

/// <summary>Plays a spawned effect once: it grows from <see cref="startScale"/> to <see cref="endScale"/> while its shapes fade out.</summary>
/// <remarks>
/// One tween drives the whole effect, on game time, so a paused or sped-up battle shows its effects in step. The
/// object is destroyed by whoever spawned it; the fade only has to be over by then.
/// </remarks>
public sealed class EffectFade : Component
{
    public float duration = 0.4f;
    public float startScale = 1f;
    public float endScale = 1f;

    /// <summary>Shots keep their look while they fly: they only change size, if at all.</summary>
    public bool fades = true;

    private readonly List<(ShapeRenderer Shape, Color Fill, Color Outline)> _shapes = [];
    private readonly List<(LineRenderer Line, Color Color, Color? End)> _lines = [];
    private Vector3 _baseScale = Vector3.One;

    /// <summary>How far the effect has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void Start()
    {
        _baseScale = Transform.LocalScale;
        var shapes = new List<ShapeRenderer>();
        SceneObject.GetComponentsInChildren(shapes, includeInactive: true);
        foreach (var shape in shapes)
            _shapes.Add((shape, shape.Fill, shape.Outline));
        var lines = new List<LineRenderer>();
        SceneObject.GetComponentsInChildren(lines, includeInactive: true);
        foreach (var line in lines)
            _lines.Add((line, line.Color, line.EndColor));
        Apply(0f);
        Tween.To(() => Progress, Apply, 1f, MathF.Max(duration, 0.01f)).SetEase(Ease.OutCubic).SetTarget(Transform);
    }

    private void Apply(float progress)
    {
        Progress = progress;
        Transform.LocalScale = _baseScale * (startScale + (endScale - startScale) * progress);
        if (!fades)
            return;
        var keep = 1f - progress;
        foreach (var (shape, fill, outline) in _shapes)
        {
            shape.Fill = fill.WithAlpha(fill.a * keep);
            shape.Outline = outline.WithAlpha(outline.a * keep);
        }
        foreach (var (line, color, end) in _lines)
        {
            line.Color = color.WithAlpha(color.a * keep);
            line.EndColor = end?.WithAlpha(end.Value.a * keep);
        }
    }
}
