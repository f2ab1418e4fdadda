using System.Numerics;

namespace Orvanel.Engine.Rendering;

public sealed partial class RenderWorld
{
    /// <summary>The layer of renderers drawn only by texture cameras, never on the screen.</summary>
    public const int OffscreenLayer = 31;

    private readonly List<TextureCamera> _textureCameras = [];
    private readonly List<Renderer> _offscreen = [];
    private readonly List<(ulong Key, Renderer Renderer, Vector3 Position)> _seen = [];

    private long _targetFrame;

    internal void Add(TextureCamera camera) => _textureCameras.Add(camera);

    // Each camera sorts only what it may see: the off-screen renderers are few, a preview's figures.
    private void BuildTargets(DrawList list)
    {
        _targetFrame++;
        for (var i = 0; i < _textureCameras.Count; i++)
        {
            var camera = _textureCameras[i];
            if (!camera.IsActiveAndEnabled || camera.Target is not { } target || !camera.IsDue(_targetFrame, i))
                continue;
            _seen.Clear();
            foreach (var renderer in _offscreen)
            {
                var position = renderer.Transform.Position;
                if (camera.MaySee(position))
                    _seen.Add((DrawKey(renderer.SortingOrder, position.Z, renderer.order), renderer, position));
            }
            var contents = target.Contents;
            // An empty stage is painted once: a camera whose unit was taken away rests until the next one stands there.
            if (_seen.Count == 0 && contents.Count == 0 && target.FramesDrawn > 0 && contents.Background == target.Background)
                continue;
            contents.Clear();
            contents.Background = target.Background;
            _seen.Sort(static (a, b) => a.Key.CompareTo(b.Key));
            var view = camera.View;
            foreach (var (_, renderer, position) in _seen)
            {
                var scale = renderer.Transform.LossyScale;
                var place = new Renderer.Placement(view.ToCanvas(position), new Vector2(scale.X, scale.Y) * view.Scale, view.ToCanvasAngle(renderer.Transform.Angle), view);
                renderer.Emit(contents, place);
            }
            target.FramesDrawn++;
            list.AddTarget(target);
        }
    }
}
