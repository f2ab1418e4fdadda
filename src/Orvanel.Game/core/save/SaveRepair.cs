using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.data;

namespace Orvanel.Game.core;

/// <summary>The one check of freshly loaded records against the tables, before any manager reads them.</summary>
/// <remarks>
/// A hand-edited save, or one from before a content update, can name keys the tables no longer hold and numbers no
/// rule could reach. A key the tables lack is dropped and a number out of its range is brought to its nearest end,
/// so the managers' own start-up trusts what it reads. Each repair is one warning in the log; the player is told
/// once that a repair was made.
/// </remarks>
public sealed partial class SaveRepair
{
    private readonly GameTables _tables;
    private readonly DateTime _now;
    private readonly SceneLimits _limits;
    private readonly List<string> _repairs = [];

    private SaveRepair(GameTables tables, DateTime now, SceneLimits limits)
    {
        _tables = tables;
        _now = now;
        _limits = limits;
    }

    /// <summary>The ranges that the scene's managers set rather than the tables.</summary>
    /// <param name="MaxUnitCount">The legion's most field slots.</param>
    /// <param name="MaxTownIndex">The last town that can open.</param>
    public readonly record struct SceneLimits(int MaxUnitCount, int MaxTownIndex)
    {
        /// <summary>No manager to ask: those numbers are left as they are.</summary>
        public static readonly SceneLimits None = new(int.MaxValue, int.MaxValue);
    }

    /// <summary>Repairs the records in place and answers one line per repair made, in the order made; none for a sound save.</summary>
    /// <param name="now">The current time, UTC: a buff taken later than now is taken now.</param>
    /// <param name="limits">The scene's own ranges, or <see cref="SceneLimits.None"/>.</param>
    public static IReadOnlyList<string> Run(SaveRecords records, GameTables tables, DateTime now, SceneLimits limits)
    {
        var repair = new SaveRepair(tables, now, limits);
        repair.RepairPlayer(records.userDataPlayer);
        repair.RepairBossRoster(records.userDataPlayer);
        repair.RepairBuffs(records);
        repair.RepairHeroes(records);
        repair.RepairLegion(records);
        repair.RepairItems(records);
        repair.RepairCards(records.equippedInfo);
        repair.RepairUpgrades(records.upgradeValue.upgradeList);
        repair.RepairMissions(records.equippedInfo.questList);
        return repair._repairs;
    }

    /// <summary>Logs one repair as a warning naming the record, the value and what it became; answers the line.</summary>
    internal static string Note(string record, string what)
    {
        var line = $"Save repaired: {record} {what}.";
        Log.Warning(line);
        return line;
    }

    private void Repaired(string record, string what) => _repairs.Add(Note(record, what));

    private int Within(string record, int value, int min, int max)
    {
        var fitted = Math.Clamp(value, min, Math.Max(min, max));
        if (fitted != value)
            Repaired(record, $"was {value}, now {fitted}");
        return fitted;
    }

    private int AtLeast(string record, int value, int min) => Within(record, value, min, int.MaxValue);

    private BigInteger AtLeast(string record, BigInteger value, BigInteger min)
    {
        if (value >= min)
            return value;
        Repaired(record, $"was {value}, now {min}");
        return min;
    }

    /// <summary>The list without the entries whose key <paramref name="known"/> refuses; null stays null.</summary>
    private List<T>? Known<T>(string record, List<T>? list, Func<T, string?> key, Func<string?, bool> known, string table)
    {
        if (list is null)
            return null;
        return list.FindAll(entry =>
        {
            if (known(key(entry)))
                return true;
            Repaired(record, $"named '{key(entry)}', which the {table} table lacks; dropped");
            return false;
        });
    }

    private bool IsCard(string? name) => name is not null && CardRows.ByName(_tables.Card, name) is not null;

    private bool IsHero(string? key) =>
        key is not null && HeroRows.ByKey(_tables.CharactorHero, key) is { } row && HeroRows.IsPlayable(row.TRIBE);
}
