using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.view;

/// <summary>The battle camera: follows the player's hero a little ahead by its range, and shakes on hits.</summary>
/// <remarks>
/// Moves its own object, which also carries the engine's <see cref="Camera2D"/>; the typed shakes go through that
/// camera's shake, so they never disturb the aim.
/// </remarks>
public sealed partial class TargetCamera_Platform : Component
{
    private Transform? target;
    private float lerpTime = 1f;
    private Vector3 initialPosition;
    private Vector3 temp;
    private float lerpTimeTemp;
    private HeroStateControl? _heroStateControl;
    private HeroAbillity? _heroAbillity;

    /// <summary>Its local x position, times <see cref="shakeAmount"/>, jitters the camera while <see cref="shakeTimer"/> runs.</summary>
    public Transform? tempTransform;

    public float shakeTimer;
    public float shakeAmount;

    /// <summary>Performs the typed shakes; the camera on this object unless set.</summary>
    public Camera2D? cameraShake;

    /// <summary>Follow share per frame, 0 to 1; 1 snaps onto the aim.</summary>
    public float LerpTime
    {
        get => lerpTime;
        set => lerpTime = value;
    }

    /// <summary>Where the camera stood when it was made: the base of every aim.</summary>
    public Vector3 InitialPosition => initialPosition;

    protected override void Awake()
    {
        initialPosition = Transform.Position;
        cameraShake ??= GetComponent<Camera2D>();
    }

    protected override void LateUpdate()
    {
        temp = Vector3.Zero;
        if (shakeTimer > 0f)
        {
            temp.X = (tempTransform?.LocalPosition.X ?? 0f) * shakeAmount;
            shakeTimer -= Time.deltaTime;
        }
        else if (tempTransform is not null)
        {
            tempTransform.LocalPosition = Vector3.Zero;
        }
        lerpTimeTemp = Math.Clamp(lerpTime, 0f, 1f);
        var aim = new Vector3(AimX(), initialPosition.Y, initialPosition.Z);
        var current = Transform.Position;
        Transform.Position = current + (aim - current) * lerpTimeTemp + temp;
    }

    /// <summary>Follows the player's hero from now on, with its stat sheet and state controller.</summary>
    public void SetPlayer(SceneObject? player)
    {
        target = player?.Transform;
        _heroAbillity = player?.GetComponent<HeroAbillity>();
        _heroStateControl = player?.GetComponent<HeroStateControl>();
    }

    /// <summary>Puts the camera back where it was made, as on a new hero or a new stage look.</summary>
    public void SetCameraInit() => Transform.Position = initialPosition;

    private float AimX()
    {
        if (target is null || !target.SceneObject.IsAlive())
            return initialPosition.X;
        var sheet = _heroAbillity.IsAlive() ? _heroAbillity : null;
        var floor = _heroStateControl.IsAlive() ? _heroStateControl!.curMaxPosPlayer : float.NegativeInfinity;
        return CameraAim.X(initialPosition.X, target.Position.X, sheet?.GetRange(), floor);
    }
}
