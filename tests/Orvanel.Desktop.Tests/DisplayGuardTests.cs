using System.Diagnostics;
using Orvanel.Engine.Raylib;

namespace Orvanel.Desktop.Tests;

public sealed class DisplayGuardTests
{
    // on Linux, WAYLAND_DISPLAY, DISPLAY, what opening the X display gives (null: no Xlib), a window can open
    public static TheoryData<bool, string?, string?, bool?, bool> Cases => new()
    {
        { false, null, null, false, true },
        { true, "wayland-0", null, false, true },
        { true, null, ":0", true, true },
        { true, null, ":0", false, false },
        { true, null, ":0", null, true },
        { true, null, null, true, false },
        { true, "", "", true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWindowOpensOnlyWithADisplay(bool isLinux, string? wayland, string? display, bool? opens, bool expected)
    {
        var asked = new List<string>();
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = wayland, ["DISPLAY"] = display };

        var available = DisplayGuard.IsDisplayAvailable(isLinux, name => environment[name], name =>
        {
            asked.Add(name);
            return opens;
        });

        Assert.Equal(expected, available);
        Assert.All(asked, name => Assert.Equal(display, name));
    }

    [Fact]
    public async Task TheGameWithoutADisplaySaysSoAndExitsWithTwo()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Orvanel.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(Path.Combine(Path.GetTempPath(), "orvanel-no-display"));
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        await game.StandardOutput.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(DisplayGuard.ExitCode, game.ExitCode);
        Assert.Equal(DisplayGuard.Message, (await errors).Trim());
    }
}
