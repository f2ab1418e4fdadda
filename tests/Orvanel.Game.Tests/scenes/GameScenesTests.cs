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
}
