using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.battle.targeting;

/// <summary>Bare units on a headless scene: a state machine, a mover and a collider on the side's layer, nothing else.</summary>
internal sealed class Field : IDisposable
{
    private readonly UnitScene _scene = new();

    public Scene Loaded => _scene.Loaded;

    public SceneObject Unit(bool isPlayer, float x, float z = 0f, bool flies = false)
    {
        var unit = Loaded.CreateObject(isPlayer ? "Player" : "Enemy");
        unit.Layer = isPlayer ? BattleLayers.Player : BattleLayers.Enemy;
        unit.Transform.Position = new Vector3(x, 0f, z);
        unit.AddComponent<HeroStateControl>().isPlayer = isPlayer;
        unit.AddComponent<HeroMoveControl>().heroMoveType = flies ? HeroMoveControl.HeroMoveType.HERO_MOVE_TYPE_FLY : HeroMoveControl.HeroMoveType.HERO_MOVE_TYPE_NORMAL;
        unit.AddComponent<SphereCollider>().Radius = 0.5f;
        return unit;
    }

    public void Dispose() => _scene.Dispose();
}
