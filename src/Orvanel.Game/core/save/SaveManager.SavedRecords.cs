namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The records a save writes, as every save path picks them from a mask.</summary>
    [Flags]
    public enum SavedRecords
    {
        None = 0,

        /// <summary>The player record and the advert-buff record.</summary>
        Player = 1 << 0,

        /// <summary>The item list and the equipped item keys.</summary>
        Items = 1 << 1,

        /// <summary>The hero list.</summary>
        Heroes = 1 << 2,

        /// <summary>The stat-upgrade levels.</summary>
        Upgrades = 1 << 3,

        /// <summary>The rest of the loadout: card lists, equipped skills, chest tiers and missions.</summary>
        Loadout = 1 << 4,
    }

    // The reserved flags select nothing.
    private static readonly (SaveFlag Flag, SavedRecords Records)[] RecordsByFlag =
    [
        (SaveFlag.UserData, SavedRecords.Player),
        (SaveFlag.Item, SavedRecords.Items),
        (SaveFlag.Hero, SavedRecords.Heroes),
        (SaveFlag.Upgrade, SavedRecords.Upgrades),
        (SaveFlag.Equiped, SavedRecords.Loadout),
    ];

    /// <summary>The records a mask selects, read bit by bit.</summary>
    /// <remarks>
    /// Requests queued behind a running save are joined into one mask that need not equal any named mask, so no
    /// save path may pick records by comparing whole masks; each asks this instead.
    /// </remarks>
    public static SavedRecords RecordsOf(uint mask)
    {
        var records = SavedRecords.None;
        foreach (var (flag, selected) in RecordsByFlag)
            if (HasFlag(mask, flag))
                records |= selected;
        return records;
    }
}
