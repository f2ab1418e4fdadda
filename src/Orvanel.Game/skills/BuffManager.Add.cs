using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// Each add restarts an entry of that name or makes it; it answers the entry's count.
public sealed partial class BuffManager
{
    /// <summary>Adds charges to a counter, up to <paramref name="v3"/> when that is above 0; answers the count.</summary>
    /// <remarks>The icon shows the picture of <paramref name="originBuffName"/>, or of the counter's own name when that is empty.</remarks>
    public int AddCountBuff(string buffName, float duration, float v2, float v3, int addValue, bool isIcon, string originBuffName)
    {
        var buff = Refresh(buffName, duration, out var isNew);
        buff.value2 = v2;
        buff.value3 = v3;
        buff.count = isNew ? addValue : buff.count + addValue;
        if (v3 > 0f && buff.count > v3)
            buff.count = (int)v3;
        if (isNew && isIcon)
            AttachIcon(buff, string.IsNullOrEmpty(originBuffName) ? buffName : originBuffName, null, showCount: true);
        else if (isIcon)
            buff.buffIcon?.ShowCount(buff.count);
        return buff.count;
    }

    /// <summary>Adds to a value entry (a burn, a shield, an accumulated amount); its time grows with the holder's BuffTime.</summary>
    public int AddValueBuff(string buffName, float duration, BigInteger addValue1, float addValue2, float addValue3, bool isIcon, bool isText, Sprite? buffIcon)
    {
        var buff = Refresh(buffName, duration * Factor(UnitStatsType.BuffTime), out var isNew);
        buff.value1 = isNew ? addValue1 : buff.value1 + addValue1;
        buff.value2 = isNew ? addValue2 : buff.value2 + addValue2;
        buff.value3 = isNew ? addValue3 : buff.value3 + addValue3;
        if (isNew && isIcon)
            AttachIcon(buff, buffName, buffIcon, isText);
        else if (isIcon)
            buff.buffIcon?.ShowCount(buff.count);
        return buff.count;
    }

    /// <summary>Puts damage over time or a debuff on the holder; <paramref name="addValue1"/> is the damage of each tick.</summary>
    /// <remarks>Each tick is a hit by <paramref name="source"/>, the player's hero when none is named. Its time grows with the holder's PSNTime.</remarks>
    public int AddDotBuff(string buffName, float duration, BigInteger addValue1, float addValue2, float addValue3, bool isIcon, bool isText, bool isReset,
        HeroStateControl? source = null)
    {
        var buff = Refresh(buffName, duration * Factor(UnitStatsType.PSNTime), out var isNew);
        buff.buffType = Buff.BuffType.BuffDot;
        buff.value1 = addValue1;
        buff.value2 = isNew || isReset ? addValue2 : buff.value2 + addValue2;
        buff.value3 = isNew || isReset ? addValue3 : buff.value3 + addValue3;
        buff.source = source ?? PlayerHero();
        if (isNew && isIcon)
            AttachIcon(buff, buffName, null, isText);
        else if (isIcon)
            buff.buffIcon?.ShowCount(buff.count);
        return buff.count;
    }

    /// <summary>A timed stat buff adding <paramref name="addValue2"/> to its stat while it runs; a refresh replaces its amount.</summary>
    /// <remarks>
    /// Two buffs on one stat add up, and each takes only its own amount away when it ends. The time grows with the holder's
    /// BuffTime, or its TranTime for <paramref name="isTrans"/>.
    /// </remarks>
    public int AddStatsBuff(string buffName, float duration, UnitStatsType statsType, float addValue2, float addValue3, bool isIcon, bool isTrans)
    {
        var scaled = duration * Factor(isTrans ? UnitStatsType.TranTime : UnitStatsType.BuffTime);
        var buff = Refresh(buffName, scaled, out var isNew);
        var previous = buff.buffType == Buff.BuffType.BuffStats && !isNew ? buff.statsType : statsType;
        buff.buffType = Buff.BuffType.BuffStats;
        buff.statsType = statsType;
        buff.value2 = addValue2;
        buff.value3 = isNew ? addValue3 : buff.value3 + addValue3;
        if (previous != statsType)
            WriteStat(previous);
        WriteStat(statsType);
        if (isNew && isIcon)
            AttachIcon(buff, buffName, null, showCount: false);
        else if (isIcon)
            buff.buffIcon?.SetCount(buff.count);
        return buff.count;
    }

    /// <summary>Registers or restarts a periodic entry that fires the effect of <paramref name="buffName"/> every period.</summary>
    public int AddTimeBuff(string timeBuffName, string buffName, float duration, float addValue2, float addValue3, bool isIcon)
    {
        var buff = Refresh(timeBuffName, duration, out _);
        buff.value2 = addValue2;
        buff.value3 = addValue3;
        buff.buffType = Buff.BuffType.BuffTime;
        buff.timeBuff = buffName;
        return buff.count;
    }

    /// <summary>Restarts an entry, or makes a plain one holding <paramref name="addValue"/> with an icon when asked.</summary>
    public void ResetBuff(string buffName, float duration, int addValue, bool isIcon)
    {
        var buff = Refresh(buffName, duration, out var isNew);
        if (!isNew)
            return;
        if (isIcon)
        {
            buff.count = addValue;
            var picture = buffName switch
            {
                "Stun" => Resource<Sprite>(StunImagePath),
                "Frozen" => Resource<Sprite>(FrozenImagePath),
                _ => null,
            };
            AttachIcon(buff, buffName, picture, showCount: true);
        }
    }

    /// <summary>The pictures of the stun and freeze entries.</summary>
    public const string StunImagePath = "StunImage";

    public const string FrozenImagePath = "FrozenImage";

    // The entry of that name restarted with the new duration, or a new one; a missing icon row is looked for again first.
    private Buff Refresh(string name, float duration, out bool isNew)
    {
        if (RootMissing)
            Relink();
        isNew = !buffs.TryGetValue(name, out var buff);
        if (isNew)
            buffs[name] = buff = new Buff(name, duration);
        else
            buff!.Restart(duration);
        return buff!;
    }

    private float Factor(UnitStatsType type) => heroAbillity.IsAlive() ? heroAbillity!.GetPercentValue(type) : 1f;

    private static HeroStateControl? PlayerHero() =>
        PlayerManager.instance.IsAlive() ? PlayerManager.instance!.curPlayerSC : null;
}
