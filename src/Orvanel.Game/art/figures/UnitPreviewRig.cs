using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;

namespace Orvanel.Game.art.figures;

/// <summary>Builds the preview stages units are shown on: one large portrait, a row of small ones, and the boss card's.</summary>
/// <remarks>
/// Each stage is a root the unit stands on and a texture camera looking at it, on the off-screen layer and far
/// from the battlefield, so neither the screen nor the battle's searches ever meet a previewed unit.
/// </remarks>
public static class UnitPreviewRig
{
    /// <summary>How many small portraits a summon's result list can show at once.</summary>
    public const int ListCount = 6;

    public const int PortraitPixels = 512;

    public const int ListPixels = 256;

    /// <summary>Frames between two repaints of a stage's texture: the idle pose at 20 a second on a 60 Hz screen.</summary>
    public const int RepaintEvery = 3;

    /// <summary>Where the stages stand, and how far apart: well beyond any camera's reach of the next.</summary>
    public static readonly Vector3 Origin = new(-20000f, -20000f, 0f);

    public const float Spacing = 100f;

    /// <summary>Creates the stages under a "UnitPreviews" object and hands them to <paramref name="legion"/>.</summary>
    public static void Build(Scene scene, LegionManager legion)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(legion);
        var rig = scene.CreateObject("UnitPreviews");
        rig.Layer = RenderWorld.OffscreenLayer;
        (legion.renderTextPos, legion.cameraRender) = Stage(rig, "Portrait", 0, PortraitPixels);
        var list = rig.CreateChild("UnitCameraList");
        list.Layer = RenderWorld.OffscreenLayer;
        legion.unitCameraList = list;
        legion.renderTextPosList = [];
        legion.cameraRenderList = [];
        legion.renderTextures = [];
        for (var i = 0; i < ListCount; i++)
        {
            var (root, camera) = Stage(list, "List" + i, i + 1, ListPixels);
            legion.renderTextPosList.Add(root);
            legion.cameraRenderList.Add(camera);
            legion.renderTextures.Add(camera.Target!);
        }
        list.SetActive(false);
        // Past the list's stages; woken only while the boss card stands on the screen.
        (legion.bossRenderPos, legion.cameraRenderBoss) = Stage(rig, "Boss", ListCount + 1, ListPixels);
        legion.bossRenderPos.Parent!.SceneObject.SetActive(false);
    }

    private static (Transform Root, TextureCamera Camera) Stage(SceneObject parent, string name, int index, int pixels)
    {
        var stage = parent.CreateChild(name);
        stage.Layer = RenderWorld.OffscreenLayer;
        stage.Transform.Position = Origin + new Vector3(index * Spacing, 0f, 0f);
        var root = stage.CreateChild("RenderTextPos");
        root.Layer = RenderWorld.OffscreenLayer;
        var eye = stage.CreateChild("Camera");
        eye.Layer = RenderWorld.OffscreenLayer;
        var camera = eye.AddComponent<TextureCamera>();
        camera.Target = new RenderTexture("UnitPreview" + name, pixels, pixels);
        camera.RepaintEvery = RepaintEvery;
        return (root.Transform, camera);
    }
}
