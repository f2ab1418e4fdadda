using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

/// <summary>The pages a developer opens by name hold what their components require; the main scene is loaded by many other tests.</summary>
public sealed class DeveloperPageTests
{
    [Theory]
    [InlineData(GameScenes.Gallery)]
    [InlineData(GameScenes.Cards)]
    [InlineData(GameScenes.Figures)]
    [InlineData(GameScenes.Previews)]
    [InlineData(GameScenes.Buffs)]
    [InlineData(GameScenes.Skills)]
    [InlineData(GameScenes.HeroSkills)]
    public void EachPageHoldsWhatItsComponentsRequireAndRunsWithoutAnError(string name)
    {
        using var host = new HeadlessHost();
        GameScenes.RegisterAll(host.Loop.Scenes);

        host.Loop.Scenes.LoadScene(name);
        host.RunFrames(3);

        Assert.Empty(SceneRequirements.Missing(host.Loop.Scenes.ActiveScene!));
        Assert.Empty(host.Logged.Errors);
    }
}
