/*
 * Answers each query with a fixed value and reads no field of the unit, so the results are the
 * same before and after InitHealth or UpdateStats runs.
 */
using System.Numerics;

namespace Orvanel.Game.cards;

// Answers that no stat moves any more; the callers still ask them.
public sealed partial class HeroAbillity
{
    public float GetPenet() => 0f;
    public float GetPanetReg() => 0f;
    public float GetReduceCC() => 0f;
    public bool GetIsDarkElfSynergy() => false;
    public float GetShieldTimeInc() => 1f;
    public float GetPenetPer() => 0f;
    public float GetPanetRegPer() => 0f;
    public float GetAOEDamageReducePer() => 0f;
    public float GetIncPhiDamage() => 0f;
    public float GetIncMagicDamage() => 0f;
    public float GetDamageReducePer() => 0f;
    public float GetBarriorReduce() => 0f;
    public float GetOnHitStunPer() => 0f;
    public float GetOnHitStopPer() => 0f;
    public float GetOnThreeHitDamage() => 0f;
    /// <summary>
    /// The ratio is ignored: 0.1 and 1 both give 0.
    /// </summary>
    public float LowHPAddDamage(float hpRatio) => 0f;
    public float GetCountDmgValue() => 1f;
    public float GetHealBan() => 1f;
    public float GetShieldBreak() => 1f;
    public float GetMeleeReduce() => 1f;
    public float GetRangeReduce() => 1f;
    /// <summary>
    /// Neither 0 nor 1, unlike the other answers here.
    /// </summary>
    public float HealAdd() => 0.01f;
    public BigInteger GetBarrior() => BigInteger.Zero;
    /// <summary>
    /// BigInteger holds whole numbers only, so a share such as 1.5 would need another return type.
    /// </summary>
    public BigInteger GetShieldInc() => BigInteger.One;
    public BigInteger GetWallDmgFactor() => BigInteger.One;

    /// <summary>
    /// Does nothing, so a call leaves the stats and HP unchanged.
    /// </summary>
    public void OrcKillBuff()
    {
    }
}
