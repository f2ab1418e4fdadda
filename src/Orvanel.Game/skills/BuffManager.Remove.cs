using Orvanel.Engine.Scenes;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    /// <summary>Ends an entry: a periodic one restarts and fires its card's effect; any other goes with its icon and its stat amount.</summary>
    public void RemoveBuff(string buffName)
    {
        if (!buffs.TryGetValue(buffName, out var buff))
            return;
        if (buff.buffType == Buff.BuffType.BuffTime)
        {
            buff.Restart(buff.Duration);
            OnPeriod(buff);
            return;
        }
        DropIcon(buff);
        buffs.Remove(buffName);
        if (buff.buffType == Buff.BuffType.BuffStats)
            WriteStat(buff.statsType);
    }

    /// <summary>Drops an entry at once: no icon goes, no stat changes, no effect fires.</summary>
    public void ForceRemoveBuff(string buffName) => buffs.Remove(buffName);

    // A stat's buff slot is the sum of what its running stat buffs add.
    private void WriteStat(UnitStatsType stat)
    {
        if (!heroAbillity.IsAlive())
            return;
        var sum = 0f;
        foreach (var buff in buffs.Values)
        {
            if (buff.buffType == Buff.BuffType.BuffStats && buff.statsType == stat)
                sum += buff.value2;
        }
        heroAbillity!.stateCalulated.StatsBuff(UnitStatsNames.All[(int)stat], sum, false);
    }
}
