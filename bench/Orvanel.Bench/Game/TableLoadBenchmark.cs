/*
 * Times reading the tables, checking them, and both together, so the cost of the whole step can be
 * split. Setup finds the content folder once and keeps one loaded set, which lets ValidateOnly run
 * without touching the disk.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Game.data;

namespace Orvanel.Bench.Game;

/// <summary>The start-up data step: reading all 30 tables from content/tables, and checking them.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class TableLoadBenchmark
{
    private string _content = null!;
    private GameTables _tables = null!;

    [GlobalSetup]
    public void Setup()
    {
        _content = ContentFolder.Find() ?? throw new InvalidOperationException("No content/tables folder above " + AppContext.BaseDirectory);
        _tables = TableLoader.Load(_content).Tables;
    }

    [Benchmark(Baseline = true)]
    public DataCheckResult LoadAndValidate() => GameData.Check(TableLoader.Load(_content));

    [Benchmark]
    public TableLoadResult LoadOnly() => TableLoader.Load(_content);

    [Benchmark]
    public IReadOnlyList<DataError> ValidateOnly() => TableValidator.Validate(_tables);
}
