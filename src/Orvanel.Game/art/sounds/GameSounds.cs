using Orvanel.Engine.Audio;
using Orvanel.Engine.Audio.Synthesis;
using Orvanel.Engine.Content;
using Orvanel.Engine.Hosting;

namespace Orvanel.Game.art.sounds;

/// <summary>Renders the game's sounds at start-up into the resources, where they are found as "Sound/&lt;Name&gt;".</summary>
public static class GameSounds
{
    public const string PathPrefix = "Sound/";

    public static string PathOf(string name) => PathPrefix + name;

    /// <summary>The rendered sound of that name, or null: a host that rendered no sounds plays silent.</summary>
    public static AudioClip? Find(string name)
    {
        var path = PathOf(name);
        return Application.Resources.Contains(path) ? Application.Resources.Load<AudioClip>(path) : null;
    }

    public static void RegisterAll(ResourceStore resources) => Register(resources, RenderAll());

    /// <summary>Every recipe rendered, in its listed order; touches no store, so it may run on any thread.</summary>
    public static AudioClip[] RenderAll() =>
        // Each recipe renders on its own, so they share the cores.
        SoundRecipes.All.AsParallel().AsOrdered().Select(SoundSynth.Render).ToArray();

    public static void Register(ResourceStore resources, IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            resources.Register(PathOf(clip.Name), clip);
    }
}
