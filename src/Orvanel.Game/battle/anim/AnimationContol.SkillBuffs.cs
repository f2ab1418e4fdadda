/*
 * Runs the casts that give the caster timed stat buffs, as one step of the lookup in Skill.
 * SkillBuff picks a list of buff entries by card name, adds them through the unit's buffManager,
 * plays the card's effect if it has one, then hands over to AfterSkillBuff for shields and a
 * follow-up effect. A card it does not know gets false before anything has changed, so Skill can
 * go on to the next table.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;
using static Orvanel.Game.stats.UnitStatsType;

namespace Orvanel.Game.battle.anim;

// The casts whose immediate effect is a timed stat buff on the caster, shown by the card's own effect for 3 s.
public partial class AnimationContol
{
    /// <summary>
    /// One AddStatsBuff call as data. A cast that touches two stats lists two entries, and only the
    /// first of them has Icon set.
    /// </summary>
    private readonly record struct SkillBuffEntry(string Name, float Duration, UnitStatsType Stat, float Value, bool Icon, bool IsTrans);

    /// <summary>The buff part of a cast: false when the card is not one of the buff casts.</summary>
    private bool SkillBuff(CardData card, CardInfo cardInfo)
    {
        // Without a buff manager or a stat sheet even a buff card gets false; the area table does
        // not list those cards either, so Skill then reports the cast as unhandled.
        if (stateControl is not { buffManager: { } buffs } unit || heroAbillity is not { } sheet)
            return false;
        var (v1, v2, v3, p) = (card.Value1, card.Value2, card.Value3, card.Perlevel1);
        float g = CardManager.DungeonFactor();
        var steps = cardInfo.cardLv - 1;
        // The usual strength: level 1 gives plain v2, and the dungeon factor scales only the
        // growth. With v2 = 20, p = 5, level 3 and a factor of 1.5 this is 20 + 1.5 * 5 * 2 = 35.
        var s = v2 + g * p * steps;
        var effect = card.Valuestring2;
        var life = 3f;
        SkillBuffEntry[] entries;
        switch (card.Cardname)
        {
            case "PCDH19":
                entries = [new("PCDH19", v1, PSNDmg, s, true, true), new("PCDH19_1", v1, DeathDotPer, 100f, false, true)];
                break;
            case "PCDH18":
                (entries, effect) = ([new("PCDH18", 3f, KillPer, 100f, true, false)], "");
                break;
            case "PCDH12":
                entries = [new("PCDH12", v1, KillPer, s, true, true)];
                break;
            case "PCDH11":
                // Sets current health to v3 percent of the maximum whatever it was before, so the
                // cast can raise it as well as lower it.
                sheet.curHP = Utility.MultiWithFloat(sheet.maxHP, v3 / 100f);
                entries = [new("PCDH11", v1, SmallHPDmg, s, true, true)];
                break;
            case "PCE14":
                entries = [new("PCE14", v1, NonUseSkillPer, s, true, true)];
                break;
            case "PCE10":
                unit.Frozen(v1, false);
                // Here the dungeon factor scales the base too, unlike in s: v2 = 10, p = 2, level
                // 3 and a factor of 1.5 heal 1.5 * 14 = 21 percent of maximum health.
                unit.Heal(Utility.MultiWithFloat(sheet.maxHP, g * (v2 + p * steps) / 100f));
                entries = [new("PCE10", v1, ReduceDmg, 100f, true, false)];
                break;
            case "PCL11":
                entries = [new("PCL11", v1 + p * steps, ReduceDmg, 100f, true, false)];
                life = v1 + g * p * steps;
                break;
            case "RogueCombat0":
                (entries, effect) = ([new("RogueCombat0", v1, BasicDouble, v2, true, false)], "");
                break;
            case "PCD12":
                entries = [new("PCD12", v1, BasicDouble, s, true, false)];
                break;
            case "PCD11":
                entries = [new("PCD11", v1, ShadowDmg, s, true, false)];
                break;
            case "PCD10":
                // Levels lengthen this buff instead of strengthening it: v1 = 5, p = 1, level 4
                // and a factor of 1 give 8 s at an unchanged v2.
                entries = [new("PCD10", v1 + g * p * steps, Dodge, v2, true, false)];
                break;
            case "PCD19":
                (entries, effect) = ([new("PCD19", v1, ShadowPerNormal, s, true, true), new("PCD19_1", v1, LuckyPer, s, false, true)], "PCD19_Active");
                break;
            case "PCD18":
                (entries, effect) = ([new("PCD18", v1, ShadowCritical, s, true, true)], "PCD18_Active");
                break;
            case "RogueAssasin1":
                (entries, effect) = ([new("RogueAssasin1", v1, KillPer, v2, true, false)], "");
                break;
            case "PCLF11":
                entries = [new("PCLF11", v1, ReduceDmg, s, true, false)];
                break;
            case "PCLF10":
                entries = [new("PCLF10", v1, Lucky2Dmg, s, true, false), new("PCLF10", v1, LuckyPer, s, false, false)];
                break;
            case "PCLF19":
                entries = [new("PCLF19", v1, RockPer, s, true, false)];
                break;
            case "PCLF18":
                entries = [new("PCLF18", v1, FinishReset, s, true, false)];
                break;
            default:
                return false;
        }
        foreach (var entry in entries)
            buffs.AddStatsBuff(entry.Name, entry.Duration, entry.Stat, entry.Value, 0f, entry.Icon, entry.IsTrans);
        // An empty effect name means the cast shows nothing here; a missing registry skips only
        // the visual, as the buffs are already on.
        if (effect.Length > 0 && AnimManager.instance is { } registry)
            GenAnimEffect(registry.CreateAttackAnimStructData(effect), false, true, life);
        // Passes the card's raw v2, not the grown s, so a shield taken from it does not rise with
        // the card's level.
        AfterSkillBuff(card.Cardname, sheet, v2);
        return true;
    }

    // What a buff cast does once its buffs are on: the guards' shields and the eclipse's strike.
    private void AfterSkillBuff(string name, HeroAbillity sheet, float v2)
    {
        switch (name)
        {
            case "PCL11":
                stateControl?.Shield(Utility.MultiWithFloat(sheet.maxHP, 0.2f));
                break;
            case "PCLF11":
                stateControl?.Shield(Utility.MultiWithFloat(sheet.maxHP, v2 / 100f));
                break;
            // Comes on top of the PCD18_Active effect that SkillBuff has already played for this
            // card.
            case "PCD18":
                heroBuffAbillity?.GenSkillEffect("PCD18");
                break;
        }
    }
}
