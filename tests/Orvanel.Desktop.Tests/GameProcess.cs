using System.Diagnostics;

namespace Orvanel.Desktop.Tests;

/// <summary>Runs the built game as a child process with no display, so it can never open a window.</summary>
internal static class GameProcess
{
    public static async Task<(int ExitCode, string Errors)> RunWithoutDisplay(params string[] args)
    {
        var (exitCode, _, errors) = await RunForOutput(args);
        return (exitCode, errors);
    }

    /// <summary>Runs the game as <see cref="RunWithoutDisplay"/> does, keeping what it printed as well.</summary>
    public static async Task<(int ExitCode, string Output, string Errors)> RunForOutput(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Orvanel.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var output = await game.StandardOutput.ReadToEndAsync();
        await game.WaitForExitAsync();
        return (game.ExitCode, output.Trim(), (await errors).Trim());
    }
}
