using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.art.effects;

/// <summary>Drops a piece of an effect from where it was built to its effect's ground, gathering speed as it falls.</summary>
/// <remarks>It starts over each time its effect is spawned again from a pool.</remarks>
public sealed class FallingPiece : Component
{
    public float delay;
    public float duration = 0.3f;

    /// <summary>Where the piece lands, as a height above its effect's origin.</summary>
    public float ground;

    private Vector3 _from;
    private bool _known;
    private float _elapsed;

    protected override void OnEnable()
    {
        if (!_known)
            (_from, _known) = (Transform.LocalPosition, true);
        _elapsed = 0f;
        Transform.LocalPosition = _from;
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        var t = Math.Clamp((_elapsed - delay) / MathF.Max(duration, 0.01f), 0f, 1f);
        Transform.LocalPosition = _from with { Y = _from.Y + (ground - _from.Y) * Eases.Evaluate(Ease.InCubic, t) };
    }
}
