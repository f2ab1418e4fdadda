using Orvanel.Engine.Scenes;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.data;

namespace Orvanel.Game.battle.view;

/// <summary>Shows the backdrop of the stage being fought, and swaps it when a stage of another look begins.</summary>
public sealed class StageScenery : Component
{
    public TargetCamera_Platform? camera;
    public SingleMode? singleMode;
    public int stageRows = 1;

    private BattleBackdrop? _shown;

    /// <summary>The backdrop now on screen, if any.</summary>
    public BattleBackdrop? Shown => _shown;

    /// <summary>Puts up the look of ladder stage <paramref name="stage"/>'s band; the same look stays as it is.</summary>
    public void ShowStage(int stage) => ShowBand(EnemyLevels.BandRow(stage, stageRows, singleMode?.dataArray.Length ?? 1));

    /// <summary>Puts up the look of stage band <paramref name="band"/>, clamped to the bands there are.</summary>
    public void ShowBand(int band)
    {
        if (camera is null || singleMode is not { dataArray.Length: > 0 } bands || SceneObject.Scene is not { } scene)
            return;
        var row = bands.dataArray[Math.Clamp(band, 0, bands.dataArray.Length - 1)];
        var look = BattleBackdrops.LookOf(row.Stagemode);
        if (_shown is { } current && current.Look == look)
            return;
        if (_shown is { } old)
        {
            old.Destroy();
            BackdropSprites.Forget(old.Look);
        }
        camera.SetCameraInit();
        _shown = BattleBackdrops.Build(scene, row.Stagemode, camera);
    }
}
