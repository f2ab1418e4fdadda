using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

/// <summary>A unit's running buffs and debuffs, by name, with their values and charges.</summary>
/// <remarks>
/// Icons are data on each entry (<see cref="Buff.iconKey"/>, <see cref="Buff.showCount"/>) until the buff row is built,
/// so entries are made whether or not a row exists; the half-second tick arrives with the skills.
/// </remarks>
public sealed partial class BuffManager : Component
{
    public HeroStateControl? heroStateControl;
    public HeroAbillity? heroAbillity;

    /// <summary>The table, by entry name.</summary>
    public readonly Dictionary<string, Buff> buffs = new(StringComparer.Ordinal);

    public int electStack;
    public int darkStack;

    /// <summary>Raised when a periodic entry's period runs out, after it restarts; the card effects of each period hook in here.</summary>
    public event Action<Buff>? timeBuffPeriod;

    protected override void Awake() => Cache();

    /// <summary>Links the holder and clears its whole stat-buff layer.</summary>
    public void Init()
    {
        Cache();
        ResetBuff();
    }

    /// <summary>Sets every stat's buff slot of the holder to 0.</summary>
    public void ResetBuff()
    {
        if (heroAbillity.IsAlive())
            heroAbillity!.stateCalulated.RemoveBuff("All");
    }

    /// <summary>Takes <paramref name="count"/> charges of the named buff: its remaining count and its value, or (0, 0) without it.</summary>
    /// <remarks>Answers the count asked for, not the count left; an entry at 0 charges or below goes.</remarks>
    public (int count, float value) GetValueBuffAndUse(string name, int count)
    {
        if (!buffs.TryGetValue(name, out var buff))
            return (0, 0f);
        var value = buff.value2;
        buff.count -= count;
        if (buff.count <= 0)
            RemoveBuff(name);
        return (count, value);
    }

    /// <summary>Removes the named buff at once, without its end effect.</summary>
    public void ForceRemoveBuff(string name) => buffs.Remove(name);

    /// <summary>The "Slow" debuff's duration and value; (0, 0) without one.</summary>
    public (float duration, float value) IsSlow() =>
        buffs.TryGetValue("Slow", out var slow) ? (GetBuffTime("Slow"), slow.value2) : (0f, 0f);

    /// <summary>The entry's duration minus its start time (a clock reading, so not the time left); 0 without it.</summary>
    public float GetBuffTime(string name) => buffs.TryGetValue(name, out var buff) ? buff.Duration - buff.StartTime : 0f;

    /// <summary>Ends an entry: a periodic one restarts and fires; a stat buff clears its stat's slot; the rest just go.</summary>
    public void RemoveBuff(string name)
    {
        if (!buffs.TryGetValue(name, out var buff))
            return;
        if (buff.buffType == Buff.BuffType.BuffTime)
        {
            buff.Restart(buff.Duration);
            timeBuffPeriod?.Invoke(buff);
            return;
        }
        if (buff.buffType == Buff.BuffType.BuffStats && heroAbillity.IsAlive())
            heroAbillity!.stateCalulated.RemoveBuff(UnitStatsNames.All[(int)buff.statsType]);
        buffs.Remove(name);
    }

    private void Cache()
    {
        heroStateControl = GetComponent<HeroStateControl>();
        heroAbillity = GetComponent<HeroAbillity>();
    }
}
