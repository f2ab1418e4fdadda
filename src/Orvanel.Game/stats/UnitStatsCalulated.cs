using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvanel.Game.stats;

/// <summary>A unit's calculated stats: stat, buff and advert-buff values by stat name, and its big damage and HP figures.</summary>
/// <remarks>
/// A copy shares the three dictionaries with its original. <see cref="Init"/> replaces all three dictionaries;
/// the stat pipeline uses <see cref="InitKeepingBuffs"/> so that running buffs survive a recomputation.
/// </remarks>
public partial struct UnitStatsCalulated
{
    public Dictionary<string, float> statsDic;
    public Dictionary<string, float> statsBuffDic;
    public Dictionary<string, float> statsAdBuffDic;
    public BigInteger damage;
    public BigInteger maxHP;
    public BigInteger maginDmg;

    /// <summary>Never written or read; kept so the block has the same shape everywhere it is stored.</summary>
    public BigInteger aPower;

    public float moveSpeed;
    public float attackRange;
    public float detectRange;

    // PERF: copying a prepared dictionary is several times faster than 207 inserts, and keeps the same key order.
    private static readonly Dictionary<string, float> ZeroStats = MakeZeroStats();
    private static readonly Dictionary<string, float> FreshStatsDic = MakeFreshStatsDic();

    /// <summary>A new dictionary holding every stat name with 0.</summary>
    public static Dictionary<string, float> NewZeroStats() => new(ZeroStats, StringComparer.Ordinal);

    /// <summary>A block already holding the fresh defaults, so that no reader meets missing dictionaries.</summary>
    public UnitStatsCalulated() => Init();

    /// <summary>Fresh dictionaries with every stat at 0, except the base critical chance and damage and the HP regeneration.</summary>
    /// <remarks>The big integers and the movement and ranges are left as they are.</remarks>
    [MemberNotNull(nameof(statsDic), nameof(statsBuffDic), nameof(statsAdBuffDic))]
    public void Init()
    {
        statsDic = new Dictionary<string, float>(FreshStatsDic, StringComparer.Ordinal);
        statsBuffDic = NewZeroStats();
        statsAdBuffDic = NewZeroStats();
    }

    /// <summary>A fresh stat dictionary as <see cref="Init"/> makes it, keeping the buff and advert-buff dictionaries.</summary>
    /// <remarks>
    /// A recomputation used to drop every running buff and paid advert buff with the old dictionaries; the buff
    /// manager and the advert code keep writing into these very objects, so they stay.
    /// </remarks>
    [MemberNotNull(nameof(statsDic), nameof(statsBuffDic), nameof(statsAdBuffDic))]
    public void InitKeepingBuffs()
    {
        statsDic = new Dictionary<string, float>(FreshStatsDic, StringComparer.Ordinal);
        statsBuffDic ??= NewZeroStats();
        statsAdBuffDic ??= NewZeroStats();
    }

    /// <summary>The stat with its buff, and the advert buff only where a buff entry exists; 0 for a name the block lacks.</summary>
    public readonly float GetValue(string name)
    {
        if (statsDic is null || !statsDic.TryGetValue(name, out var value))
            return 0f;
        if (statsBuffDic.TryGetValue(name, out var buff))
        {
            value += buff;
            if (statsAdBuffDic.TryGetValue(name, out var adBuff))
                value += adBuff;
        }
        return value;
    }

    public readonly float GetValue(UnitStatsType type) => GetValue(UnitStatsNames.All[(int)type]);

    /// <summary>Adds to the buff already held when <paramref name="isAdd"/>, else replaces it; any text is accepted as a name.</summary>
    public readonly void StatsBuff(string name, float value, bool isAdd)
    {
        if (isAdd && statsBuffDic.TryGetValue(name, out var held))
            statsBuffDic[name] = held + value;
        else
            statsBuffDic[name] = value;
    }

    /// <summary>Zeroes one buff, or every stat's buff for "All"; advert buffs are left alone.</summary>
    public readonly void RemoveBuff(string name)
    {
        if (name == "All")
        {
            foreach (var stat in UnitStatsNames.All)
                statsBuffDic[stat] = 0f;
        }
        else if (statsBuffDic.ContainsKey(name))
        {
            statsBuffDic[name] = 0f;
        }
    }

    private static Dictionary<string, float> MakeZeroStats()
    {
        var stats = new Dictionary<string, float>(UnitStatsNames.Count, StringComparer.Ordinal);
        foreach (var name in UnitStatsNames.All)
            stats[name] = 0f;
        return stats;
    }

    private static Dictionary<string, float> MakeFreshStatsDic()
    {
        var stats = MakeZeroStats();
        stats[nameof(UnitStatsType.CriticalPer)] = 10f;
        stats[nameof(UnitStatsType.CriticalDmg)] = 100f;
        stats[nameof(UnitStatsType.HpGen)] = 5f;
        return stats;
    }
}
