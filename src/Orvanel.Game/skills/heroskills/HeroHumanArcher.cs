using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

/// <summary>Every fifth hit on a target carries the skill damage as magic and freezes the foe for a moment.</summary>
public sealed class HeroHumanArcher : HeroSkill
{
    public const int PoweredEvery = 5;
    public const float FreezeSeconds = 1.5f;

    /// <summary>Hits counted towards the next powered hit.</summary>
    public int perActiveStack;

    public float perDmg;

    public override void InitSkill()
    {
        perActiveStack = 0;
        base.InitSkill();
    }

    public override void AddtionalAttackInfo(AttackInfo aInfo)
    {
        if (!aInfo.tgtUnit.IsAlive())
            return;
        perActiveStack++;
        if (perActiveStack < PoweredEvery)
            return;
        aInfo.isActiveSkill = true;
        perActiveStack = 0;
        if (aInfo.tgtUnit!.GetComponent<HeroAbillity>() is not null)
            aInfo.magicDamage += GetSkillDamage();
    }

    // A foe the powered hit has just felled is left to fall, not frozen stiff.
    public override void GenHitEffect(AttackInfo info)
    {
        if (!ZRGameManager.IsPlaying || !info.isActiveSkill || info.tgtUnit is not { } struck
            || !struck.IsAlive() || struck.GetComponent<HeroStateControl>() is not { isDying: false } foe)
            return;
        Play(skillSound);
        foe.Frozen(FreezeSeconds, false);
        SpawnOn(skillHitEffect, struck, new Vector3(0f, 1.5f, 0f), 1f, 1f);
    }
}
