using System.Numerics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Rendering;

/// <summary>A fading streak behind its moving object: each point it drops lives <see cref="Time"/> game seconds.</summary>
/// <remarks>Width and colour go from the head's to the end values as a point ages, so the tail thins and fades.</remarks>
public sealed class TrailRenderer : Renderer
{
    private readonly LineStrip _strip = new();
    private Vector3[] _positions = new Vector3[32];
    private float[] _times = new float[32];
    private int _first;
    private int _count;
    private float _now;

    /// <summary>Game seconds each point lasts.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Width at the head, in world units.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>Width a point has shrunk to when it expires.</summary>
    public float EndWidth { get; set; }

    /// <summary>The colour at the head.</summary>
    public Color Color { get; set; } = Color.white;

    /// <summary>The colour a point has faded to when it expires; transparent white unless set.</summary>
    public Color EndColor { get; set; } = Color.white.WithAlpha(0f);

    /// <summary>How far the object moves, in world units, before a new point is dropped.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>False stops new points; those already dropped still age and expire.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Points alive, oldest first.</summary>
    public int PointCount => _count;

    /// <summary>A point's world position; 0 is the oldest.</summary>
    public Vector3 GetPoint(int index)
    {
        if ((uint)index >= (uint)_count)
            throw new ArgumentOutOfRangeException(nameof(index), $"The trail has {_count} points; there is no point {index}.");
        return _positions[(_first + index) % _positions.Length];
    }

    /// <summary>Forgets every point, as after a teleport.</summary>
    public void Clear() => _count = 0;

    protected internal override void LateUpdate()
    {
        _now = GameLoop.Require().Clock.time;
        while (_count > 0 && _now - _times[_first] >= Time)
        {
            _first = (_first + 1) % _positions.Length;
            _count--;
        }
        var position = Transform.Position;
        if (Emitting && (_count == 0 || Vector3.Distance(GetPoint(_count - 1), position) >= MinVertexDistance))
            Push(position, _now);
    }

    internal override void Emit(DrawList list, in Placement place)
    {
        _strip.Clear();
        for (var i = 0; i < _count; i++)
        {
            var slot = (_first + i) % _positions.Length;
            AddPoint(place.View, _positions[slot], _now - _times[slot]);
        }
        // The head follows the object between drops, so the trail never lags behind it.
        if (Emitting && _count > 0)
            AddPoint(place.View, Transform.Position, 0f);
        _strip.Emit(list);
    }

    private void AddPoint(in WorldView view, Vector3 position, float age)
    {
        var t = Time > 0f ? Math.Clamp(age / Time, 0f, 1f) : 1f;
        var width = (Width + (EndWidth - Width) * t) * view.Scale;
        _strip.Add(view.ToCanvas(position), width, Color.Lerp(Color, EndColor, t));
    }

    private void Push(Vector3 position, float time)
    {
        if (_count == _positions.Length)
        {
            var grown = new Vector3[_count * 2];
            var grownTimes = new float[_count * 2];
            for (var i = 0; i < _count; i++)
            {
                grown[i] = _positions[(_first + i) % _count];
                grownTimes[i] = _times[(_first + i) % _count];
            }
            (_positions, _times, _first) = (grown, grownTimes, 0);
        }
        var slot = (_first + _count) % _positions.Length;
        _positions[slot] = position;
        _times[slot] = time;
        _count++;
    }
}
