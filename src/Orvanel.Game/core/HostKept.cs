using Orvanel.Engine.Hosting;

namespace Orvanel.Game.core;

/// <summary>State the running host keeps across its scenes, made on first use and gone with the host.</summary>
public static class HostKept
{
    /// <summary>The host's object under <paramref name="path"/>, made and registered there when it has none.</summary>
    public static T Get<T>(string path) where T : class, new()
    {
        var resources = Application.Resources;
        if (resources.Contains(path) && resources.Load<T>(path) is { } kept)
            return kept;
        kept = new T();
        resources.Register(path, kept);
        return kept;
    }
}
