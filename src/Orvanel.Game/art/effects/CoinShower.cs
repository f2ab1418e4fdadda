using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>Throws the effect's children up and out like coins from a burst purse, falling back under gravity and spinning as they go.</summary>
/// <remarks>
/// Each child flies on its own fixed path, so a shower looks the same every time; it starts over whenever it is switched
/// on. The coins stay solid for most of their flight and fade only at its end, so the gold is seen landing.
/// </remarks>
public sealed class CoinShower : Component
{
    public const float Gravity = 9f;

    /// <summary>Start speeds of the children, in order, in world units a second.</summary>
    public List<Vector2> velocities = [];

    public float duration = 1.3f;

    /// <summary>How many half turns a coin spins a second.</summary>
    public float spin = 4f;

    private List<Transform> _coins = [];
    private List<(ShapeRenderer Shape, Color Fill, Color Outline)> _shapes = [];
    private float _elapsed;

    protected override void OnCloned() => (_coins, _shapes) = ([], []);

    protected override void OnEnable()
    {
        _elapsed = 0f;
        if (_coins.Count == 0)
            Collect();
        Place();
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        Place();
    }

    private void Collect()
    {
        foreach (var child in SceneObject.Children)
            _coins.Add(child.Transform);
        var shapes = new List<ShapeRenderer>();
        SceneObject.GetComponentsInChildren(shapes, includeInactive: true);
        foreach (var shape in shapes)
            _shapes.Add((shape, shape.Fill, shape.Outline));
    }

    private void Place()
    {
        var t = MathF.Min(_elapsed, duration);
        for (var i = 0; i < _coins.Count && i < velocities.Count; i++)
        {
            var v = velocities[i];
            _coins[i].LocalPosition = new Vector3(v.X * t, v.Y * t - 0.5f * Gravity * t * t, 0f);
            var face = MathF.Abs(MathF.Cos((t * spin + i * 0.3f) * MathF.PI));
            _coins[i].LocalScale = new Vector3(0.25f + 0.75f * face, 1f, 1f);
        }
        var keep = Math.Clamp((duration - t) / (duration * 0.35f), 0f, 1f);
        foreach (var (shape, fill, outline) in _shapes)
        {
            shape.Fill = fill.WithAlpha(fill.a * keep);
            shape.Outline = outline.WithAlpha(outline.a * keep);
            shape.Enabled = keep > 0f;
        }
    }
}
