using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Engine.Scenes;

/// <summary>Points a cloned component's fields at the clone's own objects, and copies its lists.</summary>
internal static class ComponentCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in Fields.GetOrAdd(component.GetType(), FieldsOf))
        {
            var value = field.GetValue(component);
            if (value is null)
                continue;
            var copied = Copy(value, map);
            if (!ReferenceEquals(copied, value))
                field.SetValue(component, copied);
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
            case IList list when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(type, list.Count)!;
                foreach (var item in list)
                    copy.Add(item is not null && map.TryGetValue(item, out var inner) ? inner : item);
                return copy;
            }
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsValueType)
                    fields.Add(field);
            }
        }
        return fields.ToArray();
    }
}
