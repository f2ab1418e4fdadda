namespace Orvanel.Engine.Hosting;

/// <summary>The one source of randomness; seeded, so a run or a test can be repeated exactly.</summary>
public interface IRandomSource
{
    /// <summary>An integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);

    /// <summary>A float from 0 up to but not including 1.</summary>
    float NextFloat();
}
