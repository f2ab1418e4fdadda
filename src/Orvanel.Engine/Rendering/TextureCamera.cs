using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Rendering;

/// <summary>An orthographic view, y up, centred on its object, drawn into <see cref="Target"/> instead of the screen.</summary>
/// <remarks>
/// It sees only renderers on <see cref="RenderWorld.OffscreenLayer"/>, which the screen never shows: a preview scene
/// is built on that layer somewhere apart from the battlefield, one camera looking at each of its stages.
/// </remarks>
public sealed class TextureCamera : Component
{
    private float _orthographicSize = 1.5f;

    /// <summary>Where the view goes; none draws nothing.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Half the height of the view in world units; kept at least <see cref="Camera2D.MinimumSize"/>.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (value >= Camera2D.MinimumSize)
            {
                _orthographicSize = value;
                return;
            }
            Log.Warning($"Texture camera '{Name}' was given the size {value}; using {Camera2D.MinimumSize}.");
            _orthographicSize = Camera2D.MinimumSize;
        }
    }

    /// <summary>How far up the picture a point moves per world unit of depth, as on the battlefield camera.</summary>
    public float DepthLift { get; set; }

    /// <summary>Frames from one repaint of <see cref="Target"/> to the next, at least 1; between them the texture keeps its last picture.</summary>
    /// <remarks>A preview's idle sway reads as smooth at a third of the frame rate, for a third of the drawing.</remarks>
    public int RepaintEvery
    {
        get => _repaintEvery;
        set => _repaintEvery = Math.Max(1, value);
    }

    private int _repaintEvery = 1;
    private bool _repaintNow = true;

    /// <summary>Paints the texture on the next frame whatever <see cref="RepaintEvery"/> says: a new figure shows at once.</summary>
    public void Repaint() => _repaintNow = true;

    // Cameras sharing an interval take turns by their phase, so a row of previews spreads its cost over the frames.
    internal bool IsDue(long frame, int phase)
    {
        if (!_repaintNow && (frame + phase) % _repaintEvery != 0)
            return false;
        _repaintNow = false;
        return true;
    }

    /// <summary>Texture pixels per world unit.</summary>
    public float PixelsPerUnit => Target is null ? 0f : Target.Height / 2f / _orthographicSize;

    internal WorldView View
    {
        get
        {
            var scale = PixelsPerUnit;
            var position = Transform.Position;
            var middle = new Vector2(Target!.Width, Target.Height) / 2f;
            return new WorldView(middle + new Vector2(-position.X, position.Y) * scale, scale, YUp: true, DepthLift);
        }
    }

    /// <summary>True when a point could show in the view: a generous box around it, so large figures are never cut early.</summary>
    internal bool MaySee(Vector3 world)
    {
        var position = Transform.Position;
        var reach = 2f * _orthographicSize * MathF.Max(1f, Target!.Width / (float)Target.Height);
        return MathF.Abs(world.X - position.X) <= reach && MathF.Abs(world.Y - position.Y) <= reach;
    }

    protected internal override void Awake() => GameLoop.Require().Renderers.Add(this);
}
