using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Engine.Scenes;

/// <summary>Finds what a loaded scene's components require and the scene lacks.</summary>
public static class SceneRequirements
{
    private static readonly ConcurrentDictionary<Type, Type[]> _required = new();

    /// <summary>The components <paramref name="type"/> requires, its bases' included.</summary>
    public static IReadOnlyList<Type> Of(Type type) =>
        _required.GetOrAdd(type, t => [.. t.GetCustomAttributes<RequiresAttribute>(inherit: true).SelectMany(a => a.Components).Distinct()]);

    /// <summary>One line for each component type of <paramref name="scene"/> whose requirements neither it nor <paramref name="kept"/> meets.</summary>
    /// <remarks>Inactive objects count: a panel built switched off still holds its manager.</remarks>
    public static IReadOnlyList<string> Missing(Scene scene, Scene? kept = null)
    {
        var present = new HashSet<Type>();
        foreach (var holder in kept is null ? [scene] : new[] { scene, kept })
        {
            foreach (var component in holder.AllComponents)
                present.Add(component.GetType());
        }
        var lines = new List<string>();
        foreach (var type in present.OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            var lacking = Of(type).Where(need => !present.Any(need.IsAssignableFrom)).Select(t => t.Name).Order(StringComparer.Ordinal).ToList();
            if (lacking.Count > 0)
                lines.Add($"{type.Name} requires {string.Join(", ", lacking)}");
        }
        return lines;
    }

    /// <summary>Throws one error naming everything <paramref name="scene"/> lacks, before any of its components wakes.</summary>
    /// <exception cref="InvalidOperationException">A component's requirement is missing.</exception>
    public static void Check(Scene scene, Scene? kept = null)
    {
        var missing = Missing(scene, kept);
        if (missing.Count > 0)
            throw new InvalidOperationException($"The scene '{scene.Name}' lacks what its components require: {string.Join("; ", missing)}.");
    }
}
