using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>Throws the effect's children up and out like coins from a burst purse, falling back under gravity and spinning as they go.</summary>
/// <remarks>Each child flies on its own fixed path, so a shower looks the same every time; it starts over whenever it is switched on.</remarks>
public sealed class CoinShower : Component
{
    public const float Gravity = 14f;

    /// <summary>Start speeds of the children, in order, in world units a second.</summary>
    public List<Vector2> velocities = [];

    /// <summary>How many half turns a coin spins a second.</summary>
    public float spin = 5f;

    private List<Transform> _coins = [];
    private float _elapsed;

    protected override void OnCloned() => _coins = [];

    protected override void OnEnable()
    {
        _elapsed = 0f;
        if (_coins.Count == 0)
        {
            foreach (var child in SceneObject.Children)
                _coins.Add(child.Transform);
        }
        Place();
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        Place();
    }

    private void Place()
    {
        var t = _elapsed;
        for (var i = 0; i < _coins.Count && i < velocities.Count; i++)
        {
            var v = velocities[i];
            _coins[i].LocalPosition = new Vector3(v.X * t, v.Y * t - 0.5f * Gravity * t * t, 0f);
            var face = MathF.Abs(MathF.Cos((t * spin + i * 0.3f) * MathF.PI));
            _coins[i].LocalScale = new Vector3(0.25f + 0.75f * face, 1f, 1f);
        }
    }
}
