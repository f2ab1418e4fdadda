/*
 * Turns an owned card's key into timed stat entries in the buff table. AddStatsBuff fetches the
 * card's row, its value v and the table once, then offers the key to one handler after another
 * until one claims it. The weapon and active-skill handlers switch on the key and answer whether
 * it is theirs, not whether a buff was given. Their grants pass through Stat, and the fury cards
 * also lower the hero's current health through PayHealth.
 */
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using static Orvanel.Game.battle.ClassAttackType;

namespace Orvanel.Game.skills;

// The timed stat bonuses of owned cards on the player's hero, by card key.
public sealed partial class HeroBuffAbillity
{
    /// <summary>Adds the stat buffs the card <paramref name="cardName"/> gives when it is owned and its condition holds.</summary>
    /// <remarks><paramref name="forceTime"/> is the duration of the three second-mastery buffs that the skill effects time; others keep the card's.</remarks>
    public void AddStatsBuff(string cardName, float forceTime)
    {
        if (!TryOwn(cardName, out var row, out var v, out var buffs))
            return;
        var weapon = WeaponClass();
        // A true here means the key was claimed, even if the weapon did not fit or the roll
        // failed, so a failed condition never falls through to the later handlers.
        if (WeaponBuff(cardName, weapon, row, v, buffs) || ActiveSkillBuff(cardName, row, buffs))
            return;
        // Only MasteryBuff receives forceTime; a key claimed earlier ignores the caller's
        // duration.
        if (!RaceBuff(cardName, row, v, buffs))
            MasteryBuff(cardName, row, forceTime, buffs);
    }

    /// <summary>
    /// The meaning of v changes by case: a roll's chance, the stat's amount, or both. Check the
    /// case before changing a card's numbers.
    /// </summary>
    private bool WeaponBuff(string key, ClassAttackType weapon, CardData row, float v, BuffManager buffs)
    {
        // A weapon in none of these three groups grants nothing here, yet its keys still answer
        // true.
        var melee = weapon is Sword or Axe;
        var ranged = weapon is Bow or Dagger;
        var magic = weapon is Staff or MagicSword;
        switch (key)
        {
            // Here v is the chance, Value1 the duration and Value2 the amount.
            case "ClassAxe1_0" or "ClassAxe0_1" or "ClassSword0_0" or "ClassSword0_2":
                if (melee && RealRoll(v))
                    Stat(buffs, key, row.Value1, UnitStatsType.ManaGen, row.Value2, true);
                return true;
            case "ClassAxe1_2":
                if (melee && RealRoll(v))
                    Stat(buffs, key, row.Value1, UnitStatsType.AttackSpeed, row.Value2, true);
                return true;
            // No roll: health decides. With Value2 at 30 and maximum health 1000, the buff comes
            // at 300 or less and lasts a fixed 3 seconds, with v as the amount.
            case "ClassSword1_4":
                if (melee && heroAbillity is { } sheet && sheet.curHP <= Utility.MultiWithFloat(sheet.maxHP, row.Value2 / 100f))
                    Stat(buffs, key, 3f, UnitStatsType.Blood, v, true);
                return true;
            case "DG6":
                if (ranged)
                    Stat(buffs, key, row.Value1, UnitStatsType.AttackSpeed, v, true);
                return true;
            case "ClassBow0_6":
                if (ranged)
                    Stat(buffs, key, row.Value1, UnitStatsType.HeadShotDmg, v, true);
                return true;
            case "ClassDagger0_7":
                if (ranged)
                    Stat(buffs, key, row.Value1, UnitStatsType.KillPer, v, true);
                return true;
            // The roles turn round here: Value2 is the chance and v the amount.
            case "ClassDagger1_7" or "ClassBow1_4" or "ClassBow0_7":
                if (ranged && RealRoll(row.Value2))
                    Stat(buffs, key, row.Value1, UnitStatsType.AttackSpeed, v, true);
                return true;
            // v serves twice, as the chance and as the attack speed granted, so raising it
            // strengthens both.
            case "ClassStaff0_6":
                if (magic && RealRoll(v))
                    Stat(buffs, key, row.Value1, UnitStatsType.AttackSpeed, v, true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Nothing here rolls or checks the weapon: a listed key always adds its buff, with Value1 as
    /// the duration.
    /// </summary>
    private bool ActiveSkillBuff(string key, CardData row, BuffManager buffs)
    {
        switch (key)
        {
            case "WarriorAxeMagic1" or "WarriorSwordBlood5" or "MageFrost1" or "MSDeath0":
                Stat(buffs, key, row.Value1, UnitStatsType.FrozenPer, 30f, true);
                return true;
            case "WarriorSwordArm4" or "MSDeath2" or "RogueCombat5" or "BowMulty4":
                Stat(buffs, key, row.Value1, UnitStatsType.TunderPer, 100f, true);
                return true;
            // The health is paid on every call, before the buff is added.
            case "WarriorSwordBlood2" or "WarriorSwordArm5" or "RogueAssasin3" or "WarriorAxeBurst1":
                PayHealth(row.Value3);
                Stat(buffs, key, row.Value1, UnitStatsType.CriticalPer, row.Value2, true);
                return true;
            case "WarriorSwordBlood4" or "WarriorSwordArm3" or "WarriorAxeBurst2":
                Stat(buffs, key, row.Value1, UnitStatsType.AttackSpeed, row.Value2, true);
                Stat(buffs, Also(key, UnitStatsType.Lucky2Per), row.Value1, UnitStatsType.Lucky2Per, row.Value3, true);
                return true;
            // Both stats take Value2, and only the first entry is flagged as an icon.
            case "RogueSniper2" or "BowMulty1":
                Stat(buffs, key, row.Value1, UnitStatsType.HeadShotDmg, row.Value2, true);
                Stat(buffs, Also(key, UnitStatsType.HeadShotPer), row.Value1, UnitStatsType.HeadShotPer, row.Value2, false);
                return true;
            default:
                return false;
        }
    }

    // The blood price of the four fury cards: a share of maximum health from the current, never below 1.
    private void PayHealth(float percent)
    {
        if (heroAbillity is not { } sheet)
            return;
        // With maximum health 1000 and percent 20 the cost is 200: health 500 drops to 300, while
        // 200 or less becomes 1.
        var cost = Utility.MultiWithFloat(sheet.maxHP, percent / 100f);
        sheet.curHP = cost < sheet.curHP ? sheet.curHP - cost : 1;
    }

    /// <summary>The entry of a card's second or third stat: one entry holds one stat, so each stat of a card has its own.</summary>
    internal static string Also(string key, UnitStatsType stat) => key + "." + UnitStatsNames.All[(int)stat];

    private static void Stat(BuffManager buffs, string name, float duration, UnitStatsType stat, float value, bool isIcon) =>
        buffs.AddStatsBuff(name, duration, stat, value, 0f, isIcon, false);
}
