using Orvanel.Engine.Hosting;

namespace Orvanel.Game.Tests.cards;

/// <summary>A random source that answers integer draws from a script (0 once it runs out) and records each range asked for.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> _answers = new();

    public List<(int Min, int Max)> Asked { get; } = [];

    public void Answer(params int[] values)
    {
        foreach (var value in values)
            _answers.Enqueue(value);
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        var value = _answers.Count > 0 ? _answers.Dequeue() : minInclusive;
        if (value < minInclusive || value >= maxExclusive)
            throw new InvalidOperationException($"Scripted {value} is outside [{minInclusive}, {maxExclusive}).");
        return value;
    }

    public float Range(float min, float max) => min;

    public float NextFloat() => 0f;
}
