/*
 * Turns one entry of a file's "clips" array into an AnimationClip. ReadAll has read the name and
 * checked it for duplicates before it calls ReadClip, which hands each event to ReadEvent and each
 * channel to ReadCurve. Both run inside Within, so a fault gains its place on the way up, such as
 * "channel 'x': key 2's time must be a finite number", before ReadAll adds the clip and file.
 */
using System.Text.Json;

namespace Orvanel.Engine.Animation;

public static partial class ClipLoader
{
    private static AnimationClip ReadClip(JsonFields fields, string name)
    {
        // Runs before the required fields are read, so a misspelt "lenght" is reported as unknown
        // and not as a missing "length".
        fields.RejectUnknown("name", "length", "loop", "events", "channels");
        var length = fields.Number("length");
        var loop = fields.OptionalBool("loop") ?? false;
        var events = new List<AnimationEvent>();
        foreach (var element in fields.Items("events"))
            events.Add(Within($"event {events.Count}", () => ReadEvent(element)));
        var channels = new Dictionary<string, AnimationCurve>(StringComparer.Ordinal);
        if (fields.OptionalObject("channels") is { } map)
        {
            foreach (var channel in map.EnumerateObject())
            {
                var where = $"channel '{channel.Name}'";
                // JSON text can repeat a name within an object and EnumerateObject yields both, so
                // the second is caught here instead of replacing the first.
                if (!channels.TryAdd(channel.Name, Within(where, () => ReadCurve(channel.Value))))
                    throw new InvalidDataException($"{where} appears twice.");
            }
        }
        return new AnimationClip(name, length, loop, events, channels);
    }

    private static AnimationEvent ReadEvent(JsonElement element)
    {
        var fields = new JsonFields(element, "An event");
        fields.RejectUnknown("time", "handler", "int", "float", "string");
        var time = fields.Number("time");
        var handler = fields.String("handler");
        // Counts presence, not value: an "int" of null counts as one argument and then fails in
        // OptionalInt.
        var arguments = (fields.Has("int") ? 1 : 0) + (fields.Has("float") ? 1 : 0) + (fields.Has("string") ? 1 : 0);
        if (arguments > 1)
            throw new InvalidDataException($"'{handler}' has {arguments} arguments; an event carries at most one of int, float or string.");
        if (fields.OptionalInt("int") is { } whole)
            return new AnimationEvent(time, handler, whole);
        if (fields.OptionalNumber("float") is { } number)
            return new AnimationEvent(time, handler, number);
        if (fields.OptionalString("string") is { } text)
            return new AnimationEvent(time, handler, text);
        return new AnimationEvent(time, handler);
    }

    // A channel is [[time, value], ...].
    private static AnimationCurve ReadCurve(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"must be an array of [time, value] keys, not {JsonFields.Describe(element)}.");
        var keys = new List<Keyframe>();
        foreach (var key in element.EnumerateArray())
        {
            // The kind is tested first because GetArrayLength throws InvalidOperationException on
            // a non-array, which Within does not catch.
            if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() != 2)
                throw new InvalidDataException($"key {keys.Count} must be [time, value], not {JsonFields.Describe(key)}.");
            keys.Add(new Keyframe(JsonFields.ToFloat(key[0], $"key {keys.Count}'s time"), JsonFields.ToFloat(key[1], $"key {keys.Count}'s value")));
        }
        return new AnimationCurve(keys);
    }
}
