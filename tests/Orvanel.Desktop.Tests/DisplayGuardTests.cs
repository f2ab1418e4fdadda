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
        // A folder of its own: the game locks it, and another test run may be using any shared one.
        var folder = Directory.CreateTempSubdirectory("orvanel-no-display-").FullName;
        try
        {
            var (exitCode, errors) = await GameProcess.RunWithoutDisplay("--data-dir", folder);

            Assert.Equal(DisplayGuard.ExitCode, exitCode);
            Assert.Equal(DisplayGuard.Message, errors);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
