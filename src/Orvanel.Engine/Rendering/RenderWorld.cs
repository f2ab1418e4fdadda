using System.Numerics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Rendering;

/// <summary>The renderers of the running scenes, turned into a sorted draw list once a frame.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera2D> _cameras = [];
    private long[] _keys = new long[256];
    private Renderer[] _visible = new Renderer[256];

    internal RenderWorld(GameLoop loop) => loop.World.ComponentsDestroyed += () =>
    {
        _renderers.RemoveAll(static r => r.IsDestroyed);
        _cameras.RemoveAll(static c => c.IsDestroyed);
    };

    /// <summary>Clear colour of the frame, behind every renderer.</summary>
    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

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
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            if (count == _keys.Length)
            {
                Array.Resize(ref _keys, count * 2);
                Array.Resize(ref _visible, count * 2);
            }
            // Sorting order first, then creation order: unique keys, so an unstable sort stays stable.
            _keys[count] = ((long)renderer.SortingOrder << 40) + renderer.order;
            _visible[count++] = renderer;
        }
        Array.Sort(_keys, _visible, 0, count);
        for (var i = 0; i < count; i++)
        {
            var transform = _visible[i].Transform;
            var scale = transform.LossyScale;
            var place = new Renderer.Placement(
                view.ToCanvas(transform.Position), new Vector2(scale.X, scale.Y) * view.Scale, view.ToCanvasAngle(transform.Angle), view);
            _visible[i].Emit(list, place);
        }
    }

    internal void Add(Renderer renderer) => _renderers.Add(renderer);

    internal void Add(Camera2D camera) => _cameras.Add(camera);
}
