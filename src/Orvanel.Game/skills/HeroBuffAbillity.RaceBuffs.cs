/*
 * Turns a race skill or a second-mastery pick into timed stat buffs, and for some race skills into
 * healing, mana or a shield. RaceBuff works out one race factor and one duration, applies the
 * skill's own effect, then passes both on to the follow-up cards, which FollowUp sizes by their
 * own level. MasteryBuff is separate: it reads the pick's level and ignores the race factor. Both
 * paths hand their timed stats to Stat, on the buff manager the caller supplies.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// The race skills and the second-mastery buffs: amounts grown by the hero's own race and mastery levels.
public sealed partial class HeroBuffAbillity
{
    /// <summary>
    /// False means the key is no race skill or the unit has no stat sheet, and nothing was changed;
    /// true comes back even when no follow-up is owned.
    /// </summary>
    private bool RaceBuff(string key, CardData row, float v, BuffManager buffs)
    {
        if (key is not ("RAH0" or "RAE0" or "RAO0" or "RAU0") || heroAbillity is not { } sheet)
            return false;
        var g = sheet.GetPercentValue(UnitStatsType.RacePer);
        var time = sheet.GetPercentValue(UnitStatsType.RaceTime) * row.Value1;
        // The race factor scales base and level value together: g 1.2, Value2 10 and v 5 give 18.
        var amount = g * (row.Value2 + v);
        switch (key)
        {
            case "RAH0":
                Stat(buffs, key, time, UnitStatsType.ReduceDmg, amount, true);
                // Heal and mana are paid once, as percents of the maximum, so the duration does
                // not touch them.
                if (FollowUp("RAH3", g) is { } heal)
                    Control()?.Heal(Utility.MultiWithFloat(sheet.maxHP, heal / 100f));
                if (FollowUp("RAH2", g) is { } mana)
                    sheet.AddMane(sheet.maxMP * mana / 100f);
                break;
            case "RAE0":
                // The amount is a percent of max HP here: 18 shields for 0.18 of it, and only the
                // follow-ups use the duration.
                Control()?.Shield(Utility.MultiWithFloat(sheet.maxHP, amount / 100f));
                FollowUpStat(buffs, "RAE2", g, time, UnitStatsType.BarriorDmg);
                FollowUpStat(buffs, "RAE3", g, time, UnitStatsType.ManaGen);
                break;
            case "RAO0":
                Stat(buffs, key, time, UnitStatsType.Blood, amount, true);
                FollowUpStat(buffs, "RAO3", g, time, UnitStatsType.AttackSpeed);
                FollowUpStat(buffs, "RAO4", g, time, UnitStatsType.Dodge);
                break;
            case "RAU0":
                Stat(buffs, key, time, UnitStatsType.HpGen, amount, true);
                FollowUpStat(buffs, "RAU3", g, time, UnitStatsType.NonUseManaPer);
                FollowUpStat(buffs, "RAU4", g, time, UnitStatsType.SkillDmg);
                break;
        }
        return true;
    }

    // A follow-up card counts from level 1 of its owned copy: its amount grows with each level above.
    private static float? FollowUp(string key, float g)
    {
        if (!CardManager.instance.IsAlive())
            return null;
        var (row, card) = CardManager.instance!.GetEquipedSkillCardData(key);
        if (row is null || card.cardLv < 1)
            return null;
        // Level 1 gives the bare Value2: with Value2 10, Perlevel1 2, level 3 and g 1.5 the result
        // is 21.
        return g * (row.Value2 + row.Perlevel1 * (card.cardLv - 1));
    }

    private static void FollowUpStat(BuffManager buffs, string key, float g, float time, UnitStatsType stat)
    {
        if (FollowUp(key, g) is { } amount)
            Stat(buffs, key, time, stat, amount, true);
    }

    /// <summary>
    /// Needs a level of at least 1, since level 0 would take one step off Value1. Only the picks
    /// that read forceTime last as long as the caller says; the others use Value4.
    /// </summary>
    private static void MasteryBuff(string key, CardData row, float forceTime, BuffManager buffs)
    {
        var level = MasteryLevel(key);
        var a = row.Value1 + row.Perlevel1 * (level - 1);
        switch (key)
        {
            case "SKY4_3":
                Stat(buffs, key, row.Value4, UnitStatsType.FireSkillDmg, a, true);
                Stat(buffs, Also(key, UnitStatsType.IceSkillDmg), row.Value4, UnitStatsType.IceSkillDmg, a, false);
                Stat(buffs, Also(key, UnitStatsType.NatualSkillDmg), row.Value4, UnitStatsType.NatualSkillDmg, a, false);
                break;
            case "SKY5_3":
                Stat(buffs, key, row.Value4, UnitStatsType.DarkSkillDmg, a, true);
                break;
            case "MAG2_3":
                Stat(buffs, key, forceTime, UnitStatsType.CriticalPer, a, true);
                break;
            case "MAG5_3":
                Stat(buffs, key, forceTime, UnitStatsType.IceSkillDmg, a, true);
                Stat(buffs, Also(key, UnitStatsType.FireSkillDmg), forceTime, UnitStatsType.FireSkillDmg, a, false);
                break;
            case "PHI5_3":
                Stat(buffs, key, forceTime, UnitStatsType.DarkSkillDmg, a, true);
                Stat(buffs, Also(key, UnitStatsType.NatualSkillDmg), forceTime, UnitStatsType.NatualSkillDmg, a, false);
                break;
            case "MAG1_2":
                // Levels lengthen this buff and leave its strength at Value1: Value4 8, Perlevel1
                // 2 and level 3 last 12 seconds. Mag1_2 computes the drawn aura's life by the same
                // formula, so change both together.
                Stat(buffs, key, row.Value4 + row.Perlevel1 * (level - 1), UnitStatsType.IceBallPer, row.Value1, true);
                break;
            case "MAG1_3":
                Stat(buffs, key, row.Value4 + row.Perlevel1 * (level - 1), UnitStatsType.MagicWeaponPer, row.Value1, true);
                break;
        }
    }
}
