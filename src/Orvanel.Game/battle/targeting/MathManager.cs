/*
 * Measures on X and Z alone, static so that TargetFinder's searches need no live instance.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>The battlefield's flat measures: every range test ignores height.</summary>
public sealed class MathManager : Component
{
    public static MathManager? instance;

    protected override void Awake()
    {
        // A live holder keeps the slot; a later component replaces only a missing or dead one.
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>
    /// From (0, 9, 0) to (3, 0, 4) is 5.
    /// </summary>
    public static float Distance2D(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public static float Dot2D(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;
}
