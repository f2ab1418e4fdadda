using System.Diagnostics;
using Orvanel.Game.core;
using Probe = Orvanel.KillProbe.Program;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A game killed outright, with no quit to save on its way out, keeps what its last timer save wrote.</summary>
public sealed class KillAndRestartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-kill-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task AGameKilledAfterItsTimerSaveComesBackWithThatSave()
    {
        using (var game = StartProbe())
        {
            try
            {
                var line = await game.StandardOutput.ReadLineAsync().WaitAsync(Patience);
                Assert.Equal($"saved {100 + Probe.EarnedBeforeSave}", line);
            }
            finally
            {
                // SIGKILL: nothing in the game runs after this.
                game.Kill(entireProcessTree: true);
                await game.WaitForExitAsync().WaitAsync(Patience);
            }
        }

        using var restarted = new SaveHost(_folder, SaveHost.Start.AddHours(1));

        Assert.Equal(100 + Probe.EarnedBeforeSave, (int)restarted.Save.userDataPlayer.gold);
        Assert.Empty(restarted.Toasts);
    }

    private Process StartProbe()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Orvanel.KillProbe.dll"));
        start.ArgumentList.Add(_folder);
        var game = Process.Start(start)!;
        // Read so a chatty child never blocks on a full pipe.
        _ = game.StandardError.ReadToEndAsync();
        return game;
    }
}
