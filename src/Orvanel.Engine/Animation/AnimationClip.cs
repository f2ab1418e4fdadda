namespace Orvanel.Engine.Animation;

/// <summary>An immutable clip: a pose made of named channels over <see cref="Length"/> seconds, and the events it fires.</summary>
/// <remarks>
/// Channel names are the drawing's vocabulary ("body.y", "weapon.angle", "scale.x"); a clip that lacks a channel
/// leaves that part at its rest value. Events are kept in time order, ties in the order given.
/// </remarks>
public sealed class AnimationClip
{
    private static readonly IReadOnlyDictionary<string, AnimationCurve> NoChannels = new Dictionary<string, AnimationCurve>();

    private readonly AnimationEvent[] _events;
    private readonly Dictionary<string, AnimationCurve> _channels;

    /// <summary>Makes a clip; throws naming the fault when the length, an event or a key is out of range.</summary>
    public AnimationClip(string name, float length, bool loop,
        IEnumerable<AnimationEvent>? events = null, IReadOnlyDictionary<string, AnimationCurve>? channels = null)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new ArgumentException("A clip needs a name.");
        if (!float.IsFinite(length) || length <= 0f)
            throw new ArgumentException($"Clip '{name}' is {length} s long; a clip must last longer than 0 s.");
        Name = name;
        Length = length;
        Loop = loop;
        _events = (events ?? []).OrderBy(e => e.Time).ToArray();
        foreach (var e in _events)
        {
            if (e.Time > length)
                throw new ArgumentException($"Event '{e.Handler}' at {e.Time} s is past the end of the clip ({length} s).");
        }
        _channels = new Dictionary<string, AnimationCurve>(StringComparer.Ordinal);
        foreach (var (channel, curve) in channels ?? NoChannels)
        {
            if (string.IsNullOrWhiteSpace(channel))
                throw new ArgumentException("A channel needs a name.");
            if (curve.LastTime > length)
                throw new ArgumentException($"Channel '{channel}' has a key at {curve.LastTime} s, past the end of the clip ({length} s).");
            _channels.Add(channel, curve);
        }
    }

    /// <summary>The name states and data refer to the clip by.</summary>
    public string Name { get; }

    /// <summary>Seconds from the first frame to the last.</summary>
    public float Length { get; }

    /// <summary>A looping clip starts over at its end; any other holds its last pose.</summary>
    public bool Loop { get; }

    /// <summary>The clip's events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>The pose: one curve per channel name.</summary>
    public IReadOnlyDictionary<string, AnimationCurve> Channels => _channels;

    /// <summary>True when the clip moves that channel.</summary>
    public bool HasChannel(string channel) => _channels.ContainsKey(channel);

    /// <summary>The channel's value at <paramref name="time"/> seconds, or <paramref name="rest"/> when the clip has no such channel.</summary>
    /// <remarks>A looping clip wraps the time into its length; any other clip clamps it.</remarks>
    public float Sample(string channel, float time, float rest = 0f) =>
        _channels.TryGetValue(channel, out var curve) ? curve.Evaluate(LocalTime(time)) : rest;

    /// <summary>Where in the clip a playback time lands: wrapped for a loop, else clamped to [0, Length].</summary>
    public float LocalTime(double time)
    {
        if (!Loop)
            return (float)Math.Clamp(time, 0.0, Length);
        var wrapped = time % Length;
        return (float)(wrapped < 0 ? wrapped + Length : wrapped);
    }

    internal AnimationEvent[] EventArray => _events;

    public override string ToString() => $"{Name} ({Length} s{(Loop ? ", loop" : "")})";
}
