using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.Rendering;

/// <summary>The battlefield's orthographic view: world units, y up, centred on its object and fitted to the canvas.</summary>
/// <remarks>
/// While one is active and enabled, world renderers are drawn through it; without one they stay in canvas units.
/// The width seen follows from the height and the 16:9 canvas. The camera does not rotate.
/// </remarks>
public sealed class Camera2D : Component
{
    /// <summary>The smallest half height a camera takes.</summary>
    public const float MinimumSize = 0.01f;

    private static readonly SeededRandom Fallback = new(1);

    private CameraShake _shake = new();
    private float _orthographicSize = 5f;

    /// <summary>The camera the running loop's world is drawn through, if any.</summary>
    public static Camera2D? Main => GameLoop.Current?.Renderers.Camera;

    /// <summary>Half the height of the view in world units; kept at least <see cref="MinimumSize"/>.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (value >= MinimumSize)
            {
                _orthographicSize = value;
                return;
            }
            // A zoom tween that overshoots must not turn the world inside out or divide by zero.
            Log.Warning($"Camera '{Name}' was given the size {value}; using {MinimumSize}.");
            _orthographicSize = MinimumSize;
        }
    }

    /// <summary>What the camera keeps in view; null leaves it where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Time constant of the follow in game seconds: the gap shrinks to about a third in that time; 0 locks on.</summary>
    public float FollowSmoothing { get; set; }

    /// <summary>Where the view centre sits relative to the followed object.</summary>
    public Vector2 FollowOffset { get; set; }

    /// <summary>The shake's displacement this frame, added to the view centre when drawing.</summary>
    public Vector2 ShakeOffset => _shake.Offset;

    /// <summary>True from a shake until it has died away or been stopped.</summary>
    public bool IsShaking => _shake.IsShaking;

    /// <summary>How far up the canvas a point moves per world unit of depth: a side view of the ground; 0 ignores depth.</summary>
    public float DepthLift { get; set; }

    /// <summary>Canvas units per world unit.</summary>
    public float CanvasPerUnit => CanvasFit.CanvasHeight / 2f / _orthographicSize;

    /// <summary>The view centre as drawn: the object's position plus the shake.</summary>
    public Vector2 ViewCentre
    {
        get
        {
            var position = Transform.Position;
            return new Vector2(position.X, position.Y) + _shake.Offset;
        }
    }

    internal WorldView View
    {
        get
        {
            var scale = CanvasPerUnit;
            var centre = ViewCentre;
            var middle = new Vector2(CanvasFit.CanvasWidth, CanvasFit.CanvasHeight) / 2f;
            return new WorldView(middle + new Vector2(-centre.X, centre.Y) * scale, scale, YUp: true, DepthLift);
        }
    }

    protected internal override void Awake() => GameLoop.Require().Renderers.Add(this);

    // A copied camera shakes on its own.
    protected internal override void OnCloned() => _shake = new CameraShake();

    protected internal override void LateUpdate()
    {
        var deltaTime = Time.deltaTime;
        if (Follow is { } target)
        {
            var goal = Goal(target);
            var t = FollowSmoothing <= 0f ? 1f : 1f - MathF.Exp(-deltaTime / FollowSmoothing);
            MoveTo(Vector2.Lerp(Current(), goal, t));
        }
        _shake.Advance(deltaTime, RandomSource);
    }

    /// <summary>Shakes the view by up to <paramref name="strength"/> world units, dying away over <paramref name="duration"/> game seconds.</summary>
    /// <param name="vibrato">Jumps a second; a new shake replaces one still running.</param>
    public void Shake(float strength, float duration, int vibrato = 10) => _shake.Start(strength, duration, vibrato, RandomSource);

    /// <summary>Ends a shake at once, the view back on centre.</summary>
    public void StopShake() => _shake.Stop();

    /// <summary>Jumps onto the followed object at once, as after a scene change or a teleport.</summary>
    public void SnapToFollow()
    {
        if (Follow is { } target)
            MoveTo(Goal(target));
    }

    /// <summary>Where a world point shows on the 1920×1080 canvas (y down), shake included.</summary>
    public Vector2 WorldToCanvas(Vector3 world) => View.ToCanvas(world);

    /// <summary>The world point (z = 0) under a canvas point.</summary>
    public Vector3 CanvasToWorld(Vector2 canvas) => View.ToWorld(canvas);

    /// <summary>Where a world point shows in the window, in pixels from its top left.</summary>
    public Vector2 WorldToScreenPixels(Vector3 world, CanvasFit fit) => fit.ToWindow(WorldToCanvas(world));

    /// <summary>Where a world point shows in the running loop's window, in pixels from its top left.</summary>
    public Vector2 WorldToScreenPixels(Vector3 world)
    {
        var loop = GameLoop.Require();
        return WorldToScreenPixels(world, CanvasFit.ForWindow(loop.ScreenWidth, loop.ScreenHeight));
    }

    private static IRandomSource RandomSource => GameHost.Current?.Random ?? Fallback;

    private Vector2 Goal(Transform target)
    {
        var position = target.Position;
        return new Vector2(position.X, position.Y) + FollowOffset;
    }

    private Vector2 Current()
    {
        var position = Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    private void MoveTo(Vector2 centre) => Transform.Position = new Vector3(centre, Transform.Position.Z);
}
