/*
 * Starts the built game in a child process with --version or --help and checks its exit code and
 * printed text against the program's own constants and scene list.
 */
using Orvanel.Game.scenes;

namespace Orvanel.Desktop.Tests;

/// <summary>What the program prints when asked about itself, run as a player runs it.</summary>
public sealed class HelpAndVersionTests
{
    [Fact]
    public async Task VersionPrintsTheGamesVersionAndExitsWithZero()
    {
        var (exitCode, output, errors) = await GameProcess.RunForOutput("--version");

        Assert.Equal(0, exitCode);
        Assert.Equal($"Orvanel {Program.Version}", output);
        // Anchored only at the start, so a suffix after the three numbers is allowed.
        Assert.Matches(@"^\d+\.\d+\.\d+", Program.Version);
        Assert.Equal("", errors);
    }

    [Fact]
    public async Task HelpNamesEverySceneTheGameCanStartIn()
    {
        var (exitCode, output, _) = await GameProcess.RunForOutput("--help");

        Assert.Equal(0, exitCode);
        // Splitting into words makes a scene count only when its exact name is listed, not when it
        // is part of a longer word.
        var named = output.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.All(GameScenes.All, scene => Assert.Contains(scene, named));
    }
}
