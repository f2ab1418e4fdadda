using Orvanel.Engine.Diagnostics;

namespace Orvanel.Engine.Content;

/// <summary>Sprites, clips, templates and sounds by path, registered by the game at start-up.</summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> _items = new(StringComparer.Ordinal);

    public int Count => _items.Count;

    public void Register(string path, object resource)
    {
        ArgumentNullException.ThrowIfNull(resource);
        _items[path] = resource;
    }

    public bool Contains(string path) => _items.ContainsKey(path);

    /// <summary>Forgets every resource whose path starts with the prefix, so pictures no longer shown can be collected.</summary>
    /// <returns>How many were forgotten.</returns>
    public int RemoveUnder(string prefix)
    {
        var paths = _items.Keys.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        foreach (var path in paths)
            _items.Remove(path);
        return paths.Count;
    }

    /// <summary>The resource at the path, or none (with a warning) when it is missing or of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_items.TryGetValue(path, out var item) && item is T typed)
            return typed;
        Log.Warning(item is null ? $"No resource at '{path}'." : $"Resource '{path}' is a {item.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Every resource of a type whose path starts with the prefix, in path order.</summary>
    public IEnumerable<(string Path, T Resource)> LoadAll<T>(string prefix) where T : class =>
        _items.Where(p => p.Key.StartsWith(prefix, StringComparison.Ordinal) && p.Value is T)
            .OrderBy(p => p.Key, StringComparer.Ordinal)
            .Select(p => (p.Key, (T)p.Value));
}
