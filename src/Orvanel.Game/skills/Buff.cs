using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Game.cards;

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
    public BigInteger value1;
    public float value2;
    public float value3;
    public BuffType buffType;

    /// <summary>The card key whose picture a buff row shows for this entry; null while it has no icon.</summary>
    public string? iconKey;

    /// <summary>Whether that icon shows the entry's count.</summary>
    public bool showCount;

    /// <summary>For a periodic entry: the card whose effect each period fires.</summary>
    public string timeBuff = "";

    /// <summary>Starts the run again from now.</summary>
    public void Restart(float duration)
    {
        Duration = duration;
        StartTime = Time.time;
    }
}
