using BenchmarkDotNet.Running;

namespace Orvanel.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*'
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
