using System.Numerics;
using Orvanel.Game.stats;

namespace Orvanel.Game.stats;

/// <summary>One line of the stat-change message: which of damage, ability power or maximum HP moved, from what to what.</summary>
public readonly record struct StatChange(UnitStatsType Stat, BigInteger Old, BigInteger New, bool Rising)
{
    /// <summary>The amount shown in brackets; negative for a loss.</summary>
    public BigInteger Difference => New - Old;

    /// <summary>The line the change takes: 0 damage, 1 ability power, 2 maximum HP.</summary>
    public int Slot => Stat switch
    {
        UnitStatsType.Damage => 0,
        UnitStatsType.MagicDamage => 1,
        _ => 2,
    };

    /// <summary>The localisation term of the stat's name ("Stats" and the stat's number).</summary>
    public string NameTerm => "Stats" + (int)Stat;
}
