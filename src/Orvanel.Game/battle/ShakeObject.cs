using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;

namespace Orvanel.Game.battle;

/// <summary>Jolts a unit's model on a hit: a short punch of its local position.</summary>
public sealed class ShakeObject : Component
{
    public Ease easeType = Ease.OutBounce;

    public void OnShake(float a, float t)
    {
        Tween.Kill(Transform);
        Transform.LocalPosition = Vector3.Zero;
        Transform.DoPunchPosition(new Vector3(a, 0f, a), t, 10, 1f).SetEase(easeType);
    }
}
