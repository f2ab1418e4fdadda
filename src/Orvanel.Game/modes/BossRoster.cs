using System.Globalization;
using Orvanel.Game.core;

namespace Orvanel.Game.modes;

/// <summary>The two bosses a player may challenge, drawn from the boss units, and the levels a refill lifts.</summary>
/// <remarks>Plain values in, so the draws can be followed without a scene; the boss manager hands in the save and the dice.</remarks>
public static class BossRoster
{
    /// <summary>Bosses the roster holds.</summary>
    public const int Size = 2;

    /// <summary>What a boss key reads before its number.</summary>
    public const string KeyPrefix = "BossMode";

    /// <summary>The number of a boss or raid key ("BossMode7" is 7), null when the rest is not a number.</summary>
    public static int? BossNumber(string key) =>
        int.TryParse(key.Replace(KeyPrefix, "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    /// <summary>Fills an empty roster with two different bosses, or redraws the slot of <paramref name="resetIdx"/> after its boss was beaten.</summary>
    /// <param name="draw">Answers an index below the count it is given, uniformly.</param>
    /// <returns>False when fewer than <see cref="Size"/> boss units exist: a draw for a second boss would never end, so nothing changes.</returns>
    public static bool Refill(SaveManager.UserDataPlayer player, string resetIdx, IReadOnlyList<string> bossKeys, Func<int, int> draw)
    {
        if (bossKeys.Count < Size)
            return false;
        var initialFill = player.curBossModeList is null or { Count: 0 };
        if (resetIdx.Length > 0 && !initialFill && player.curBossModeList!.IndexOf(resetIdx) is var slot and >= 0)
            RedrawSlot(player, slot, bossKeys, draw);
        if (initialFill)
        {
            player.curBossModeList = [];
            while (player.curBossModeList.Count < Size)
            {
                var key = bossKeys[draw(bossKeys.Count)];
                if (!player.curBossModeList.Contains(key))
                    player.curBossModeList.Add(key);
            }
        }
        return true;
    }

    /// <summary>The raid boss at raid level <paramref name="raidLevel"/>: the raid units take turns in their table order; null without one.</summary>
    public static string? RaidBoss(IReadOnlyList<string> raidKeys, int raidLevel) =>
        raidKeys.Count == 0 ? null : raidKeys[(int)((uint)raidLevel % (uint)raidKeys.Count)];

    // Only the other slot's boss is kept out, so the beaten boss may come again; the new one is lifted to the highest level.
    private static void RedrawSlot(SaveManager.UserDataPlayer player, int slot, IReadOnlyList<string> bossKeys, Func<int, int> draw)
    {
        var roster = player.curBossModeList;
        roster[slot] = "";
        while (roster[slot].Length == 0)
        {
            var key = bossKeys[draw(bossKeys.Count)];
            if (!roster.Contains(key))
                roster[slot] = key;
        }
        var levels = player.curBossModeListLv;
        var highest = levels.Count == 0 ? 0 : levels.Max();
        player.curBossModeLv = highest + 1;
        if (BossNumber(roster[slot]) is { } number && (uint)(number - 1) < (uint)levels.Count && levels[number - 1] < highest)
            levels[number - 1] = highest;
    }
}
