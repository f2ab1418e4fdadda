/*
 * Answers calls about hits, procs, mana and reach with fixed values, reading no field and changing
 * no state.
 */
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    public float MagicHit() => 0f;

    public bool Thunder() => false;

    public bool ThunderCount() => false;

    /// <summary>
    /// Hands the value back and leaves the ref argument as it was, so a caller may go on with
    /// either.
    /// </summary>
    public float ThreeHit(ref float value) => value;

    public float MagicThreeHit(string type, ref float value) => value;

    public void SetDebuff(string type, SceneObject? target) { }

    public float FinishFire(string type, SceneObject? target) => 0f;

    public float NormalAttackAddDmg(string type) => 0f;

    /// <summary>
    /// Answers 1 rather than 0, which leaves a figure multiplied by it unchanged.
    /// </summary>
    public float GetNormalAttackAddDmg(string type) => 1f;

    public float AddAttackDmg(string type) => 0f;

    public float AddMana(string type) => 0f;

    public float AddRange() => 0f;

    public float StunTime(string type) => 0f;

    public void GetMana(string cardName) { }

    public void AddStatsBuff(string cardName, float forceTime) { }

    /// <summary>The card-keyed skill effects; they come with the skills.</summary>
    public float GenSkillEffect(string type) => 0f;
}
