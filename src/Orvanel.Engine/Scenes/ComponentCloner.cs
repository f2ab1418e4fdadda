using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Engine.Scenes;

/// <summary>Points a cloned component's fields at the clone's own objects, and copies its collections.</summary>
/// <remarks>
/// Lists, arrays, dictionaries and hash sets are copied one level deep; an ICloneable value is cloned;
/// any other reference is shared between the original and the clone. A field of one of our own structs is
/// treated the same way, field by field: a struct holding a dictionary would otherwise share it with every copy.
/// </remarks>
internal static class ComponentCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void Remap(Component component, Dictionary<object, object> map) => RemapFields(component, map);

    // Works on the component itself, or on a boxed struct, which the caller then stores back.
    private static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (var field in Fields.GetOrAdd(target.GetType(), FieldsOf))
        {
            var value = field.GetValue(target);
            if (value is null)
                continue;
            if (field.FieldType.IsValueType)
            {
                RemapFields(value, map);
                field.SetValue(target, value);
                continue;
            }
            var copied = Copy(value, map);
            if (!ReferenceEquals(copied, value))
                field.SetValue(target, copied);
        }
    }

    private static object Copy(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var mapped))
            return mapped;
        switch (value)
        {
            case Array array:
            {
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    if (copy.GetValue(i) is { } item && map.TryGetValue(item, out var inner))
                        copy.SetValue(inner, i);
                }
                return copy;
            }
            case IList list when IsGeneric(value, typeof(List<>)):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    copy.Add(Remapped(item, map));
                return copy;
            }
            case IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)):
            {
                // Keeps the comparer, so a case-insensitive table stays one.
                var comparer = value.GetType().GetProperty("Comparer")!.GetValue(value);
                var copy = (IDictionary)Activator.CreateInstance(value.GetType(), comparer)!;
                foreach (DictionaryEntry entry in dictionary)
                    copy[Remapped(entry.Key, map)!] = Remapped(entry.Value, map);
                return copy;
            }
            case IEnumerable set when IsGeneric(value, typeof(HashSet<>)):
            {
                var comparer = value.GetType().GetProperty("Comparer")!.GetValue(value);
                var copy = Activator.CreateInstance(value.GetType(), comparer)!;
                var add = value.GetType().GetMethod("Add")!;
                foreach (var item in set)
                    add.Invoke(copy, [Remapped(item, map)]);
                return copy;
            }
            case ICloneable cloneable and not string:
                return cloneable.Clone();
            default:
                return value;
        }
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private static object? Remapped(object? item, Dictionary<object, object> map) =>
        item is not null && map.TryGetValue(item, out var inner) ? inner : item;

    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType || HoldsReferences(field.FieldType))
                    fields.Add(field);
            }
        }
        return fields.ToArray();
    }

    // Our own structs only: the runtime's (big integers, vectors) are values through and through.
    private static bool HoldsReferences(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsGenericType: false }
        && !(type.Namespace ?? "").StartsWith("System", StringComparison.Ordinal)
        && Fields.GetOrAdd(type, FieldsOf).Length > 0;
}
