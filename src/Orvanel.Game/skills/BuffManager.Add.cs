using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    /// <summary>Adds charges to a counter, up to <paramref name="v3"/> when that is above 0; answers the count.</summary>
    public int AddCountBuff(string buffName, float duration, float v2, float v3, int addValue, bool isIcon, string originBuffName)
    {
        if (!buffs.TryGetValue(buffName, out var buff))
        {
            buff = new Buff(buffName, duration) { count = 0 };
            if (isIcon)
            {
                buff.iconKey = string.IsNullOrEmpty(originBuffName) ? buffName : originBuffName;
                buff.showCount = true;
            }
            buffs[buffName] = buff;
        }
        else
        {
            buff.Restart(duration);
        }
        buff.value2 = v2;
        buff.value3 = v3;
        buff.count += addValue;
        if (v3 > 0f && buff.count > v3)
            buff.count = (int)v3;
        return buff.count;
    }

    /// <summary>A timed stat buff: its stat's buff slot is set to <paramref name="addValue2"/>, the entry sums what it was given.</summary>
    /// <remarks>The duration grows with the holder's BuffTime, or its TranTime for <paramref name="isTrans"/>.</remarks>
    public int AddStatsBuff(string buffName, float duration, UnitStatsType statsType, float addValue2, float addValue3, bool isIcon, bool isTrans)
    {
        var scaled = duration * Factor(isTrans ? UnitStatsType.TranTime : UnitStatsType.BuffTime);
        if (buffs.TryGetValue(buffName, out var buff))
        {
            buff.Restart(scaled);
            buff.value2 += addValue2;
            buff.value3 += addValue3;
        }
        else
        {
            buff = new Buff(buffName, scaled) { value2 = addValue2, value3 = addValue3 };
            if (isIcon)
                buff.iconKey = buffName;
            buffs[buffName] = buff;
        }
        buff.buffType = Buff.BuffType.BuffStats;
        buff.statsType = statsType;
        // One slot per stat: the newest buff on a stat decides its value.
        if (heroAbillity.IsAlive())
            heroAbillity!.stateCalulated.StatsBuff(UnitStatsNames.All[(int)statsType], addValue2, false);
        return buff.count;
    }

    /// <summary>Registers or restarts a periodic entry that fires the effect of <paramref name="buffName"/> every period.</summary>
    public int AddTimeBuff(string timeBuffName, string buffName, float duration, float addValue2, float addValue3, bool isIcon)
    {
        if (buffs.TryGetValue(timeBuffName, out var buff))
            buff.Restart(duration);
        else
            buffs[timeBuffName] = buff = new Buff(timeBuffName, duration);
        buff.value2 = addValue2;
        buff.value3 = addValue3;
        buff.buffType = Buff.BuffType.BuffTime;
        buff.timeBuff = buffName;
        return buff.count;
    }

    private float Factor(UnitStatsType type) => heroAbillity.IsAlive() ? heroAbillity!.GetPercentValue(type) : 1f;
}
