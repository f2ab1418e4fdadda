/*
 * Turns a blow that landed on this unit into the attacker's card procs and into stun, freeze or
 * knockback on the unit itself. OnHit sends a player-side finish or skill to FinishOrSkillProcs
 * and other player-side blows to BlowProcs, while a big boss only rolls a stun. ElementProcs and
 * OnSkillHit are entries of their own that OnHit does not call. Chances and cards come from the
 * attacker, but the crowd control, the shake and the burn and poison checks belong to the unit
 * that was hit.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

// The hit unit's side of a blow: the attacker's on-hit procs and crowd control, and the big boss's stun.
public sealed partial class HeroStateControl
{
    private static readonly string[] BurningTargetCards = ["MageFire0", "MSKnight0", "WarriorAxeMagic5", "RogueCombat4"];

    /// <summary>
    /// Does nothing without the isOnHit flag, a source unit and that unit's stat sheet. A
    /// player-side attacker without a card component falls through to the boss test.
    /// </summary>
    private void OnHit(AttackInfo info)
    {
        if (!info.isOnHit || info.srcUnit is not { } attacker || attacker.heroAbillity is not { } sheet)
            return;
        // The attacker's own random source goes before the shared one. The rolls below draw from
        // it in turn, so adding or reordering one changes which draw the later ones get.
        var random = sheet.random ?? Application.Random;
        if (attacker.isPlayer && attacker.heroBuffAbillity is { } cards)
        {
            cards.GenSkillEffect("SKY1_1");
            if (info.isFinish || info.isSkill)
                FinishOrSkillProcs(info, cards);
            else
                BlowProcs(info, sheet, cards, random);
        }
        else if (attacker.isBigBoss && sheet.stateCalulated.GetValue(UnitStatsType.StunPer) >= random.Range(0, 100))
        {
            Stun(1.5f * sheet.GetPercentValue(UnitStatsType.StunTime), false);
        }
    }

    /// <summary>
    /// No crowd control is rolled here. The frost balls and PHI cards of a skill come from
    /// OnSkillHit, so adding them here would fire them twice for a hit that passes through both.
    /// </summary>
    private void FinishOrSkillProcs(AttackInfo info, skills.HeroBuffAbillity cards)
    {
        if (info.critical > 1f)
        {
            cards.GenSkillEffect("SKY1_3");
            cards.GenSkillEffect("PCL0");
        }
        cards.GenSkillEffect("PCL2");
        if (info.isDouble)
        {
            cards.GenSkillEffect("PCD1");
            _shakeObject?.OnShake(0.3f, 0.07f);
        }
        cards.GenSkillEffect("RogueAssasin0");
    }

    private void BlowProcs(AttackInfo info, HeroAbillity sheet, skills.HeroBuffAbillity cards, IRandomSource random)
    {
        float Stat(UnitStatsType type) => sheet.stateCalulated.GetValue(type);
        if (!info.isDot)
        {
            // The test is strict: a DeathDotPer of 25 passes on a roll of 24 and fails on 25.
            if (Stat(UnitStatsType.DeathDotPer) > random.Range(0, 100))
                cards.FinishFire("PCDH0", SceneObject);
            IceBalls(sheet, cards, random);
            if (info.critical > 1f)
                cards.FinishFire("PHI1_1", SceneObject);
            if (info.isDouble)
                cards.FinishFire("PHI4_1", SceneObject);
        }
        if (info.critical > 1f)
            cards.GenSkillEffect("PCL0");
        cards.GenSkillEffect("PCL2");
        // A damage tick rolls no crowd control: it would stun every half second.
        if (!info.isDot)
        {
            // The freeze is rolled only when the stun roll fails, so one blow never brings both.
            // The knockback has its own roll and can join either.
            if (Stat(UnitStatsType.StunPer) >= random.Range(0, 100))
            {
                Stun(1.5f * sheet.GetPercentValue(UnitStatsType.StunTime), false);
            }
            else if (Stat(UnitStatsType.FrozenPer) >= random.Range(0, 100))
            {
                Frozen(2f * sheet.GetPercentValue(UnitStatsType.FrozenTime), false);
                cards.FinishFire("ClassStaff0_1", SceneObject);
                cards.AddStatsBuff("ClassStaff0_6", 0f);
                cards.GenSkillEffect("MAG1_2");
            }
            if (Stat(UnitStatsType.NuckBack) >= random.Range(0, 100))
                animationContol?.Knockback(0.3f, 3f, false);
        }
        cards.GenSkillEffect("MAG1_3");
        if (Stat(UnitStatsType.MagicWeaponPer) > random.Range(0, 100))
            cards.GenSkillEffect("MAG1_3_1");
        // PCLF19 is the fallback: once the RockPer roll passes, a PCLF2 result of 0 fires it and a
        // result of 1 does not. A failed roll tries neither card.
        if (Stat(UnitStatsType.RockPer) > random.Range(0, 100) && cards.GenSkillEffect("PCLF2") < 1f)
            cards.GenSkillEffect("PCLF19");
        if (info.isDouble)
        {
            cards.GenSkillEffect("PCD1");
            _shakeObject?.OnShake(0.3f, 0.07f);
        }
        // Damage ticks reach this check and the poison one too, since both stand outside the isDot
        // guards.
        if (buffManager is { } buffs && buffs.IsBurn() > 0f)
        {
            foreach (var card in BurningTargetCards)
                cards.GenSkillEffect(card);
        }
        if (buffManager is { } poisoned && poisoned.IsPoison() > 0f)
            cards.GenSkillEffect("RogueCombat2");
    }

    // The element tags' card procs, in the order the tags are weighed: fire, a fire ball's burn, ice, nature, dark.
    private void ElementProcs(AttackInfo info, HeroStateControl attacker)
    {
        if (attacker.heroBuffAbillity is not { } cards || attacker.heroAbillity is not { } sheet)
            return;
        var tags = info.damageType;
        // The tags are tested one by one, not as alternatives: a blow tagged both Ice and Natural
        // asks for SKY5_3 twice.
        if (tags.Contains("Fire"))
        {
            cards.GenSkillEffect("MAG1_1");
            cards.AddStatsBuff("SKY5_3", 0f);
        }
        if (tags.Contains("FireBall") && sheet.stateCalulated.GetValue(UnitStatsType.FireBallDotPer) > (sheet.random ?? Application.Random).Range(0f, 100f))
            cards.FinishFire("MAG5_1", SceneObject);
        if (tags.Contains("Ice"))
        {
            cards.GenSkillEffect("MAG2_2");
            cards.AddStatsBuff("SKY5_3", 0f);
        }
        if (tags.Contains("Natural"))
            cards.AddStatsBuff("SKY5_3", 0f);
        if (tags.Contains("Dark"))
            cards.AddStatsBuff("SKY4_3", 0f);
    }

    // The frost balls of the second mastery: one by IceBallPer, and a second by IceBallAddPer.
    private static void IceBalls(HeroAbillity sheet, skills.HeroBuffAbillity cards, IRandomSource random)
    {
        // The second ball is rolled only after the first has passed. With IceBallPer 30 and
        // IceBallAddPer 50, rolls of 29 and 49 give two, 29 and 50 give one, and a first roll of
        // 30 gives none.
        if (sheet.stateCalulated.GetValue(UnitStatsType.IceBallPer) <= random.Range(0, 100))
            return;
        cards.GenSkillEffect("MAG1_2_1");
        if (sheet.stateCalulated.GetValue(UnitStatsType.IceBallAddPer) > random.Range(0f, 100f))
            cards.GenSkillEffect("MAG1_2_1");
    }

    // A skill hit of the player's hero: the frost balls and the mastery poisons.
    private void OnSkillHit(AttackInfo info)
    {
        // Damage ticks stay out, as they do for the same cards in BlowProcs, and a finish passes
        // only when it is also flagged as a skill.
        if (!info.isSkill || !info.isOnHit || info.isDot || info.srcUnit is not { isPlayer: true } attacker
            || attacker.heroAbillity is not { } sheet || attacker.heroBuffAbillity is not { } cards)
            return;
        IceBalls(sheet, cards, sheet.random ?? Application.Random);
        if (info.critical > 1f)
            cards.FinishFire("PHI1_1", SceneObject);
        if (info.isDouble)
            cards.FinishFire("PHI4_1", SceneObject);
    }
}
