using Orvanel.Engine.Hosting;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

[Collection(NoSharedState.Name)]
public sealed class GameScenesTests
{
    // name asked for on the command line, scene started (null: refused)
    [Theory]
    [InlineData("gallery", GameScenes.Gallery)]
    [InlineData("INTRO", GameScenes.Intro)]
    [InlineData("orvanel", GameScenes.Orvanel)]
    [InlineData("Orvanel2", null)]
    public void SceneNamesMatchInAnyCase(string asked, string? expected) => Assert.Equal(expected, GameScenes.Find(asked));

    // The main scene is loaded by many tests; these are the pages a developer opens by name.
    [Theory]
    [InlineData(GameScenes.Gallery)]
    [InlineData(GameScenes.Cards)]
    [InlineData(GameScenes.Figures)]
    [InlineData(GameScenes.Previews)]
    [InlineData(GameScenes.Buffs)]
    [InlineData(GameScenes.Skills)]
    [InlineData(GameScenes.HeroSkills)]
    public void EachDeveloperPageHoldsWhatItsComponentsRequireAndRunsWithoutAnError(string name)
    {
        using var host = new HeadlessHost();
        GameScenes.RegisterAll(host.Loop.Scenes);

        host.Loop.Scenes.LoadScene(name);
        host.RunFrames(3);

        Assert.Empty(Engine.Scenes.SceneRequirements.Missing(host.Loop.Scenes.ActiveScene!));
        Assert.Empty(host.Logged.Errors);
    }
}
