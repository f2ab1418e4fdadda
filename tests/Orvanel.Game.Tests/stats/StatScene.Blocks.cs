/*
 * Builds inputs for stat tests from short name and value pairs, with every stat not named left at
 * zero.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

/// <summary>Small inputs for the pipeline steps: upgrade levels, attributes and stat dictionaries by name.</summary>
internal sealed partial class StatScene
{
    public static UnitStateBase Attributes(float value) => new() { STR = value, CON = value, INT = value };

    public static UpgradeValue Levels(params (string Stat, int Level)[] levels)
    {
        // Init is not called, so no level starts at one.
        var up = new UpgradeValue { upgradeList = new List<int>(new int[UnitStatsNames.Count]) };
        // Enum.Parse throws on an unknown stat name, so a misspelt one fails here; Stats would add
        // it as an extra key.
        foreach (var (stat, level) in levels)
            up.upgradeList[(int)Enum.Parse<UnitStatsType>(stat)] = level;
        return up;
    }

    public static Dictionary<string, float> Stats(params (string Stat, float Value)[] values)
    {
        var stats = UnitStatsNames.All.ToDictionary(n => n, _ => 0f);
        foreach (var (stat, value) in values)
            stats[stat] = value;
        return stats;
    }
}
