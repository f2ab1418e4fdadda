namespace Orvanel.Bench.Drawing;

/// <summary>Saves a picture of the figure parade, or of a crowd, to look at the battle figures by eye.</summary>
/// <remarks>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project bench/Orvanel.Bench -- --battle-shot /tmp/parade.png [units] [camera half height] [centre x]</remarks>
public static class BattleShot
{
    public const string Option = "--battle-shot";

    public static int Run(string path, int crowd, float cameraSize, float centreX)
    {
        using var window = new BattleWindow(crowd, cameraSize, centreX);
        window.Platform.RequestScreenshot(path);
        window.RunFrame();
        return window.Platform.LastScreenshot is null ? 1 : 0;
    }
}
