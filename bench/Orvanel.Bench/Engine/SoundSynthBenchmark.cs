using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Audio.Synthesis;
using Orvanel.Engine.Content;
using Orvanel.Game.art.sounds;

namespace Orvanel.Bench.Engine;

/// <summary>Start-up cost of the game's sounds: its 30 recipes rendered one after another, and as the game registers them.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundSynthBenchmark
{
    [Benchmark(Baseline = true)]
    public AudioClip? RenderAllInTurn()
    {
        AudioClip? last = null;
        foreach (var recipe in SoundRecipes.All)
            last = SoundSynth.Render(recipe);
        return last;
    }

    [Benchmark]
    public ResourceStore RegisterAll()
    {
        var resources = new ResourceStore();
        GameSounds.RegisterAll(resources);
        return resources;
    }
}
