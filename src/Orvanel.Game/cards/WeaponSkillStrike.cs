using System.Numerics;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>The strike of a skill card: the factors its row gives at a level, grown by the hero's skill damage, and the blow they make.</summary>
/// <remarks>
/// The card's text and the strike itself are both made here, so the number a player reads is the blow the skill deals
/// before the fight's passing counters, critical and lucky hits and the foe's defence.
/// </remarks>
public static class WeaponSkillStrike
{
    /// <summary>The guard's own value is added to both factors after they are grown.</summary>
    public const string GuardCard = "ClassSword1";

    /// <summary>The attack-damage and ability-power factors of <paramref name="row"/> at level <paramref name="lv"/>; the dungeon grows them <paramref name="dungeonFactor"/> times as fast.</summary>
    public static (float Ad, float Ap) LevelFactors(CardData row, int lv, int dungeonFactor)
    {
        var steps = lv - 1;
        return (row.Adfactor + dungeonFactor * (row.Perlevel3 * steps), row.Apfactor + dungeonFactor * (row.Perlevel4 * steps));
    }

    /// <summary>The factors grown by <paramref name="boost"/> (one, plus the skill-damage share and the counters of the moment), then the guard's value.</summary>
    public static (float Ad, float Ap) Grown(CardData row, (float Ad, float Ap) factors, float boost)
    {
        var (ad, ap) = (factors.Ad * boost, factors.Ap * boost);
        if (row.Cardname == GuardCard)
            (ad, ap) = (ad + row.Value1, ap + row.Value1);
        return (ad, ap);
    }

    /// <summary>The boost of a hero with no counter running: one plus its SkillDmg stat as a share.</summary>
    public static float SteadyBoost(float skillDamagePercent) => 1f + skillDamagePercent / 100f;

    /// <summary>One blow of the factors from a hero's damage and ability power; a skill's whole blow is magic, so the two add up.</summary>
    public static BigInteger Blow(BigInteger damage, BigInteger abilityPower, (float Ad, float Ap) factors) =>
        Utility.MultiWithFloat(damage, factors.Ad) + Utility.MultiWithFloat(abilityPower, factors.Ap);

    /// <summary>The blow the card's text shows: at level <paramref name="lv"/>, grown by the steady boost.</summary>
    public static BigInteger Shown(CardData row, int lv, CardDescInputs inputs) =>
        Blow(inputs.Damage, inputs.AbilityPower, Grown(row, LevelFactors(row, lv, inputs.DungeonFactor), SteadyBoost(inputs.SkillDamage)));
}
