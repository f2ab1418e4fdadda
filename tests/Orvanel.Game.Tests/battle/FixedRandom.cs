using Orvanel.Engine.Hosting;

namespace Orvanel.Game.Tests.battle;

/// <summary>A random source that answers one chosen float, and counts how often it was asked.</summary>
internal sealed class FixedRandom(float value) : IRandomSource
{
    public float Value { get; set; } = value;

    public int Draws { get; private set; }

    /// <summary>The bounds of the last float draw.</summary>
    public (float Min, float Max) LastRange { get; private set; }

    public int Range(int minInclusive, int maxExclusive)
    {
        Draws++;
        return minInclusive;
    }

    public float Range(float min, float max)
    {
        Draws++;
        LastRange = (min, max);
        return Value;
    }

    public float NextFloat()
    {
        Draws++;
        return 0f;
    }
}
