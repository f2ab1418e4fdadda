using BenchmarkDotNet.Attributes;
using Orvanel.Game.cards;

namespace Orvanel.Bench.Game;

/// <summary>Every card of the table described at level 3 in English, with the hero's numbers of a running battle.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class CardTextBenchmark
{
    private MainSceneBench _main = null!;
    private string[] _names = [];

    [GlobalSetup]
    public void Setup()
    {
        _main = new MainSceneBench("orvanel-bench-cardtext-");
        _names = [.. CardManager.instance!.cardDB.dataArray.Select(row => row.Cardname)];
    }

    [GlobalCleanup]
    public void Cleanup() => _main.Dispose();

    [Benchmark]
    public int DescribeAllCards()
    {
        var cards = CardManager.instance!;
        var length = 0;
        foreach (var name in _names)
            length += cards.GetCardDesc(name, 3).Length;
        return length;
    }
}
