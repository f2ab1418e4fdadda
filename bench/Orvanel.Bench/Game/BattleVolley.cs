using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;

namespace Orvanel.Bench.Game;

/// <summary>Keeps a set number of the hero's arrows in flight at the enemy soldiers and burning patches alight at the front.</summary>
/// <remarks>A shot that landed or an area that went out is fired again at once, so every frame carries the full load.</remarks>
internal sealed class BattleVolley
{
    private readonly Scene _scene;
    private readonly HeroStateControl _hero;
    private readonly IReadOnlyList<Transform> _foes;
    private readonly SceneObject _arrow;
    private readonly SceneObject _fire;
    private readonly (HeroShootObj? Shot, AttackInfo Record)[] _shots;
    private readonly (AOEDamage? Area, AttackInfo Record)[] _areas;
    private int _nextFoe;

    public BattleVolley(Scene scene, HeroStateControl hero, IReadOnlyList<Transform> foes, int shots, int areas)
    {
        (_scene, _hero, _foes) = (scene, hero, foes);
        _arrow = ShotLooks.Templates["Shot/Arrow"]();
        _fire = ShotLooks.Templates["Area/Fire"]();
        _shots = new (HeroShootObj?, AttackInfo)[shots];
        for (var i = 0; i < shots; i++)
            _shots[i] = (null, Record());
        _areas = new (AOEDamage?, AttackInfo)[areas];
        for (var i = 0; i < areas; i++)
            _areas[i] = (null, Record());
    }

    /// <summary>Shots and areas alive and carrying this volley's records.</summary>
    public int Live
    {
        get
        {
            var live = 0;
            foreach (var (shot, record) in _shots)
                live += Ours(shot, record) ? 1 : 0;
            foreach (var (area, record) in _areas)
                live += Ours(area, record) ? 1 : 0;
            return live;
        }
    }

    /// <summary>Fires again every shot that landed and lights again every area that went out.</summary>
    public void TopUp()
    {
        for (var i = 0; i < _shots.Length; i++)
        {
            ref var slot = ref _shots[i];
            if (!Ours(slot.Shot, slot.Record))
                slot.Shot = Fire(slot.Record);
        }
        for (var i = 0; i < _areas.Length; i++)
        {
            ref var slot = ref _areas[i];
            if (!Ours(slot.Area, slot.Record))
                slot.Area = Light(slot.Record);
        }
    }

    private Transform NextFoe() => _foes[_nextFoe++ % _foes.Count];

    private AttackInfo Record() => new(1, 0f, 0f, 0f) { srcUnit = _hero };

    // The pool hands a landed shot to the next one who asks: it is ours only while it is on and holds our record.
    private static bool Ours(HeroShootObj? shot, AttackInfo record) =>
        shot.IsAlive() && shot!.SceneObject.ActiveSelf && ReferenceEquals(shot.attackInfo, record);

    private static bool Ours(AOEDamage? area, AttackInfo record) =>
        area.IsAlive() && area!.SceneObject.ActiveSelf && ReferenceEquals(area.attackInfo, record);

    private HeroShootObj Fire(AttackInfo record)
    {
        record.tgtUnit = NextFoe().SceneObject;
        var shot = ShotPool.Spawn(_arrow, _scene, _hero.Transform.Position + new Vector3(0f, 1.5f, 0f), Quaternion.Identity).GetComponent<HeroShootObj>()!;
        shot.InitShoot(record, AttackAnimStruct.Empty, shot.Transform);
        return shot;
    }

    // Each patch is laid under a soldier, as the hero's skills lay them, so that it burns whoever crowds there.
    private AOEDamage Light(AttackInfo record)
    {
        var at = NextFoe().Position with { Y = 0f };
        var area = ShotPool.Spawn(_fire, _scene, at, Quaternion.Identity).GetComponent<AOEDamage>()!;
        (area.isPlayer, area.attackInfo, area.loopCount) = (true, record, 1000);
        return area;
    }
}
