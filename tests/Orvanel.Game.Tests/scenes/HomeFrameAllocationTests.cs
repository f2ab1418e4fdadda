using Orvanel.Game.core;

namespace Orvanel.Game.Tests.scenes;

/// <summary>Garbage made by the home screen's frames while the battle runs behind it.</summary>
public sealed class HomeFrameAllocationTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-home-alloc-");

    public void Dispose() => _main.Dispose();

    // A wave's arrival, a win and a new stage make objects, and a label whose figure changes makes its text; the
    // frames between them must make nothing, or the collector runs all through the fight.
    [Fact]
    public void MostFramesOfARunningBattleAllocateNothing()
    {
        var host = _main.Host;
        host.RunUntil(() => ZRGameManager.instance?.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY, 60.0);
        host.RunFor(20.0);
        SaveManager.instance!.StopAllTasks();

        var frames = new long[600];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var quiet = frames.Count(bytes => bytes == 0);
        Assert.True(quiet * 2 > frames.Length, $"Only {quiet} of {frames.Length} frames allocated nothing; the others made {string.Join(", ", frames.Where(b => b > 0).Take(12))}… bytes.");
    }
}
