using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// Hit counters: every n-th hit of the player's hero grants a bonus, and the counter starts again.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The percent of ability power a plain hit adds: the level value of "TH2".</summary>
    public float MagicHit() => IsPlayerHero ? Owned("TH2").v : 0f;

    /// <summary>Counts a "PCE6" hit; at its threshold the counter ends, the storm counter counts, and the caller casts "PCE6".</summary>
    public bool Thunder()
    {
        if (!TryOwn("PCE6", out var row, out _, out var buffs))
            return false;
        var count = buffs.AddCountBuff("PCE6", 10f, row.Value2, row.Value3, 1, true, "");
        if (row.Value1 > count)
            return false;
        buffs.RemoveBuff("PCE6");
        ThunderCount();
        return true;
    }

    /// <summary>Counts a lightning strike; at the "PCE5" threshold a storm strikes and attack speed rises for a while.</summary>
    public bool ThunderCount()
    {
        if (!TryOwn("PCE5", out var row, out var v, out var buffs))
            return false;
        var count = buffs.AddCountBuff("PCE5", 10f, row.Value1, row.Value3, 1, true, "");
        if (row.Value4 > count)
            return false;
        buffs.RemoveBuff("PCE5");
        GenSkillEffect("PCE5");
        buffs.AddStatsBuff("PCE5_T", row.Value2, UnitStatsType.AttackSpeed, v, 0f, false, false);
        return true;
    }

    /// <summary>Every n-th hit with "DG7" adds its value in percent to the attack factor; answers the factor.</summary>
    public float ThreeHit(ref float value)
    {
        if (!TryOwn("DG7", out var row, out var v, out var buffs))
            return value;
        var count = buffs.AddCountBuff("DG7", 5f, row.Value2, row.Value3, 1, true, "");
        if (row.Value1 <= count)
        {
            buffs.RemoveBuff("DG7");
            value += v / 100f;
        }
        return value;
    }

    /// <summary>Every n-th hit with "MSWM4" sets, with "SFWM5" raises, the ability-power factor; answers the factor.</summary>
    public float MagicThreeHit(string type, ref float value)
    {
        if (type is not ("MSWM4" or "SFWM5") || !TryOwn(type, out var row, out var v, out var buffs))
            return value;
        var count = buffs.AddCountBuff(type, 5f, row.Value2, row.Value3, 1, true, "");
        if (row.Value1 <= count)
        {
            buffs.RemoveBuff(type);
            value = type == "MSWM4" ? v / 100f : value + v / 100f;
        }
        return value;
    }

    // The stacking cards: each hit adds a stack that lasts 5 s from the last hit; a blow spends them all.
    private static readonly string[] StackCards = ["ClassAxe1_7", "ClassSword0_7", "ClassSword1_8", "ClassBow0_4"];

    /// <summary>Adds a stack of a stacking card; answers 0.</summary>
    public float NormalAttackAddDmg(string type)
    {
        if (Array.IndexOf(StackCards, type) < 0 || !TryOwn(type, out var row, out _, out var buffs))
            return 0f;
        buffs.AddCountBuff(type, 5f, row.Value2, row.Value3, 1, true, "");
        return 0f;
    }

    /// <summary>Spends every stack of a stacking card: 1 + stacks × value / 100; 1 when nothing applies.</summary>
    public float GetNormalAttackAddDmg(string type)
    {
        if (Array.IndexOf(StackCards, type) < 0 || !TryOwn(type, out _, out var v, out var buffs))
            return 1f;
        var (spent, _) = buffs.GetValueBuffAndUse(type, buffs.GetCountBuffCount(type));
        return 1f + spent * v / 100f;
    }

    // The unit's weapon class; the player's hero without an attack set yet fights with the class the player chose.
    private ClassAttackType WeaponClass()
    {
        if (Control()?.animationContol?.classAttack is { } attacks)
            return attacks.type;
        return PlayerManager.instance.IsAlive() && ReferenceEquals(PlayerManager.instance!.curPlayerSC, stateControl)
            ? PlayerManager.instance.curAttackType
            : ClassAttackType.Sword;
    }
}
