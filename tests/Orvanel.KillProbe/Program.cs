using Orvanel.Engine.Hosting;
using Orvanel.Game;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.KillProbe;

/// <summary>Plays the main scene on a data folder, earns gold, lets the timer save it, then earns more and waits to be killed.</summary>
/// <remarks>Prints "saved N" once the timer save holds N gold; what it earns after that no save covers.</remarks>
public static class Program
{
    public const int EarnedBeforeSave = 12345;
    public const int EarnedAfterSave = 777;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: Orvanel.KillProbe DATA_DIR");
            return 2;
        }
        var host = new HeadlessHost(new HostOptions { DataDirectory = args[0], Seed = 1, Version = "0.1.0", PersistPreferences = true });
        GameStartup.Prepare(host);
        GameScenes.RegisterAll(host.Loop.Scenes);
        host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        host.RunFrames(2);
        // The battle pays for its kills: held still, only the probe's own earnings reach the save.
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;
        var save = SaveManager.instance!;
        save.UseGold(-EarnedBeforeSave);
        host.RunFor(SaveManager.AutosaveSeconds + 1);
        Console.Out.WriteLine($"saved {save.userDataPlayer.gold}");
        Console.Out.Flush();
        save.UseGold(-EarnedAfterSave);
        host.RunFrames(2);
        // Never quits on its own: only the kill ends it, so no quit save can cover for a missing timer save.
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
