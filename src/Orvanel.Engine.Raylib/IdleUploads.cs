namespace Orvanel.Engine.Raylib;

/// <summary>When each uploaded item was last drawn, to let go of those a long run no longer shows.</summary>
/// <remarks>Swept once every <see cref="IdleFrames"/> frames, so drawing pays one lookup per item and nothing more.</remarks>
internal sealed class IdleUploads<T>(int idleFrames) where T : class
{
    private readonly Dictionary<T, long> _lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> _idle = [];
    private long _frame;

    public int IdleFrames => idleFrames;

    public int Count => _lastDrawn.Count;

    /// <summary>Notes that the item was drawn this frame.</summary>
    public void Drawn(T item) => _lastDrawn[item] = _frame;

    /// <summary>Ends a frame; now and then answers the items not drawn for <see cref="IdleFrames"/> frames, which it forgets.</summary>
    public IReadOnlyList<T> EndFrame()
    {
        _idle.Clear();
        if (++_frame % idleFrames != 0)
            return _idle;
        foreach (var (item, frame) in _lastDrawn)
        {
            if (_frame - frame >= idleFrames)
                _idle.Add(item);
        }
        foreach (var item in _idle)
            _lastDrawn.Remove(item);
        return _idle;
    }
}
