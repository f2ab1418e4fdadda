/*
 * Draws repeatable numbers from one seeded generator that its methods share, so the order of calls
 * decides each result.
 */
namespace Orvanel.Engine.Hosting;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>
    /// An empty or reversed range gives minInclusive without drawing: Range(5, 5) is 5.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max)
    {
        // Draw on 2^24 + 1 steps so that both ends can come up.
        var step = _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * step;
    }

    public float NextFloat() => _random.NextSingle();
}
