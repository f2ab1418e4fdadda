using System.Numerics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Rendering;

/// <summary>The renderers of the running scenes, turned into a sorted draw list once a frame.</summary>
public sealed partial class RenderWorld
{
    // Only renderers switched on are walked each frame: pools keep thousands of effects switched off for reuse. The draw
    // key's creation order makes the sorted result independent of this list's order.
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera2D> _cameras = [];
    private ulong[] _keys = new ulong[256];
    private Visible[] _visible = new Visible[256];
    private int _visibleCount;

    internal RenderWorld(GameLoop loop) => loop.World.ComponentsDestroyed += () =>
    {
        if (_renderers.RemoveAll(static r => r.IsDestroyed) > 0)
        {
            for (var i = 0; i < _renderers.Count; i++)
                _renderers[i].drawIndex = i;
        }
        _cameras.RemoveAll(static c => c.IsDestroyed);
        _textureCameras.RemoveAll(static c => c.IsDestroyed);
    };

    /// <summary>Clear colour of the frame, behind every renderer.</summary>
    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    /// <summary>Whether the world's renderers are drawn to the screen; render-texture cameras draw theirs either way.</summary>
    /// <remarks>Off while something covers the whole view, whose camera is then switched off: the world is not drawn in canvas units meanwhile.</remarks>
    public bool ShowWorld { get; set; } = true;

    /// <summary>The first active, enabled camera in creation order, or null when the world is drawn in canvas units.</summary>
    public Camera2D? Camera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.IsActiveAndEnabled)
                    return camera;
            }
            return null;
        }
    }

    public void Build(DrawList list)
    {
        list.Clear();
        list.Background = Background;
        var view = Camera?.View ?? WorldView.Canvas;
        var count = 0;
        _offscreen.Clear();
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            if (renderer.SceneObject.Layer == OffscreenLayer)
            {
                _offscreen.Add(renderer);
                continue;
            }
            if (!ShowWorld)
                continue;
            if (count == _keys.Length)
            {
                Array.Resize(ref _keys, count * 2);
                Array.Resize(ref _visible, count * 2);
            }
            // The position rides with its renderer through the sort, so each transform is walked once a frame.
            var position = renderer.Transform.Position;
            _keys[count] = DrawKey(renderer.SortingOrder, position.Z, renderer.order);
            _visible[count++] = new Visible(renderer, position);
        }
        Array.Sort(_keys, _visible, 0, count);
        // What a busier frame left past this one's count would keep those renderers, and a left scene with them, alive.
        if (count < _visibleCount)
            Array.Clear(_visible, count, _visibleCount - count);
        _visibleCount = count;
        for (var i = 0; i < count; i++)
        {
            var (renderer, position) = _visible[i];
            var transform = renderer.Transform;
            var scale = transform.LossyScale;
            var place = new Renderer.Placement(
                view.ToCanvas(position), new Vector2(scale.X, scale.Y) * view.Scale, view.ToCanvasAngle(transform.Angle), view);
            renderer.Emit(list, place);
        }
        BuildTargets(list);
    }

    /// <summary>Sorting order first, then depth far to near, then creation order: unique keys, so an unstable sort stays stable.</summary>
    /// <remarks>
    /// One 64-bit key keeps the sort on the runtime's fast path for primitives: 12 bits of sorting order (clamped to
    /// ±2048), the top 20 bits of the depth (about 1/2000 of its size apart), the low 32 bits of the creation order.
    /// </remarks>
    internal static ulong DrawKey(int sortingOrder, float depth, long order)
    {
        var layer = (ulong)(Math.Clamp(sortingOrder, -2048, 2047) + 2048);
        // Float bits made to sort as unsigned integers, then inverted so that larger depths come first.
        var bits = BitConverter.SingleToUInt32Bits(depth == 0f ? 0f : depth);
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        var far = (ulong)(~ascending >> 12);
        return (layer << 52) | (far << 32) | (uint)order;
    }

    private readonly record struct Visible(Renderer Renderer, Vector3 Position);

    internal void Show(Renderer renderer)
    {
        if (Holds(renderer))
            return;
        renderer.drawIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Hide(Renderer renderer)
    {
        if (!Holds(renderer))
            return;
        var index = renderer.drawIndex;
        var last = _renderers[^1];
        _renderers[index] = last;
        last.drawIndex = index;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.drawIndex = -1;
    }

    // A clone copies its source's index, so the index alone does not say the renderer is listed.
    private bool Holds(Renderer renderer) =>
        (uint)renderer.drawIndex < (uint)_renderers.Count && ReferenceEquals(_renderers[renderer.drawIndex], renderer);

    internal void Add(Camera2D camera) => _cameras.Add(camera);
}
