using BenchmarkDotNet.Attributes;

namespace Orvanel.Bench.Engine;

/// <summary>The draw sort's own cost: renderers sorted by 64-bit keys (order and creation) against 128-bit keys that add depth.</summary>
/// <remarks>dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*DrawKeySort*'</remarks>
[MedianColumn]
public class DrawKeySortBenchmark
{
    private const int Renderers = 5000;

    private readonly long[] _longSource = new long[Renderers];
    private readonly Int128[] _wideSource = new Int128[Renderers];
    private readonly object[] _itemSource = new object[Renderers];
    private readonly long[] _longKeys = new long[Renderers];
    private readonly Int128[] _wideKeys = new Int128[Renderers];
    private readonly object[] _items = new object[Renderers];

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(3);
        for (var i = 0; i < Renderers; i++)
        {
            // Mostly in creation order already, as a frame's renderers are, with the depth mixing them.
            var order = i % 4;
            _longSource[i] = ((long)order << 40) + i;
            _wideSource[i] = new Int128(((ulong)order << 32) | (uint)random.Next(), (ulong)i);
            _itemSource[i] = new object();
        }
    }

    [Benchmark(Baseline = true)]
    public void OrderAndCreation()
    {
        _longSource.CopyTo(_longKeys, 0);
        _itemSource.CopyTo(_items, 0);
        Array.Sort(_longKeys, _items);
    }

    [Benchmark]
    public void OrderDepthAndCreation()
    {
        _wideSource.CopyTo(_wideKeys, 0);
        _itemSource.CopyTo(_items, 0);
        Array.Sort(_wideKeys, _items);
    }
}
