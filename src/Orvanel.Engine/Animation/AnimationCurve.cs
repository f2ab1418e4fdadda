namespace Orvanel.Engine.Animation;

/// <summary>A channel of a pose: keys in time order, read with linear interpolation and held flat past either end.</summary>
/// <remarks>Two keys at the same time make a step: the value jumps there instead of sliding.</remarks>
public sealed class AnimationCurve
{
    private readonly float[] _times;
    private readonly float[] _values;

    /// <summary>Makes a channel from keys in time order; throws on none, on one out of order or on a number that is not finite.</summary>
    public AnimationCurve(IReadOnlyList<Keyframe> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A channel needs at least one key.");
        _times = new float[keys.Count];
        _values = new float[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (!float.IsFinite(key.Time) || !float.IsFinite(key.Value))
                throw new ArgumentException($"Key {i} is ({key.Time}, {key.Value}); times and values must be finite numbers.");
            if (i > 0 && key.Time < _times[i - 1])
                throw new ArgumentException($"Key {i} at {key.Time} s comes before key {i - 1} at {_times[i - 1]} s; keys must be in time order.");
            _times[i] = key.Time;
            _values[i] = key.Value;
        }
    }

    /// <summary>A channel that holds one value throughout.</summary>
    public static AnimationCurve Constant(float value) => new([new Keyframe(0f, value)]);

    /// <summary>How many keys the channel has.</summary>
    public int KeyCount => _times.Length;

    /// <summary>The key at <paramref name="index"/>, in time order.</summary>
    public Keyframe this[int index] => new(_times[index], _values[index]);

    /// <summary>The time of the first key, in seconds.</summary>
    public float FirstTime => _times[0];

    /// <summary>The time of the last key, in seconds.</summary>
    public float LastTime => _times[^1];

    /// <summary>The value at <paramref name="time"/>, in seconds.</summary>
    public float Evaluate(float time)
    {
        var last = _times.Length - 1;
        if (time <= _times[0])
            return _values[0];
        if (time >= _times[last])
            return _values[last];
        // The last key whose time is not after the sampled time starts the segment; a step's later key wins.
        int low = 0, high = last;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (_times[middle] <= time)
                low = middle;
            else
                high = middle;
        }
        var span = _times[high] - _times[low];
        var t = span > 0f ? (time - _times[low]) / span : 1f;
        return _values[low] + (_values[high] - _values[low]) * t;
    }
}
