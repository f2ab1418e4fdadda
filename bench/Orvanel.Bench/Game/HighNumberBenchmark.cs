using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Game.core;

namespace Orvanel.Bench.Game;

/// <summary>The display text of the longest number that still gets a suffix, against printing all its digits.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class HighNumberBenchmark
{
    private readonly BigInteger _value = BigInteger.Parse(
        "987654321098765432109876543210987654321098765432109876543210987654321098765432109", CultureInfo.InvariantCulture);

    [Benchmark(Baseline = true)]
    public string AllDigits() => _value.ToString(CultureInfo.InvariantCulture);

    [Benchmark]
    public string HighNumberText() => new HighNumber(_value).ToString();
}
