using System.Reflection;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Raylib;
using Orvanel.Game;
using Orvanel.Game.art.icons;
using Orvanel.Game.scenes;

namespace Orvanel.Desktop;

public static class Program
{
    public const string LogFileName = "orvanel.log";

    public static int Main(string[] args)
    {
        if (!CommandLine.TryParse(args, DataFolder.Default(), out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"Orvanel {Version}");
            return 0;
        }
        var first = options.Scene is { } asked ? GameScenes.Find(asked) : GameScenes.Intro;
        if (first is null)
        {
            Console.Error.WriteLine($"Unknown scene '{options.Scene}'. Scenes: {string.Join(", ", GameScenes.All)}.");
            return 2;
        }
        // Checked before the data folder is taken, so a refused start leaves no folder behind.
        if (options.ScreenshotPath is { } shot && ScreenshotFolder.Refusal(shot) is { } unwritable)
        {
            Console.Error.WriteLine(unwritable);
            return 2;
        }
        if (!DataFolderLock.TryTake(options.DataDirectory, out var folderLock, out var refusal))
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
        // Held until the process ends: while this game runs, the saves in the folder are its alone.
        using (folderLock)
        {
            if (!DisplayGuard.IsDisplayAvailable())
            {
                Console.Error.WriteLine(DisplayGuard.Message);
                return DisplayGuard.ExitCode;
            }
            return RunLogged(options, first);
        }
    }

    private static int RunLogged(LaunchOptions options, string first)
    {
        var console = new ConsoleLogSink();
        Log.AddSink(console);
        try
        {
            using var file = new FileLogSink(Path.Combine(options.DataDirectory, LogFileName));
            Log.AddSink(file);
            try { return Run(options, first); }
            finally { Log.RemoveSink(file); }
        }
        catch (Exception e)
        {
            Log.Exception(e, "Orvanel stopped");
            return 1;
        }
        finally { Log.RemoveSink(console); }
    }

    private static int Run(LaunchOptions options, string first)
    {
        var version = Version;
        Log.Info($"Orvanel {version}, data in {options.DataDirectory}.");
        // Read while the window opens; the boot scene shows before the tables are in.
        GameStartup.BeginLoading();
        var hostOptions = new HostOptions
        {
            DataDirectory = options.DataDirectory,
            Seed = options.Seed ?? Environment.TickCount,
            Version = version,
        };
        GameHost? host = null;
        RaylibPlatform platform;
        try
        {
            // The host and the first scene are made while the window opens: building draws nothing, and the
            // window is needed only from the first frame on.
            platform = new RaylibPlatform(options.WindowWidth, options.WindowHeight, "Orvanel", opening =>
            {
                host = new GameHost(opening, hostOptions);
                GameStartup.Prepare(host);
                GameScenes.RegisterAll(host.Loop.Scenes);
                host.Loop.Scenes.LoadScene(first);
            });
        }
        catch
        {
            host?.Dispose();
            throw;
        }
        using (platform)
        using (new QuitSignals(platform.RequestClose))
        using (host)
        {
            platform.SetIcon(GameIcon.Draw());
            return new RaylibRunner(host!, platform).Run(options.FrameLimit);
        }
    }

    /// <summary>The game's version as the build stamps it.</summary>
    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
