using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Orvanel.Game.cards;

/// <summary>A unit's calculated stats: stat, buff and advert-buff values by stat name, and its big damage and HP figures.</summary>
/// <remarks>
/// A copy shares the three dictionaries with its original. Every recomputation starts from <see cref="Init"/>,
/// which replaces the dictionaries, so buffs written before it are gone afterwards.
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

    /// <summary>A block already holding the fresh defaults, so that no reader meets missing dictionaries.</summary>
    public UnitStatsCalulated() => Init();

    /// <summary>Fresh dictionaries with every stat at 0, except the base critical chance and damage and the HP regeneration.</summary>
    /// <remarks>The big integers and the movement and ranges are left as they are.</remarks>
    [MemberNotNull(nameof(statsDic), nameof(statsBuffDic), nameof(statsAdBuffDic))]
    public void Init()
    {
        statsDic = FreshStats();
        statsBuffDic = FreshStats();
        statsAdBuffDic = FreshStats();
        statsDic[nameof(UnitStatsType.CriticalPer)] = 10f;
        statsDic[nameof(UnitStatsType.CriticalDmg)] = 100f;
        statsDic[nameof(UnitStatsType.HpGen)] = 5f;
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

    private static Dictionary<string, float> FreshStats()
    {
        var stats = new Dictionary<string, float>(UnitStatsNames.Count, StringComparer.Ordinal);
        foreach (var name in UnitStatsNames.All)
            stats[name] = 0f;
        return stats;
    }
}
