using System.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.scenes;

namespace Orvanel.Bench.Game;

/// <summary>Boots the game headless many times in one process and prints the memory kept after each boot is disposed.</summary>
/// <remarks>dotnet run -c Release --project bench/Orvanel.Bench -- --boots 100</remarks>
internal static class BootCycle
{
    public const string Option = "--boots";

    public static int Run(int boots)
    {
        var folder = Directory.CreateTempSubdirectory("orvanel-boots").FullName;
        try
        {
            for (var boot = 1; boot <= boots; boot++)
            {
                Boot(folder);
                if (boot is 1 or 2 || boot % 10 == 0 || boot == boots)
                    Report(boot);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    // The boot screen for half a second, then the main scene for two, as a player's start shows them.
    private static void Boot(string folder)
    {
        using var host = new HeadlessHost(new HostOptions { DataDirectory = folder, Seed = 1, Version = "0.1.0", PersistPreferences = false });
        GameStartup.Prepare(host);
        GameScenes.RegisterAll(host.Loop.Scenes);
        host.Loop.Scenes.LoadScene(GameScenes.Intro);
        host.RunFrames(30);
        host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        host.RunFrames(120);
    }

    private static void Report(int boot)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var managed = GC.GetTotalMemory(true) / (1024.0 * 1024.0);
        using var process = Process.GetCurrentProcess();
        var resident = process.WorkingSet64 / (1024.0 * 1024.0);
        Console.Out.WriteLine($"boot {boot,4}: managed {managed,8:F1} MB, resident {resident,8:F1} MB");
    }
}
