using Orvanel.Engine.Scenes;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

// A roll draws from 0 to 100, both ends included, and succeeds when the chance is above the draw.
public sealed partial class HeroAbillity
{
    public float GetCritical(bool isFinish, bool isSkill) => S(UnitStatsType.CriticalPer)
        + (isFinish ? S(UnitStatsType.FinishCritical) : isSkill ? S(UnitStatsType.SkillCriticalPer) : S(UnitStatsType.BasicCritical));

    /// <summary>The critical factor of a hit, or 0 when it is no critical.</summary>
    /// <remarks>A player's skill hit spends one charge of each critical-forcing buff, whether or not the hit needed it.</remarks>
    public float CriticalDamage(bool isFinish, bool isSkill, bool isForce)
    {
        var forced = isForce;
        if (IsPlayer && isSkill && BuffManager() is { } buffs)
        {
            var sfwm7 = buffs.GetValueBuffAndUse("SFWM7", 1).value;
            var mswm7 = buffs.GetValueBuffAndUse("MSWM7", 1).value;
            var bow = buffs.GetValueBuffAndUse("ClassBow0_3", 1).value;
            forced |= sfwm7 > 0f || mswm7 > 0f || bow > 0f;
        }
        var chance = forced ? 100f : GetCritical(isFinish, isSkill);
        if (!(chance > 0f && Roll(chance)))
            return 0f;
        var factor = S(UnitStatsType.CriticalDmg) * 0.01f + 1f;
        if (isFinish)
            factor += S(UnitStatsType.FinishCriticalDmg) * 0.01f;
        if (isSkill)
            factor += S(UnitStatsType.SkillCriticalDmg) * 0.01f;
        return factor;
    }

    public float GetLucky2(bool isFinish, bool isSkill) => S(UnitStatsType.Lucky2Per) + (isFinish ? S(UnitStatsType.FinishLucky2) : 0f);

    /// <summary>The lucky factor of a hit, or 0; a forced one neither rolls nor spends charges.</summary>
    public float Lucky2Damage(bool isFinish, bool isSkill, bool isForce)
    {
        if (isForce)
            return S(UnitStatsType.Lucky2Dmg) * 0.01f + 1f;
        var chance = GetLucky2(isFinish, isSkill);
        if (IsPlayer && BuffManager() is { } buffs)
        {
            var axe = buffs.GetValueBuffAndUse("ClassAxe1_4", 1).value;
            var sword = buffs.GetValueBuffAndUse("ClassSword0_3", 1).value;
            if (axe > 0f || sword > 0f)
                chance = 100f;
        }
        if (!(chance > 0f && Roll(chance)))
            return 0f;
        return S(UnitStatsType.Lucky2Dmg) * 0.01f + 1f;
    }

    public float GetHeadShot(bool isFinish, bool isSkill) =>
        S(UnitStatsType.HeadShotPer) + (isSkill && !isFinish ? S(UnitStatsType.HeadShotSkillPer) : 0f);

    public float HeadShotDamage(bool isFinish, bool isSkill) =>
        Roll(GetHeadShot(isFinish, isSkill)) ? 2f + S(UnitStatsType.HeadShotDmg) * 0.01f : 0f;

    public float GetDouble(bool isFinish, bool isSkill)
    {
        if (isFinish)
            return S(UnitStatsType.LuckyPer) + S(UnitStatsType.FinishDouble);
        if (isSkill)
            return S(UnitStatsType.LuckySkillPer);
        return S(UnitStatsType.LuckyPer) + S(UnitStatsType.BasicDouble);
    }

    public float DoubleDamage(bool isFinish, bool isSkill) =>
        Roll(GetDouble(isFinish, isSkill)) ? 1f + S(UnitStatsType.LuckyDmg) * 0.01f : 0f;

    public float GetKillPer(bool isFinish, bool isSkill) => S(UnitStatsType.KillPer) + (isFinish ? S(UnitStatsType.FinishKillPer) : 0f);

    /// <summary>Whether the hit executes its target.</summary>
    public bool KillPer(bool isFinish, bool isSkill) => Roll(GetKillPer(isFinish, isSkill));

    // Every call draws afresh; a chance of 0 or less never beats a draw, and a chance of 100 loses only to a draw of 100.
    private bool Roll(float chance) => chance > Random.Range(0f, 100f);

    private BuffManager? BuffManager()
    {
        var buffs = heroStateControl?.buffManager;
        return buffs.IsAlive() ? buffs : null;
    }
}
