using System.Numerics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Rendering;

/// <summary>The renderers of the running scenes, turned into a sorted draw list once a frame.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private long[] _keys = new long[256];
    private Renderer[] _visible = new Renderer[256];

    internal RenderWorld(GameLoop loop) => loop.World.ComponentsDestroyed += () => _renderers.RemoveAll(static r => r.IsDestroyed);

    /// <summary>Clear colour of the frame, behind every renderer.</summary>
    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    public void Build(DrawList list)
    {
        list.Clear();
        list.Background = Background;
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
            var position = transform.Position;
            var scale = transform.LossyScale;
            var place = new Renderer.Placement(new Vector2(position.X, position.Y), new Vector2(scale.X, scale.Y), transform.Angle);
            _visible[i].Emit(list, place);
        }
    }

    internal void Add(Renderer renderer) => _renderers.Add(renderer);
}
