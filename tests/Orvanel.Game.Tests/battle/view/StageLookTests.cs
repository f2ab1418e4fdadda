/*
 * Checks how StageLook.TryParse turns a stage mode's name into a land and a light, first on chosen
 * names and then on the shipped mode table. The table test also works in reverse: a Biome or Mood
 * value that no shipped mode uses makes it fail.
 */
using Orvanel.Game.art.backdrops;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.battle.view;

[Collection(NoSharedState.Name)]
public sealed class StageLookTests
{
    // stage mode, land, light
    [Theory]
    [InlineData("StageForest", Biome.Forest, Mood.Day)]
    [InlineData("HellSwamp", Biome.Swamp, Mood.Hell)]
    [InlineData("StageDesertNight", Biome.Desert, Mood.Night)]
    [InlineData("HellTundraNight", Biome.Tundra, Mood.HellNight)]
    [InlineData("StageAbyssStorm", Biome.Abyss, Mood.Storm)]
    [InlineData("HellCastleStorm", Biome.Castle, Mood.Hell)]
    public void AStageModeNamesItsLandAndItsLight(string stageMode, Biome biome, Mood mood)
    {
        Assert.True(StageLook.TryParse(stageMode, out var look));
        // Hell joins with Night into HellNight but wins over Storm, so HellCastleStorm is plain
        // Hell.
        Assert.Equal(new StageLook(biome, mood), look);
    }

    /// <summary>
    /// A name needs both a known prefix and a land: "Forest" lacks the first, "HellNight" the
    /// second, and "Stage1" must not pass as an enum number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Stage")]
    [InlineData("StageMoon")]
    [InlineData("Stage1")]
    [InlineData("Forest")]
    [InlineData("HellNight")]
    public void ANameThatIsNoneOfOursFallsBackToTheForestByDay(string stageMode)
    {
        Assert.False(StageLook.TryParse(stageMode, out var look));
        // The out value is usable even when parsing fails.
        Assert.Equal(StageLook.Fallback, look);
    }

    [Fact]
    public void EveryShippedStageModeHasALookAndEveryLandIsShown()
    {
        var tables = TableLoader.Load(ContentFolder.Find()!).Tables;
        var modes = tables.SingleMode.dataArray.Select(static row => row.Stagemode).ToList();
        var looks = new List<StageLook>();
        foreach (var mode in modes)
        {
            Assert.True(StageLook.TryParse(mode, out var look), $"The stage mode '{mode}' has no backdrop.");
            looks.Add(look);
        }

        Assert.Equal(Enum.GetValues<Biome>().Order(), looks.Select(static l => l.Biome).Distinct().Order());
        Assert.Equal(Enum.GetValues<Mood>().Order(), looks.Select(static l => l.Mood).Distinct().Order());
    }
}
