using System.Runtime.CompilerServices;
using Orvanel.Engine.Hosting;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

/// <summary>A main scene left behind, by a new game or by loading it again, is let go, so many boots in one process keep memory flat.</summary>
public sealed class RebootMemoryTests : IDisposable
{
    private const int Loads = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-reboots-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // true: each load is a new game booted through the intro, as a long fault-injection run boots them; false: one game loads its main scene again
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryMainSceneLeftBehindIsCollected(bool newGame)
    {
        var scenes = LoadMainScenes(newGame);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The managers' instances name the last scene until the next one wakes; every scene before it must be gone.
        var kept = Enumerable.Range(1, Loads - 1).Where(load => scenes[load - 1].IsAlive).ToArray();
        Assert.True(kept.Length == 0, $"Main scenes {string.Join(", ", kept)} of {Loads} are still held after they were left.");
    }

    // Kept out of the test's own frame, so no local of it holds a game or a scene when the collector runs.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> LoadMainScenes(bool newGame)
    {
        var scenes = new List<WeakReference>();
        var host = Boot();
        for (var load = 0; load < Loads; load++)
        {
            if (newGame && load > 0)
            {
                host.Dispose();
                host = Boot();
            }
            scenes.Add(LoadMain(host));
        }
        host.Dispose();
        return scenes;
    }

    private HeadlessHost Boot()
    {
        var host = new HeadlessHost(new HostOptions { DataDirectory = _folder, Seed = 1, Version = "0.1.0", PersistPreferences = false });
        GameStartup.Prepare(host);
        GameScenes.RegisterAll(host.Loop.Scenes);
        host.Loop.Scenes.LoadScene(GameScenes.Intro);
        host.RunFrames(10);
        return host;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadMain(HeadlessHost host)
    {
        var scene = host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        host.RunFrames(60);
        return new WeakReference(scene);
    }
}
