using Orvanel.Engine.Loop;

namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    // The entries whose strength the damage rolls and heals ask for, first present wins.
    private static readonly string[] BurnNames = ["MSWM2", "SFWM2", "ClassMagicSword0_4", "ClassStaff1_5", "Fire"];
    private static readonly string[] PoisonNames = ["ClassDagger0_0", "ClassDagger1_0", "ClassStaff0_1"];
    private static readonly string[] HotNames = ["PHI1_1", "PHI5_2", "PHI4_1"];

    /// <summary>The charges of a counter; 0 without it.</summary>
    public int GetCountBuffCount(string buffName) => buffs.TryGetValue(buffName, out var buff) ? buff.count : 0;

    /// <summary>Seconds left of the entry's run; 0 without it, and at or below 0 once it is over.</summary>
    public float GetBuffTime(string buffName) => buffs.TryGetValue(buffName, out var buff) ? buff.Remaining(Time.time) : 0f;

    /// <summary>The entry's time left and strength; (0, 0) without it.</summary>
    public (float time, float value) GetBuff(string buffName) =>
        buffs.TryGetValue(buffName, out var buff) ? (buff.Remaining(Time.time), buff.value2) : (0f, 0f);

    /// <summary>The strength of the holder's burn, 0 when none burns.</summary>
    public float IsBurn() => FirstStrength(BurnNames);

    public float IsPoison() => FirstStrength(PoisonNames);

    public float IsHot() => FirstStrength(HotNames);

    /// <summary>The percent by which the holder's heals are cut; 0 without the debuff.</summary>
    public float IsHealBan() => buffs.TryGetValue("HealBan", out var ban) ? ban.value2 : 0f;

    /// <summary>The percent by which the holder's move speed is cut; 0 without the debuff.</summary>
    public float IsSlow() => buffs.TryGetValue("Slow", out var slow) ? slow.value2 : 0f;

    /// <summary>Takes <paramref name="count"/> charges: answers the count asked for and the entry's value; (0, 0) without it.</summary>
    /// <remarks>An entry left at 0 charges or below ends.</remarks>
    public (float count, float value) GetValueBuffAndUse(string buffName, int count)
    {
        if (!buffs.TryGetValue(buffName, out var buff))
            return (0f, 0f);
        var value = buff.value2;
        buff.count -= count;
        if (buff.count <= 0)
            RemoveBuff(buffName);
        else
            buff.buffIcon?.ShowCount(buff.count);
        return (count, value);
    }

    private float FirstStrength(string[] names)
    {
        foreach (var name in names)
        {
            if (buffs.TryGetValue(name, out var buff))
                return buff.value2;
        }
        return 0f;
    }
}
