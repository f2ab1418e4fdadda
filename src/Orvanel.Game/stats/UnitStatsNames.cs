namespace Orvanel.Game.stats;

/// <summary>The stat names as text, in value order, read once so that stat blocks do not ask the enumeration each time.</summary>
public static class UnitStatsNames
{
    private static readonly Dictionary<string, int> Values = BuildValues();

    /// <summary>Every <see cref="UnitStatsType"/> name; position = value.</summary>
    public static IReadOnlyList<string> All { get; } = Enum.GetNames<UnitStatsType>();

    /// <summary>How many stats there are: the length of every upgrade list and stat dictionary.</summary>
    public static int Count => All.Count;

    /// <summary>Whether <paramref name="name"/> is a stat name, matched exactly (letter case included), and its value when it is.</summary>
    public static bool TryGetValue(string? name, out int value)
    {
        value = 0;
        return name is not null && Values.TryGetValue(name, out value);
    }

    private static Dictionary<string, int> BuildValues()
    {
        var names = Enum.GetNames<UnitStatsType>();
        var values = new Dictionary<string, int>(names.Length, StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
            values.TryAdd(names[i], i);
        return values;
    }
}
