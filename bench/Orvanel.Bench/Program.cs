using BenchmarkDotNet.Running;

namespace Orvanel.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*'
    public static int Main(string[] args)
    {
        if (args is [Drawing.BattleShot.Option, var path, ..])
            return Drawing.BattleShot.Run(path, args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 0);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
