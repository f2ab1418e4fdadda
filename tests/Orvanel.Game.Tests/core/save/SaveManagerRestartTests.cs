/*
 * Checks what carries over from one run to the next: grants survive a window close, an unreadable
 * file gives a fresh save and one notice, and nothing is sent before the load is done. A run is
 * one SaveHost on the shared folder, so opening a second host there stands for the next start of
 * the game.
 */
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveManagerRestartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-restart-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void GrantsKeptThroughAWindowCloseComeBackInTheNextRun()
    {
        BigInteger gold;
        int heroExp;
        // Disposed before the second host opens the same folder.
        using (var first = new SaveHost(_folder))
        {
            // Twenty digits, more than a long can hold, so gold must be stored at its full size.
            first.Save.UseGold(-BigInteger.Parse("12345678901234567890"));
            first.Save.UseHeroExp(-321);
            first.Save.AddScroll(4);
            (gold, heroExp) = (first.Save.userDataPlayer.gold, first.Save.userDataPlayer.heroExp);

            first.Host.Headless.PressCloseButton();
            first.Host.RunFrames(5);
            Assert.True(first.Host.HasQuit);
        }

        using var second = new SaveHost(_folder, SaveHost.Start.AddHours(1));
        var player = second.Save.userDataPlayer;

        Assert.Equal((gold, heroExp, 4), (player.gold, player.heroExp, player.remainScroll));
        Assert.Empty(second.Toasts);
    }

    [Fact]
    public void AGarbageSaveStartsFreshAndTellsThePlayerOnce()
    {
        File.WriteAllText(Path.Combine(_folder, LocalSaveFile.FileName), "{ this is not a save");

        using var game = new SaveHost(_folder);
        // Loads a second time, to show that the notice is not repeated.
        game.Save.LoadData();

        Assert.Equal(100, game.Save.userDataPlayer.gold);
        var notice = Assert.Single(game.Toasts);
        Assert.True(notice.Important);
        Assert.Contains("could not be read", notice.Text);
    }

    [Fact]
    public void SavesBeforeTheLoadHasFinishedAreIgnored()
    {
        using var game = new SaveHost(_folder);
        var sent = new List<uint>();
        game.Save.backendSave = sent.Add;
        // Puts the manager back into the state it has before a load finishes.
        game.Save.isLoaded = false;

        game.Save.SaveServer(game.Save.SAVEALL);

        Assert.Empty(sent);
        Assert.False(game.Save.SaveRunning);
    }
}
