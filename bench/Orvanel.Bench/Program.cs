/*
 * Chooses what to run from the first argument: a battle shot, a boot cycle, or otherwise the
 * BenchmarkDotNet switcher, which gets the arguments unchanged. The two special modes return their
 * own exit code; a benchmark run returns 0.
 */
using BenchmarkDotNet.Running;

namespace Orvanel.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*'
    public static int Main(string[] args)
    {
        if (args is [Drawing.BattleShot.Option, var path, ..])
        {
            var invariant = System.Globalization.CultureInfo.InvariantCulture;
            var crowd = args.Length > 2 ? int.Parse(args[2], invariant) : 0;
            var size = args.Length > 3 ? float.Parse(args[3], invariant) : Orvanel.Game.debug.figures.FigureParade.CameraSize;
            var centre = args.Length > 4 ? float.Parse(args[4], invariant) : 0f;
            return Drawing.BattleShot.Run(path, crowd, size, centre);
        }
        // Matches exactly two arguments; with more or fewer, the switcher gets them.
        if (args is [Game.BootCycle.Option, var boots])
            return Game.BootCycle.Run(int.Parse(boots, System.Globalization.CultureInfo.InvariantCulture));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
