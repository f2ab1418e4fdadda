using System.Numerics;

namespace Orvanel.Game.battle.view;

/// <summary>One kind of camera shake: how many swings, how far on each axis, and how fast.</summary>
/// <param name="Shakes">Full swings before it settles.</param>
/// <param name="Amount">Reach per axis, as a multiple of <paramref name="Distance"/>.</param>
/// <param name="Distance">Reach of one swing in world units.</param>
/// <param name="Speed">Swing speed in radians a second.</param>
public readonly record struct CameraShakeSettings(int Shakes, Vector3 Amount, float Distance, float Speed)
{
    /// <summary>The farthest the view moves, in world units.</summary>
    public float Strength => Distance * MathF.Max(MathF.Abs(Amount.X), MathF.Abs(Amount.Y));

    /// <summary>Game seconds the shake lasts: a swing is a full turn at its speed.</summary>
    public float Duration => Speed <= 0f ? 0f : Shakes * MathF.Tau / Speed;

    /// <summary>Direction changes a second: two per swing.</summary>
    public int Vibrato => Math.Max(1, (int)MathF.Round(Speed / MathF.PI));
}
