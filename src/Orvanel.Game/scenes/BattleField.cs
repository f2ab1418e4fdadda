using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.data;
using Orvanel.Game.skills;

namespace Orvanel.Game.scenes;

/// <summary>The main scene's battlefield: the registries and finders the units use, the spawner, the camera and the scenery.</summary>
public static class BattleField
{
    public static void Build(Scene scene, GameTables tables)
    {
        scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(tables);
        scene.CreateObject("TargetFinder").AddComponent<TargetFinder>();
        scene.CreateObject("MathManager").AddComponent<MathManager>();
        scene.CreateObject("CharactorManager").AddComponent<CharactorManager>();
        scene.CreateObject("AutoManager").AddComponent<AutoManager>();
        SpawnManager.Build(scene, tables);
    }
}
