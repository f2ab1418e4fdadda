/*
 * Maps a component type, handler name and argument kind to a delegate that calls the matching
 * method. Find answers from a static cache; on a miss Resolve searches the class hierarchy, Rank
 * scores each candidate, and Bind builds the delegate through one of the generic binders.
 * Reflection is spent on the miss alone, and later events with the same key cost a lookup, a cast
 * and delegate calls.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Animation;

/// <summary>Finds, once per component type, handler name and argument kind, the method an event calls, as a bound delegate.</summary>
/// <remarks>
/// Preference: a parameter of the argument's own type, then an <see cref="AnimationEvent"/> parameter, then none;
/// a more derived type's method wins a tie. Only methods returning void qualify.
/// </remarks>
internal static class EventReceivers
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string, EventArgumentKind), EventInvoker?> Cache = new();

    public static EventInvoker? Find(Type type, string handler, EventArgumentKind kind)
    {
        var key = (type, handler, kind);
        // A null result is cached too, so an unmatched handler is not searched for again. Two
        // threads that miss together may both run Resolve, but GetOrAdd gives both the same stored
        // delegate.
        return Cache.TryGetValue(key, out var invoker) ? invoker : Cache.GetOrAdd(key, Resolve(type, handler, kind));
    }

    /// <summary>The parameter lists a receiver may have, for messages.</summary>
    public static string Accepted(EventArgumentKind kind) => kind switch
    {
        EventArgumentKind.Int => "(int), (AnimationEvent) or nothing",
        EventArgumentKind.Float => "(float), (AnimationEvent) or nothing",
        EventArgumentKind.String => "(string), (AnimationEvent) or nothing",
        _ => "(AnimationEvent) or nothing",
    };

    private static EventInvoker? Resolve(Type type, string handler, EventArgumentKind kind)
    {
        MethodInfo? best = null;
        var bestRank = int.MaxValue;
        // Walks from the most derived class upwards and stops short of Component, whose own
        // methods cannot be handlers. DeclaredOnly lists each class's methods at its own step,
        // which also reaches private methods of base classes.
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            foreach (var method in current.GetMethods(Declared))
            {
                if (method.Name != handler || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                    continue;
                var rank = Rank(method.GetParameters(), kind);
                // Strictly lower, so on equal rank the more derived method found earlier stays,
                // yet for an int event a base class's (int) still beats a derived class's empty
                // parameter list. Unfit methods rank int.MaxValue and never pass.
                if (rank < bestRank)
                    (best, bestRank) = (method, rank);
            }
        }
        return best is null ? null : Bind(best, bestRank);
    }

    // 0: the argument's own type, 1: the whole event, 2: no parameter; anything else does not receive.
    private static int Rank(ParameterInfo[] parameters, EventArgumentKind kind)
    {
        if (parameters.Length == 0)
            return 2;
        if (parameters.Length != 1 || parameters[0].ParameterType.IsByRef)
            return int.MaxValue;
        var type = parameters[0].ParameterType;
        if (type == typeof(AnimationEvent))
            return 1;
        // The match is exact, with no widening: an int event does not fit a (float) method. For
        // kind None, ArgumentType is null, which equals no parameter type.
        return type == ArgumentType(kind) ? 0 : int.MaxValue;
    }

    private static Type? ArgumentType(EventArgumentKind kind) => kind switch
    {
        EventArgumentKind.Int => typeof(int),
        EventArgumentKind.Float => typeof(float),
        EventArgumentKind.String => typeof(string),
        _ => null,
    };

    private static EventInvoker Bind(MethodInfo method, int rank)
    {
        var binder = rank switch
        {
            2 => nameof(BindNone),
            1 => nameof(BindEvent),
            _ => method.GetParameters()[0].ParameterType == typeof(int) ? nameof(BindInt)
                : method.GetParameters()[0].ParameterType == typeof(float) ? nameof(BindFloat) : nameof(BindString),
        };
        // Binders are looked up by name as non-public statics, so making one public would leave
        // GetMethod returning null.
        var generic = typeof(EventReceivers).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!;
        // T becomes the class that declares the method, which may be a base of the receiver's
        // class; the cast in the binder still succeeds then.
        return (EventInvoker)generic.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;
    }

    private static EventInvoker BindNone<T>(MethodInfo method) where T : Component
    {
        // Created without a target, so the delegate takes the receiver as its first argument and
        // can be shared between instances.
        var call = method.CreateDelegate<Action<T>>();
        return (receiver, _) => call((T)receiver);
    }

    private static EventInvoker BindEvent<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, AnimationEvent>>();
        return (receiver, e) => call((T)receiver, e);
    }

    private static EventInvoker BindInt<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, int>>();
        return (receiver, e) => call((T)receiver, e.IntArgument);
    }

    private static EventInvoker BindFloat<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, float>>();
        return (receiver, e) => call((T)receiver, e.FloatArgument);
    }

    private static EventInvoker BindString<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, string>>();
        return (receiver, e) => call((T)receiver, e.StringArgument);
    }
}
