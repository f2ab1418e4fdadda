using Orvanel.Engine.Hosting;

namespace Orvanel.Game.heroes;

/// <summary>The hero pick's rules: the grade a pick draws from, and three distinct candidates drawn from the grade pools.</summary>
public static class PickCandidates
{
    /// <summary>How many candidates a pick offers.</summary>
    public const int Count = 3;

    /// <summary>The highest grade a pick rises to.</summary>
    public const int MaxGrade = 3;

    /// <summary>The grade of an arena pick: one roll per stage reached, each below <paramref name="lvUpFactor"/> a step up, stopping at <see cref="MaxGrade"/>; 0 before the first stage.</summary>
    public static int ArenaGrade(int curStage, float lvUpFactor, IRandomSource random)
    {
        var grade = 0;
        if (curStage < 0)
            return 0;
        for (var roll = 0; roll <= curStage && grade < MaxGrade; roll++)
        {
            if (random.Range(0f, 1f) < lvUpFactor)
                grade++;
        }
        return grade;
    }

    /// <summary>
    /// Up to <see cref="Count"/> distinct keys that <paramref name="accept"/> takes, each a uniform pick among the usable keys
    /// of the pool of <paramref name="grade"/>.
    /// </summary>
    /// <remarks>
    /// A pool with too few usable keys is eked out from the nearest grades, lower first, so a nearly full legion still
    /// gets a full set; only when every pool is spent does the set come out shorter, and never does the draw loop for ever.
    /// </remarks>
    public static List<string> Draw(IReadOnlyList<IReadOnlyList<string>> gradePools, int grade, Func<string, bool> accept, IRandomSource random)
    {
        var chosen = new List<string>(Count);
        foreach (var pool in PoolsFrom(gradePools, grade))
        {
            var usable = pool.Distinct(StringComparer.Ordinal).Where(k => accept(k) && !chosen.Contains(k)).ToList();
            while (chosen.Count < Count && usable.Count > 0)
            {
                var at = random.Range(0, usable.Count);
                chosen.Add(usable[at]);
                usable.RemoveAt(at);
            }
            if (chosen.Count == Count)
                break;
        }
        return chosen;
    }

    // The asked grade first, then the lower grades downwards, then the higher ones upwards.
    private static IEnumerable<IReadOnlyList<string>> PoolsFrom(IReadOnlyList<IReadOnlyList<string>> pools, int grade)
    {
        if (pools.Count == 0)
            yield break;
        var start = Math.Clamp(grade, 0, pools.Count - 1);
        for (var g = start; g >= 0; g--)
            yield return pools[g];
        for (var g = start + 1; g < pools.Count; g++)
            yield return pools[g];
    }
}
