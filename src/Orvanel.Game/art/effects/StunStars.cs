using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>Wheels the stun marker's stars round a flat ring, the near ones larger, on game time so a paused battle stops them too.</summary>
public sealed class StunStars : Component
{
    public readonly List<Transform> stars = [];
    public Vector2 radius = new(0.85f, 0.24f);

    /// <summary>Turns a second, in radians.</summary>
    public float speed = 3.2f;

    private float _start;

    protected override void OnEnable() => _start = Time.time;

    protected override void Update()
    {
        var turn = (Time.time - _start) * speed;
        for (var i = 0; i < stars.Count; i++)
        {
            var angle = turn + MathF.Tau * i / stars.Count;
            var (sin, cos) = MathF.SinCos(angle);
            // The ring is seen from a little above, so the lower half is the near half.
            stars[i].LocalPosition = new Vector3(cos * radius.X, sin * radius.Y, 0f);
            var near = 0.85f - 0.25f * sin;
            stars[i].LocalScale = new Vector3(near, near, 1f);
        }
    }
}
