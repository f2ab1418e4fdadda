/*
 * Turns one entry of a file's "controllers" array into an AnimatorController, reading its states
 * first and then its transitions. Each nested read runs inside Within, so labels stack outwards: a
 * bad condition is reported as "transition 2: condition 0: ..." with zero-based indexes, and
 * ReadAll puts the file and controller in front. Clip names stay plain strings here;
 * ClipLibrary.Validate looks them up once a folder's files are all added.
 */
using System.Text.Json;

namespace Orvanel.Engine.Animation;

public static partial class ClipLoader
{
    /// <summary>The "from" of a transition that may leave any state.</summary>
    public const string AnyState = "*";

    private static AnimatorController ReadController(JsonFields fields, string name)
    {
        fields.RejectUnknown("name", "default", "states", "transitions");
        var states = new List<ControllerState>();
        // Within runs the lambda at once, before Add, so states.Count is still the index of the
        // element being read.
        foreach (var element in fields.Items("states"))
            states.Add(Within($"state {states.Count}", () => ReadState(element)));
        var transitions = new List<AnimatorTransition>();
        foreach (var element in fields.Items("transitions"))
            transitions.Add(Within($"transition {transitions.Count}", () => ReadTransition(element)));
        return new AnimatorController(name, states, transitions, fields.OptionalString("default"));
    }

    private static ControllerState ReadState(JsonElement element)
    {
        var fields = new JsonFields(element, "A state");
        fields.RejectUnknown("name", "clip", "speed");
        var name = fields.String("name");
        var speed = fields.OptionalNumber("speed") ?? 1f;
        if (speed < 0f)
            throw new InvalidDataException($"'{name}' has speed {speed}; a speed is 0 or more.");
        // A state without "clip" plays the clip that shares its name: {"name": "Idle"} plays clip
        // Idle at speed 1.
        return new ControllerState(name, fields.OptionalString("clip") ?? name, speed);
    }

    private static AnimatorTransition ReadTransition(JsonElement element)
    {
        var fields = new JsonFields(element, "A transition");
        fields.RejectUnknown("from", "to", "when", "exitTime", "fade", "toSelf");
        // Required even for an any-state transition, which must say "*"; leaving it out is a
        // fault, not a wildcard.
        var from = fields.String("from");
        var conditions = new List<AnimatorCondition>();
        foreach (var condition in fields.Items("when"))
            conditions.Add(Within($"condition {conditions.Count}", () => ReadCondition(condition)));
        return new AnimatorTransition
        {
            From = from == AnyState ? null : from,
            To = fields.String("to"),
            Conditions = conditions,
            ExitTime = fields.OptionalNumber("exitTime"),
            FadeSeconds = fields.OptionalNumber("fade") ?? 0f,
            CanTransitionToSelf = fields.OptionalBool("toSelf") ?? false,
        };
    }

    // {"trigger": name} | {"bool": name, "equals": true|false} | {"float": name, "greater"|"less": number}
    private static AnimatorCondition ReadCondition(JsonElement element)
    {
        var fields = new JsonFields(element, "A condition");
        fields.RejectUnknown("trigger", "bool", "equals", "float", "greater", "less");
        // Checked up front, because the reads below return at the first match and would silently
        // ignore a second parameter.
        if ((fields.Has("trigger") ? 1 : 0) + (fields.Has("bool") ? 1 : 0) + (fields.Has("float") ? 1 : 0) > 1)
            throw new InvalidDataException("a condition tests one parameter: give only one of 'trigger', 'bool' or 'float'.");
        if (fields.OptionalString("trigger") is { } trigger)
            return AnimatorCondition.Trigger(trigger);
        if (fields.OptionalString("bool") is { } flag)
            return AnimatorCondition.Bool(flag, fields.OptionalBool("equals") ?? true);
        if (fields.OptionalString("float") is { } number)
        {
            // With "greater": 2 and "less": 5 this test and the next both fail on the other
            // field's presence and the throw below is reached, as it is when neither is given.
            if (fields.OptionalNumber("greater") is { } above && !fields.Has("less"))
                return AnimatorCondition.Greater(number, above);
            if (fields.OptionalNumber("less") is { } below && !fields.Has("greater"))
                return AnimatorCondition.Less(number, below);
            throw new InvalidDataException($"float '{number}' needs exactly one of 'greater' or 'less'.");
        }
        throw new InvalidDataException("a condition names one of 'trigger', 'bool' or 'float'.");
    }
}
