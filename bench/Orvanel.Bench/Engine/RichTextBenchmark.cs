using BenchmarkDotNet.Attributes;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Bench.Engine;

/// <summary>Parsing one battle-log line of markup into a label's reused styled text.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class RichTextBenchmark
{
    // About 80 characters: a hex colour, bold around a percent size, and a named colour, as the battle log writes them.
    private const string Line = "<color=#4FC3F7>Ash</color> hit <b><size=120%>90</size></b> <color=red>Orc</color>";

    private readonly StyledText _styled = new();

    [GlobalSetup]
    public void Setup() => RichText.Parse(Line, _styled);

    [Benchmark]
    public int Parse()
    {
        RichText.Parse(Line, _styled);
        return _styled.RunCount;
    }
}
