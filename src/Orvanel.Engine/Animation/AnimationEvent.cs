namespace Orvanel.Engine.Animation;

/// <summary>A call the animator makes when playback passes <see cref="Time"/>: a handler name and at most one argument.</summary>
/// <remarks>
/// A receiver is a method named like <see cref="Handler"/> on a component of the animator's object, taking nothing,
/// the argument's type, or this event.
/// </remarks>
public sealed class AnimationEvent
{
    /// <summary>An event that passes no argument.</summary>
    public AnimationEvent(float time, string handler)
        : this(time, handler, EventArgumentKind.None, 0, 0f, null)
    {
    }

    /// <summary>An event that passes a whole number.</summary>
    public AnimationEvent(float time, string handler, int argument)
        : this(time, handler, EventArgumentKind.Int, argument, 0f, null)
    {
    }

    /// <summary>An event that passes a number.</summary>
    public AnimationEvent(float time, string handler, float argument)
        : this(time, handler, EventArgumentKind.Float, 0, argument, null)
    {
    }

    /// <summary>An event that passes a string, such as a card name.</summary>
    public AnimationEvent(float time, string handler, string argument)
        : this(time, handler, EventArgumentKind.String, 0, 0f, argument ?? throw new ArgumentNullException(nameof(argument)))
    {
    }

    private AnimationEvent(float time, string handler, EventArgumentKind kind, int intArgument, float floatArgument, string? stringArgument)
    {
        if (string.IsNullOrWhiteSpace(handler))
            throw new ArgumentException($"The event at {time} s has no handler name.");
        if (!float.IsFinite(time) || time < 0f)
            throw new ArgumentException($"Event '{handler}' is at {time} s; an event time must be 0 or later.");
        Time = time;
        Handler = handler;
        ArgumentKind = kind;
        IntArgument = intArgument;
        FloatArgument = floatArgument;
        StringArgument = stringArgument ?? "";
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Time { get; }

    /// <summary>The name of the method called on the receivers.</summary>
    public string Handler { get; }

    /// <summary>Which of the arguments the event carries.</summary>
    public EventArgumentKind ArgumentKind { get; }

    /// <summary>The whole-number argument, or 0.</summary>
    public int IntArgument { get; }

    /// <summary>The number argument, or 0.</summary>
    public float FloatArgument { get; }

    /// <summary>The string argument, or "" when the event carries another kind or none.</summary>
    public string StringArgument { get; }

    public override string ToString() => ArgumentKind switch
    {
        EventArgumentKind.Int => $"{Handler}({IntArgument}) at {Time} s",
        EventArgumentKind.Float => $"{Handler}({FloatArgument}) at {Time} s",
        EventArgumentKind.String => $"{Handler}(\"{StringArgument}\") at {Time} s",
        _ => $"{Handler}() at {Time} s",
    };
}
