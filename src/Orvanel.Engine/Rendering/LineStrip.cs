using System.Numerics;

namespace Orvanel.Engine.Rendering;

/// <summary>A run of canvas points, each with a width and colour, drawn as one line command per segment.</summary>
/// <remarks>Kept by its renderer and refilled each frame, so once its buffers have grown it allocates nothing.</remarks>
internal sealed class LineStrip
{
    // Sharper turns than about 120° would throw a mitre far out; those joints are rounded instead.
    private const float MinMiterCosine = 0.5f;

    private Vector2[] _points = new Vector2[16];
    private float[] _widths = new float[16];
    private Color[] _colors = new Color[16];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(Vector2 point, float width, Color color)
    {
        if (Count == _points.Length)
        {
            Array.Resize(ref _points, Count * 2);
            Array.Resize(ref _widths, Count * 2);
            Array.Resize(ref _colors, Count * 2);
        }
        _points[Count] = point;
        _widths[Count] = width;
        _colors[Count++] = color;
    }

    /// <summary>Colours the points from <paramref name="start"/> to <paramref name="end"/> by distance along the strip.</summary>
    public void BlendByLength(Color start, Color end)
    {
        var total = 0f;
        for (var i = 1; i < Count; i++)
            total += Vector2.Distance(_points[i - 1], _points[i]);
        var walked = 0f;
        for (var i = 0; i < Count; i++)
        {
            if (i > 0)
                walked += Vector2.Distance(_points[i - 1], _points[i]);
            _colors[i] = total > 0f ? Color.Lerp(start, end, walked / total) : start;
        }
    }

    /// <summary>Adds the segments, skipping ones of no length; the strip's ends are capped and its joints mitred.</summary>
    public void Emit(DrawList list)
    {
        var previous = Vector2.Zero;
        var i = NextSegment(1);
        while (i < Count)
        {
            var next = NextSegment(i + 1);
            var direction = Vector2.Normalize(_points[i] - _points[i - 1]);
            var command = DrawCommand.Line(_points[i - 1], _points[i], _widths[i - 1], _colors[i - 1], _colors[i]);
            command.EndWidth = _widths[i];
            command.Caps = LineCaps.None;
            if (previous == Vector2.Zero || !Miter(previous, direction, out command.StartMiter))
                command.Caps |= LineCaps.Start;
            if (next >= Count || !Miter(direction, Vector2.Normalize(_points[next] - _points[next - 1]), out command.EndMiter))
                command.Caps |= LineCaps.End;
            list.Add(command);
            previous = direction;
            i = next;
        }
    }

    private int NextSegment(int from)
    {
        while (from < Count && _points[from] == _points[from - 1])
            from++;
        return from;
    }

    // The cut across a joint halves the angle between the two segments' sides.
    private static bool Miter(Vector2 incoming, Vector2 outgoing, out Vector2 miter)
    {
        var across = new Vector2(-incoming.Y, incoming.X) + new Vector2(-outgoing.Y, outgoing.X);
        var length = across.Length();
        miter = length > 1e-4f ? across / length : Vector2.Zero;
        if (miter != Vector2.Zero && Vector2.Dot(miter, new Vector2(-incoming.Y, incoming.X)) >= MinMiterCosine)
            return true;
        miter = Vector2.Zero;
        return false;
    }
}
