using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.areas;

public sealed partial class AOEDamage
{
    /// <summary>Seconds a hit effect on a unit lives, and how far towards the camera it is pulled.</summary>
    public const float HitEffectSeconds = 3f;
    public const float HitEffectLift = 15f;

    /// <summary>The burn a fire rider starts, and the one a frost rider finishes with.</summary>
    public const string FireBurn = "Fire";
    public const string FrostBurn = "ClassStaff0_1";
    public const string FrostStatBuff = "ClassStaff0_6";
    public const string FrostCardEffect = "MAG1_2";

    // Units only, transport excluded, flyers and walls included, in the overlap query's own order.
    private static readonly DetectInfo Search = new(0f, false, true, false, true, true, FINDFIRST.NONE);
    private static readonly List<SceneObject> Found = new(64);

    // The record whose tags this area has added: a shared record gets them once, not once per application.
    private AttackInfo? _taggedRecord;

    /// <summary>Applies the record once to the foes in reach.</summary>
    public void GenEffect() => Apply(extraFrost: false);

    /// <summary>As <see cref="GenEffect"/>, the frost rider also granting the staff's stat buff and card effect.</summary>
    public void GenDamage() => Apply(extraFrost: true);

    private void Apply(bool extraFrost)
    {
        if (attackInfo is not { } record || !record.srcUnit.IsAlive())
            return;
        Applications++;
        Search.detectRange = range;
        Found.Clear();
        TargetFinder.DetectRange(Search, SceneObject, isPlayer, Found);
        record.isArea = true;
        record.isOnHit = isOnHit;
        AddTags(record);
        // Only units actually hit use up the target limit, so a unit skipped as already hit leaves room for the next.
        var hits = 0;
        foreach (var unit in Found)
        {
            if (maxTarget > 0 && hits >= maxTarget)
                break;
            if (unit.GetComponent<HeroStateControl>() is not { } target)
                continue;
            if (checkOneTime && !checkDic.TryAdd(unit, true))
                continue;
            hits++;
            HitUnit(record, unit, target, extraFrost);
        }
        Found.Clear();
    }

    private void HitUnit(AttackInfo record, SceneObject unit, HeroStateControl target, bool extraFrost)
    {
        if (hitEffect.IsAlive())
            ShotPool.Release(ShotPool.Spawn(hitEffect!, SceneObject.Scene!, HitPoint(unit), Quaternion.Identity), HitEffectSeconds);
        record.isArea = true;
        var source = record.srcUnit!;
        var buffs = source.heroBuffAbillity;
        if (isFrost)
        {
            target.Frozen(frostTime * StatFactor(source, UnitStatsType.FrozenTime), isFrostForce);
            buffs?.FinishFire(FrostBurn, target.SceneObject);
            if (extraFrost)
            {
                buffs?.AddStatsBuff(FrostStatBuff, 0f);
                buffs?.GenSkillEffect(FrostCardEffect);
            }
        }
        if (isStun)
            target.Stun(stunTime * StatFactor(source, UnitStatsType.StunTime), isStunForce);
        if (isFire)
            buffs?.FinishFire(FireBurn, target.SceneObject);
        target.GetDamage(record);
    }

    private void AddTags(AttackInfo record)
    {
        if (ReferenceEquals(_taggedRecord, record))
            return;
        _taggedRecord = record;
        foreach (var tag in damageType)
        {
            if (!record.damageType.Contains(tag))
                record.damageType.Add(tag);
        }
    }

    private Vector3 HitPoint(SceneObject unit)
    {
        if (!isCenter || unit.GetComponent<Collider>() is not { } body)
            return unit.Transform.Position;
        return body.WorldCenter - new Vector3(0f, 0f, HitEffectLift);
    }

    private static float StatFactor(HeroStateControl source, UnitStatsType stat) =>
        source.heroAbillity is { } sheet ? sheet.GetPercentValue(stat) : 1f;
}
