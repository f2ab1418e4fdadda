using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.art.effects;

/// <summary>Plays a spawned effect once: it grows from <see cref="startScale"/> to <see cref="endScale"/> while its shapes fade out.</summary>
/// <remarks>
/// It plays on game time, so a paused or sped-up battle shows its effects in step. The object is destroyed by whoever
/// spawned it, unless it ends itself once faded; a pooled effect hides instead and plays again when asked.
/// </remarks>
public sealed class EffectFade : Component
{
    public float duration = 0.4f;
    public float startScale = 1f;
    public float endScale = 1f;

    /// <summary>Shots keep their look while they fly: they only change size, if at all.</summary>
    public bool fades = true;

    /// <summary>The effect goes when its fade is over; otherwise the one who spawned it destroys it.</summary>
    public bool endsItself;

    /// <summary>The effect hides when its fade is over, to be played again from a pool.</summary>
    public bool recycles;

    /// <summary>How far the effect floats up while it plays, in world units: a drop rises out of the fallen.</summary>
    public float rise;

    private readonly List<(ShapeRenderer Shape, Color Fill, Color Outline)> _shapes = [];
    private readonly List<(LineRenderer Line, Color Color, Color? End)> _lines = [];
    private readonly List<Renderer> _hidden = [];
    private Vector3 _baseScale = Vector3.One;
    private Vector3 _start;
    private float _elapsed;
    private bool _playing;
    private bool _collected;

    /// <summary>How far the effect has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void Start()
    {
        Collect();
        Play();
    }

    /// <summary>Plays the effect from its start: full colour at its start size.</summary>
    public void Play()
    {
        Collect();
        Unhide();
        _start = Transform.LocalPosition;
        _elapsed = 0f;
        _playing = true;
        Apply(0f);
    }

    protected override void Update()
    {
        if (!_playing)
            return;
        _elapsed += Time.deltaTime;
        var t = Math.Clamp(_elapsed / MathF.Max(duration, 0.01f), 0f, 1f);
        Apply(Eases.Evaluate(Ease.OutCubic, t));
        if (t < 1f)
            return;
        _playing = false;
        if (fades)
            Hide();
        if (endsItself)
            SceneObjects.Destroy(SceneObject);
        else if (recycles)
            SceneObject.SetActive(false);
    }

    private void Collect()
    {
        if (_collected)
            return;
        _collected = true;
        _baseScale = Transform.LocalScale;
        var shapes = new List<ShapeRenderer>();
        SceneObject.GetComponentsInChildren(shapes, includeInactive: true);
        foreach (var shape in shapes)
            _shapes.Add((shape, shape.Fill, shape.Outline));
        var lines = new List<LineRenderer>();
        SceneObject.GetComponentsInChildren(lines, includeInactive: true);
        foreach (var line in lines)
            _lines.Add((line, line.Color, line.EndColor));
    }

    // A faded effect is wholly transparent until its spawner takes it back, often seconds later: a crowd under fire
    // keeps hundreds of them, so their renderers stop drawing until it plays again.
    private void Hide()
    {
        foreach (var (shape, _, _) in _shapes)
            Hide(shape);
        foreach (var (line, _, _) in _lines)
            Hide(line);
    }

    private void Hide(Renderer renderer)
    {
        if (!renderer.Enabled)
            return;
        renderer.Enabled = false;
        _hidden.Add(renderer);
    }

    private void Unhide()
    {
        foreach (var renderer in _hidden)
            renderer.Enabled = true;
        _hidden.Clear();
    }

    private void Apply(float progress)
    {
        Progress = progress;
        Transform.LocalScale = _baseScale * (startScale + (endScale - startScale) * progress);
        if (rise != 0f)
            Transform.LocalPosition = _start + new Vector3(0f, rise * progress, 0f);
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
