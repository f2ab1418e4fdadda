/*
 * Finds by reflection which loop methods a component type overrides and packs them into bit flags,
 * cached per type so the scan's cost is not paid on each lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Engine.Scenes;

/// <summary>Which lifecycle methods a component type overrides, so the loop calls only those.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    ApplicationPause = 8,
    ApplicationQuit = 16,
}

internal static class CallbackScan
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Cache = new();

    public static Callbacks Of(Type type) => Cache.GetOrAdd(type, Scan);

    private static Callbacks Scan(Type type)
    {
        var found = Callbacks.None;
        // Names are matched as strings, so renaming a method on Component without changing it here
        // silently leaves its bit unset. TrailRenderer overrides only LateUpdate of these, giving
        // 4.
        if (Overrides(type, "Update")) found |= Callbacks.Update;
        if (Overrides(type, "FixedUpdate")) found |= Callbacks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) found |= Callbacks.LateUpdate;
        if (Overrides(type, "OnApplicationPause")) found |= Callbacks.ApplicationPause;
        if (Overrides(type, "OnApplicationQuit")) found |= Callbacks.ApplicationQuit;
        return found;
    }

    private static bool Overrides(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Tracing to the base definition skips overloads and `new` methods that merely share the
        // name.
        var method = type.GetMethods(flags).FirstOrDefault(m => m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Component));
        // An override inherited from an intermediate class counts too, since its declaring type is
        // not Component.
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
