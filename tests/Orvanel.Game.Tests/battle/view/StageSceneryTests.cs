/*
 * Steps a StageScenery through the stages of a hand-made table and counts the backdrop resources
 * held after each one.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Game.battle.view;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.battle.view;

public sealed class StageSceneryTests
{
    /// <summary>
    /// The last entry has no light suffix, so it can be rebuilt from the shown Biome alone; it also
    /// returns to the first look.
    /// </summary>
    private static readonly string[] Bands = ["StageForest", "StageDesert", "HellSwampNight", "StageCastleStorm", "StageForest"];

    // A look's pictures are megabytes: a long ladder through every land must keep only the one on screen.
    [Fact]
    public void ALongLadderKeepsOnlyTheShownLooksPictures()
    {
        using var field = new Battlefield();
        var scenery = field.Loaded.CreateObject("StageScenery").AddComponent<StageScenery>();
        (scenery.camera, scenery.stageRows) = (field.Camera, 2);
        scenery.singleMode = new SingleMode { dataArray = [.. Bands.Select(static mode => new SingleModeData { Stagemode = mode })] };
        var kept = new List<int>();

        // With stageRows at 2, twice as many stages as bands are needed to reach the last band:
        // stages 0 to 9 for five.
        for (var stage = 0; stage < 2 * Bands.Length; stage++)
        {
            scenery.ShowStage(stage);
            field.Host.RunFrames(1);
            kept.Add(BackdropResources());
        }

        Assert.True(kept[0] > 0);
        // Equal counts also rely on each look having the same number of pictures.
        Assert.All(kept, count => Assert.Equal(kept[0], count));
        Assert.Equal(Bands[^1], $"Stage{scenery.Shown!.Look.Biome}");
        Assert.NotEmpty(scenery.Shown.Ground.platformList!);
    }

    private static int BackdropResources() => Application.Resources.LoadAll<object>("backdrop/").Count();
}
