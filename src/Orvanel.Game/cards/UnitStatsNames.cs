namespace Orvanel.Game.cards;

/// <summary>The stat names as text, in value order, read once so that stat blocks do not ask the enumeration each time.</summary>
public static class UnitStatsNames
{
    /// <summary>Every <see cref="UnitStatsType"/> name; position = value.</summary>
    public static IReadOnlyList<string> All { get; } = Enum.GetNames<UnitStatsType>();

    /// <summary>How many stats there are: the length of every upgrade list and stat dictionary.</summary>
    public static int Count => All.Count;
}
