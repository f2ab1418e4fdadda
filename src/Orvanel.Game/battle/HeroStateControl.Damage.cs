using System.Numerics;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>Takes one hit: its damage comes off the shield first, then off health, never below 0.</summary>
    /// <remarks>The full intake (dodge, procs, bonuses, armour, numbers, death) replaces this with the fight.</remarks>
    public void GetDamage(AttackInfo info)
    {
        if (isDying || heroAbillity is not { } sheet)
            return;
        var total = BigInteger.Max(BigInteger.Zero, info.damage + info.magicDamage);
        var fromShield = BigInteger.Min(sheet.curSH, total);
        sheet.curSH -= fromShield;
        sheet.curHP = BigInteger.Max(BigInteger.Zero, sheet.curHP - (total - fromShield));
    }
}
