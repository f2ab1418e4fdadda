using Orvanel.Game.battle;

namespace Orvanel.Game.skills;

// The effects of the class and weapon skill cards: most are one area whose factor is the card's level value.
public sealed partial class HeroBuffAbillity
{
    /// <summary>How far around the unit the frost shot looks for a frozen foe.</summary>
    public const float FrostShotRange = 100f;

    // The thunder cards all strike with one look.
    private const string ThunderEffect = "MSDeath2";
    private const string BurningEffect = "MageFire0";
    private const string AssassinEffect = "RogueAssasin0_Area";

    // The axe's charged cleave: the skill factors of its own row, hitting as a skill record but not flagged as one.
    private float ClassAxe0()
    {
        var (ad, ap) = SkillFactors(Owned("ClassAxe0").row.Cardname);
        AreaHit(SpawnEffect("ClassAxe0", true, false), ad, ap, buildAsSkill: true, isSkill: false, tag: null);
        return 0f;
    }

    // A strike of lightning whose whole weight is ability power; each strike that lands counts one thunder charge.
    private float ThunderSkill(string type)
    {
        var v = Owned(type).v;
        if (v <= 0f)
            return 0f;
        if (AreaHit(SpawnEffect(ThunderEffect, true, false), 0f, v, buildAsSkill: true, isSkill: true, tag: null) is not null)
            ThunderCount();
        return 1f;
    }

    // The assassin's follow-up cut is a plain blow of attack damage, so it still runs the hit unit's procs.
    private float RogueAssasin0()
    {
        var v = Owned("RogueAssasin0").v;
        if (v <= 0f)
            return 0f;
        AreaHit(SpawnEffect(AssassinEffect, true, false), v, 0f, buildAsSkill: false, isSkill: false, tag: null, isOnHit: true);
        return 1f;
    }

    private float BurningSkill(string type) => ProcBurst(type, BurningEffect);

    private float MsKnight0() => ProcBurst("MSKnight0", "MSKnight0");

    private float RogueCombat2() => ProcBurst("RogueCombat2", "RogueCombat2");

    // Bursts sent from the hit unit's own procs run none of them again, or each burst would set off the next.
    private float ProcBurst(string card, string effect)
    {
        var v = Owned(card).v;
        if (v <= 0f)
            return 0f;
        AreaHit(SpawnEffect(effect, true, false), 0f, v, buildAsSkill: true, isSkill: true, tag: null, isOnHit: false);
        return 1f;
    }

    // A frozen foe shatters; its shards do run the procs of whom they hit.
    private float FrozenKillSkill(string type)
    {
        var v = Owned(type).v;
        if (v <= 0f)
            return 0f;
        AreaHit(SpawnEffect(type, true, false), 0f, v, buildAsSkill: true, isSkill: true, tag: null);
        return 1f;
    }

    // One bolt at the first frozen foe in reach whose bolt could be made; it never answers that it went ahead.
    private float FrostShot(string type)
    {
        var v = Owned(type).v;
        if (v <= 0f)
            return 0f;
        foreach (var foe in FoesInRange(FrostShotRange))
        {
            if (foe.GetComponent<HeroStateControl>() is not { isFrozen: true } || SpawnEffect(type, false, false) is not { } bolt)
                continue;
            if (AimedShot(bolt, 0f, v, foe, buildAsSkill: true) is { } hit)
                (hit.isSkill, hit.isOnHit) = (true, false);
            break;
        }
        return 0f;
    }
}
