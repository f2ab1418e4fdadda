using System.Globalization;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests;

public sealed partial class TranslationTests
{
    private static readonly string[] Attributes = ["STR", "DEX", "CON", "INT", "WIS"];

    // The stat names stand side by side in one list, so two stats under one word cannot be told apart.
    // The attributes come as full names and as short ones; each set is read against the stat names.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void NoTwoStatsShareAName(string language)
    {
        var texts = Terms.Where(t => t.Language == language).ToDictionary(t => t.Name, t => t.Text, StringComparer.Ordinal);
        var stats = Enumerable.Range(0, UnitStatsNames.Count)
            .Where(i => !UnitStatsNames.All[i].StartsWith("Dummy", StringComparison.Ordinal))
            .Select(i => "Stats" + i.ToString(CultureInfo.InvariantCulture)).ToList();

        var shared = new[] { Attributes, Attributes.Select(a => a + "_min").ToArray() }
            .SelectMany(names => names.Concat(stats)
                .Where(texts.ContainsKey)
                .GroupBy(term => texts[term], StringComparer.Ordinal)
                .Where(g => g.Count() > 1)
                .Select(g => "\"" + g.Key + "\" names " + string.Join(" and ", g)))
            .Distinct()
            .ToList();

        Assert.True(shared.Count == 0, string.Join("; ", shared));
    }
}
