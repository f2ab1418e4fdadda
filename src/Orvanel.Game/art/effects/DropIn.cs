using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.art.effects;

/// <summary>Drops a part of an effect from <see cref="height"/> above its resting place, gathering speed, each time the effect is shown.</summary>
public sealed class DropIn : Component
{
    public float height = 4f;
    public float seconds = 0.18f;

    private Vector3 _rest;
    private bool _known;
    private float _elapsed;

    protected override void OnEnable()
    {
        // The resting place is the one the template gave; a pooled effect starts its fall from there again.
        if (!_known)
            (_rest, _known) = (Transform.LocalPosition, true);
        _elapsed = 0f;
        Place(0f);
    }

    protected override void Update()
    {
        if (_elapsed >= seconds)
            return;
        _elapsed += Time.deltaTime;
        Place(Math.Clamp(_elapsed / MathF.Max(seconds, 0.01f), 0f, 1f));
    }

    private void Place(float t) => Transform.LocalPosition = _rest + new Vector3(0f, height * (1f - Eases.Evaluate(Ease.InCubic, t)), 0f);
}
