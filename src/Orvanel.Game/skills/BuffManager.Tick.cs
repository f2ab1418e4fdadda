using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

public sealed partial class BuffManager
{
    // Filled and emptied by each tick; kept so that a tick allocates nothing.
    private readonly List<string> _expired = [];
    private readonly List<Buff> _ticking = [];

    // One record reused by every damage tick: the damage intake reads it and keeps nothing of it.
    private AttackInfo? _tickHit;

    /// <summary>The tick: every half second of game time, the damage over time lands and what has run out ends.</summary>
    /// <remarks>
    /// The walk only collects: the hits and the ends come after it, so what they set off (a proc adding a burn, a period
    /// adding charges) may change the table.
    /// </remarks>
    public IEnumerable<Wait> UpdateBuffs()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>One pass of the tick.</summary>
    public void Tick()
    {
        var now = Time.time;
        _expired.Clear();
        _ticking.Clear();
        foreach (var buff in buffs.Values)
        {
            if (buff.buffType == Buff.BuffType.BuffDot && buff.value1.Sign > 0)
                _ticking.Add(buff);
            if (buff.IsExpired(now))
                _expired.Add(buff.Name);
        }
        foreach (var buff in _ticking)
            DealTick(buff);
        foreach (var name in _expired)
            RemoveBuff(name);
        _expired.Clear();
        _ticking.Clear();
    }

    // A tick is its source's hit and skips armour; "PCDH0" alone lands as an ordinary hit. A tick whose source is gone does
    // not land, and a debuff without damage (a slow, a heal ban) lands no empty hits.
    private void DealTick(Buff buff)
    {
        if (!buff.source.IsAlive() || !heroStateControl.IsAlive())
            return;
        var hit = _tickHit ??= new AttackInfo(0, 0, 0f, 0f, 0f, 0f);
        hit.damage = buff.value1;
        hit.magicDamage = 0;
        hit.critical = 0f;
        hit.lucky2 = 0f;
        hit.isDot = buff.Name != "PCDH0";
        hit.isOnHit = true;
        hit.isRange = hit.isArea = hit.isFinish = hit.isSkill = hit.isSkillFinish = hit.isDouble = hit.isActiveSkill = false;
        hit.damageType.Clear();
        hit.srcUnit = buff.source;
        hit.tgtUnit = SceneObject;
        hit.originHeroSkill = null;
        heroStateControl!.GetDamage(hit);
    }
}
