/*
 * Assembles the battle side of a scene from the loaded tables. Build creates the managers first,
 * then the spawner, the camera with its overlay canvas, and last the scenery. The player and stage
 * managers are not made here: Build looks them up to hand them the camera and the scenery, so they
 * must be in the scene before it runs.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.weapons;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.view;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.scenes;

/// <summary>The main scene's battlefield: the registries and finders the units use, the spawner, the camera and the scenery.</summary>
public static class BattleField
{
    public static void Build(Scene scene, GameTables tables)
    {
        scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(tables);
        WeaponModels.Register(Application.Resources, tables.Item.dataArray);
        scene.CreateObject("TargetFinder").AddComponent<TargetFinder>();
        scene.CreateObject("ShotPool").AddComponent<battle.shots.ShotPool>();
        scene.CreateObject("MathManager").AddComponent<MathManager>();
        scene.CreateObject("CharactorManager").AddComponent<CharactorManager>();
        scene.CreateObject("AutoManager").AddComponent<AutoManager>();
        SpawnManager.Build(scene, tables);
        var camera = BattleCamera.Create(scene);
        OverlayCanvas.Create(scene, camera.GetComponent<Camera2D>()!);
        // The search takes in inactive objects, so the manager may still be switched off here; a
        // scene without one throws.
        scene.FindComponent<PlayerManager>(includeInactive: true)!.mainCamera = camera;
        var scenery = scene.CreateObject("StageScenery").AddComponent<StageScenery>();
        scenery.camera = camera;
        scenery.singleMode = tables.SingleMode;
        // One count per row of the single-stage reward table.
        scenery.stageRows = tables.SingleStageReward.dataArray.Length;
        scene.FindComponent<StageManager>(includeInactive: true)!.scenery = scenery;
    }
}
