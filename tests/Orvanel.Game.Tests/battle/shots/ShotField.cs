using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;

namespace Orvanel.Game.Tests.battle.shots;

/// <summary>Units on their side's layer with 1000 health each, and shots and areas fired among them on a headless scene.</summary>
/// <remarks>Units are marked set up and take no steps of their own, so they keep the stats and places the test gives them.</remarks>
internal sealed class ShotField : IDisposable
{
    public const int Health = 1000;

    private readonly UnitScene _scene = new();

    // Hits land only in a running battle; the units' own steps stay off, so they stand where the test puts them.
    public ShotField() =>
        _scene.Loaded.CreateObject("Game").AddComponent<Orvanel.Game.core.ZRGameManager>().gameState = Orvanel.Game.core.ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

    public Scene Loaded => _scene.Loaded;

    public Engine.Hosting.HeadlessHost Host => _scene.Host;

    public HeroStateControl Unit(bool isPlayer, float x, float y = 0f)
    {
        var sheet = _scene.Unit(isPlayer);
        var unit = sheet.SceneObject;
        unit.Layer = isPlayer ? BattleLayers.Player : BattleLayers.Enemy;
        unit.Transform.Position = new Vector3(x, y, 0f);
        unit.AddComponent<HeroMoveControl>();
        unit.AddComponent<SphereCollider>().Center = new Vector3(0f, 1.5f, 0f);
        var state = unit.GetComponent<HeroStateControl>()!;
        state.heroAbillity = sheet;
        state.isInit = true;
        state.Enabled = false;
        UnitScene.Health(sheet, Health, Health);
        return state;
    }

    public static AttackInfo Record(HeroStateControl source, HeroStateControl? target, int damage = 10) =>
        new(damage, 0f, 0f, 0f) { srcUnit = source, tgtUnit = target?.SceneObject };

    /// <summary>A shot of <paramref name="type"/> at <paramref name="from"/>, with the template set by <paramref name="setUp"/>.</summary>
    public HeroShootObj Shot(HeroShootObj._Type type, Vector3 from, Action<HeroShootObj>? setUp = null)
    {
        var obj = Loaded.CreateObject("Shot");
        obj.Transform.Position = from;
        var shot = obj.AddComponent<HeroShootObj>();
        shot.type = type;
        setUp?.Invoke(shot);
        return shot;
    }

    /// <summary>An area at <paramref name="at"/> owned by <paramref name="isPlayer"/>'s side, carrying <paramref name="record"/>.</summary>
    public AOEDamage Area(Vector3 at, bool isPlayer, AttackInfo record, Action<AOEDamage>? setUp = null)
    {
        var obj = Loaded.CreateObject("Area");
        obj.Transform.Position = at;
        var area = obj.AddComponent<AOEDamage>();
        area.range = 3f;
        setUp?.Invoke(area);
        area.isPlayer = isPlayer;
        area.attackInfo = record;
        return area;
    }

    public static int Lost(HeroStateControl unit) => Health - (int)unit.heroAbillity!.curHP;

    public void Dispose() => _scene.Dispose();
}
