using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;

namespace Orvanel.Game.art.backdrops;

/// <summary>A stage's background and ground as placed in the scene.</summary>
public sealed record BattleBackdrop(StageLook Look, BackgroundParalax Background, EndlessPlatformSpawn Ground)
{
    /// <summary>Removes both with every sprite they spawned, as before the next stage's set is built.</summary>
    public void Destroy()
    {
        Background.DestroyAll();
        Ground.DestroyAll();
        SceneObjects.Destroy(Background.SceneObject);
        SceneObjects.Destroy(Ground.SceneObject);
    }
}

/// <summary>Builds the battlefield's backdrop of a stage mode: sky, three scenery rows and the ground strip.</summary>
public static class BattleBackdrops
{
    /// <summary>The look a stage mode shows; the forest by day, with a warning, for a name that is none of ours.</summary>
    public static StageLook LookOf(string stageMode)
    {
        if (StageLook.TryParse(stageMode, out var look))
            return look;
        Log.Warning($"The stage mode '{stageMode}' names no backdrop; showing {StageLook.Fallback.Biome} by {StageLook.Fallback.Mood}.");
        return look;
    }

    /// <summary>The background template of a look, its rows front to back.</summary>
    public static SceneObject BackgroundTemplate(StageLook look) =>
        ScenerySet.BackgroundTemplate($"Background{look.Biome}{look.Mood}", BackdropSprites.Layers(look), BackdropSprites.Sky(look));

    /// <summary>The ground template of a look.</summary>
    public static SceneObject GroundTemplate(StageLook look) =>
        ScenerySet.GroundTemplate($"Ground{look.Biome}{look.Mood}", BackdropSprites.Ground(look));

    /// <summary>Places the backdrop of <paramref name="stageMode"/>: the background under the battle camera, the ground in the world.</summary>
    /// <remarks>The pictures are painted on a look's first use and kept; both parts fill the view at once, so the frame
    /// a stage's routine swaps the land in is drawn whole.</remarks>
    public static BattleBackdrop Build(Scene scene, string stageMode, TargetCamera_Platform camera)
    {
        var look = LookOf(stageMode);
        var background = ScenerySet.PlaceBackground(BackgroundTemplate(look), camera.Transform);
        var ground = ScenerySet.PlaceGround(GroundTemplate(look), scene);
        // Given the battle's camera: a covering panel, as the stage browser that starts a stage, has it switched off.
        var view = camera.GetComponent<Camera2D>();
        background.Begin(view);
        ground.Begin(view);
        return new BattleBackdrop(look, background, ground);
    }
}
