using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Orvanel.Engine.Diagnostics;
using Orvanel.Game.stats;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>The kinds of value the save's keys hold, each read and written one way.</summary>
    internal static class Kinds
    {
        public static readonly SaveValueKind<int> Int = new((f, k, d) => f.ReadInt(k, d), (f, k, v) => f._file.Save(k, v));

        public static readonly SaveValueKind<bool> Bool = new((f, k, d) => f.ReadBool(k, d), (f, k, v) => f._file.Save(k, v));

        /// <summary>A UTC instant.</summary>
        public static readonly SaveValueKind<DateTime> Time = new((f, k, d) => f.ReadTime(k, d), (f, k, v) => f._file.Save(k, v));

        public static readonly SaveValueKind<string> Text = new((f, k, d) => f.ReadText(k, d), (f, k, v) => f._file.Save(k, v ?? ""));

        /// <summary>A big integer as its decimal digits, so amounts past 64 bits come back whole.</summary>
        public static readonly SaveValueKind<BigInteger> DecimalText = new((f, k, d) => f.ReadBigText(k, d),
            (f, k, v) => f._file.Save(k, v.ToString(CultureInfo.InvariantCulture)));

        /// <summary>A big integer as the store's own value.</summary>
        public static readonly SaveValueKind<BigInteger> BigNumber = new((f, k, d) => f._file.Load(k, d), (f, k, v) => f._file.Save(k, v));

        /// <summary>The saved heroes, each laid over the roster's seed of the same key; a hero the roster lacks is dropped.</summary>
        public static readonly SaveValueKind<List<HeroSaveStruct>> Roster = new((f, k, seeds) => f.LayOverRoster(k, seeds),
            (f, k, v) => f.WriteJsonList(k, v));

        /// <summary>The stat-upgrade levels as a JSON object; the only key whose damage is also logged in the game's own words.</summary>
        public static readonly SaveValueKind<UpgradeValue> UpgradeLevels = new((f, k, fresh) => f.ReadUpgradeLevels(k, fresh),
            (f, k, v) => f.WriteEncoded(k, () => JsonSerializer.Serialize(v, Utility.JsonOptions)));

        /// <summary>A record or list as the store's own JSON value.</summary>
        public static SaveValueKind<T> Node<T>()
            where T : class, new() => new((f, k, d) => f.ReadNode<T>(k) ?? d, (f, k, v) => f.WriteNode(k, v ?? new T()));

        /// <summary>A list as JSON text.</summary>
        /// <remarks>An empty list is written as "[]" too: skipping it would let the stale list of an older save come back.</remarks>
        public static SaveValueKind<List<T>> JsonList<T>() => new((f, k, d) => f.ReadJsonList<T>(k) ?? d, (f, k, v) => f.WriteJsonList(k, v));
    }

    private List<HeroSaveStruct> LayOverRoster(string key, List<HeroSaveStruct> roster)
    {
        var stored = ReadJsonList<HeroSaveStruct>(key);
        foreach (var hero in stored ?? [])
        {
            var saved = hero;
            saved.InitStats();
            var at = roster.FindIndex(h => h.unitStringKey == saved.unitStringKey);
            if (at >= 0)
                roster[at] = saved;
            else
                _repairs.Add(SaveRepair.Note("hero", $"named '{saved.unitStringKey}', which the roster lacks; dropped"));
        }
        return roster;
    }

    private UpgradeValue ReadUpgradeLevels(string key, UpgradeValue fresh)
    {
        var text = ReadText(key, "");
        if (IsNullOrEmpty(text))
            return fresh;
        try
        {
            var levels = JsonSerializer.Deserialize<UpgradeValue>(text, Utility.JsonOptions);
            return levels.upgradeList is null ? fresh : levels;
        }
        catch (JsonException ex)
        {
            Log.Error("Failed to deserialize UpgradeValue object: " + ex.Message);
            MarkDamaged(key, ex.Message);
            return fresh;
        }
    }
}
