using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Game.battle;
using Orvanel.Game.stats;
using Orvanel.Game.ui.buffs;

namespace Orvanel.Game.skills;

/// <summary>One named entry of a unit's buff table: a charge counter, a value, a stat buff, a damage tick or a periodic card effect.</summary>
public sealed class Buff
{
    public enum BuffType
    {
        BuffValue = 0,
        BuffCount = 1,
        BuffTime = 2,
        BuffStats = 3,
        BuffDot = 4,
    }

    /// <summary>A new entry that starts now.</summary>
    public Buff(string name, float duration)
    {
        Name = name;
        Duration = duration;
        StartTime = Time.time;
    }

    public string Name { get; }

    /// <summary>Length of the current run in seconds, already scaled by the holder's stats.</summary>
    public float Duration;

    /// <summary>Game time at which the current run began.</summary>
    public float StartTime;

    public UnitStatsType statsType;
    public int count;
    public string animStructName = "";

    /// <summary>Damage per tick of a damage-over-time entry; the accumulated amount of a value entry.</summary>
    public BigInteger value1;

    /// <summary>Strength: the percent of a burn, poison, slow or heal ban, a charge's value, a stat buff's amount.</summary>
    /// <remarks>A stat buff's amount is what it adds to its stat now; the stat is the sum of the amounts of its running buffs.</remarks>
    public float value2;

    /// <summary>Second parameter; for a counter, the cap of <see cref="count"/>.</summary>
    public float value3;

    public BuffType buffType;

    /// <summary>The entry's icon in its holder's buff row; none when it has no icon or the holder has no row.</summary>
    public BuffIcon? buffIcon;

    /// <summary>For a periodic entry: the card whose effect each period fires.</summary>
    public string timeBuff = "";

    /// <summary>Who put a damage-over-time entry on its holder: its ticks are that unit's hits.</summary>
    public HeroStateControl? source;

    /// <summary>Starts the run again from now.</summary>
    public void Restart(float duration)
    {
        Duration = duration;
        StartTime = Time.time;
    }

    /// <summary>Seconds left of the current run at game time <paramref name="now"/>; at or below 0 once it is over.</summary>
    public float Remaining(float now) => StartTime + Duration - now;

    /// <summary>Whether the entry is over at <paramref name="now"/>: a value entry without a duration only once its amount goes below 0.</summary>
    public bool IsExpired(float now)
    {
        if (buffType != BuffType.BuffValue || Duration > 0f)
            return now >= StartTime + Duration;
        return value1.Sign < 0;
    }
}
