using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.shots;

/// <summary>A shot carrying one attack record to one unit: a homing arc, a thinning beam, a timed effect or a jagged bolt.</summary>
/// <remarks>There is no collision test: a shot arrives by distance or by time, and hits exactly once.</remarks>
public sealed partial class HeroShootObj : Component
{
    public enum _Type
    {
        Projectile = 0,
        Beam = 1,
        Effect = 2,
        Lightning = 3,
    }

    public _Type type;
    public float speed = 10f;
    public float elevation = 2f;
    public float falloffRange = 1f;
    private float eta = 1f;
    private float effElevation = 1f;
    public bool isRandomElevation;
    private Vector3 offsetPos;
    public List<TrailRenderer?> trailList = [];
    public List<LineRenderer?> lightningRenderers = [];
    public float arcLength = 0.5f;
    public float arcVariation = 1f;
    public float lightningInaccuracy = 0.5f;
    public float timeOfZap = 0.25f;
    private float zapTimer;
    public float randomRange = 1.5f;
    public float lightningWidth = 0.15f;
    public float maxLgtDist = 1.5f;
    public List<LineRenderer?> lines = [];
    public float beamDuration = 0.5f;
    public float startWidth = 0.25f;
    private readonly Vector3[] linePos = [Vector3.Zero, Vector3.Zero];
    public float effectDuration = 0.5f;
    public bool attachToShootPoint;
    public SceneObject? effectShoot;
    public SceneObject? effectHit;
    public SceneObject? effectHitPer;
    public AudioClip? shootSound;
    public AudioClip? hitSound;
    public int soundVolume;
    public SceneObject? tgtUnit;
    public float tgtRadius;
    public Vector3 targetPos;
    public AttackInfo? attackInfo;
    public float shootTime;
    public Transform? shootPoint;
    private bool shot;
    private bool hit;
    private SceneObject? thisObj;
    private Transform? thisT;
    public Vector3 offset;
    private AttackAnimStruct _animStruct = AttackAnimStruct.Empty;
    public float shootDelay;
    public Vector3 effectRot;
    public float deleteDelay;
    public List<SceneObject> delayDeleteObj = [];

    // Each beam line's own width, which the thinning multiplies: a wide glow and a narrow core thin together.
    private float[] _beamWidths = [];

    /// <summary>A bolt line never takes more corners than this, whatever its random walk does.</summary>
    public const int MaxBoltPoints = 64;

    /// <summary>Armed and still in flight.</summary>
    public bool IsFlying => shot && !hit;

    /// <summary>Has hit; a pooled shot forgets this when it is taken out again.</summary>
    public bool HasHit => hit;

    /// <summary>The arc height this flight was given at arming.</summary>
    public float EffElevation => effElevation;

    protected override void Awake()
    {
        thisObj = SceneObject;
        thisT = Transform;
        SceneObject.Tag = BattleLayers.ShotTag;
        lines.RemoveAll(line => !line.IsAlive());
        KeepBeamWidths();
        lightningRenderers.RemoveAll(line => !line.IsAlive());
        foreach (var line in lightningRenderers)
        {
            line!.Width = lightningWidth;
            ToOnePoint(line);
        }
        zapTimer = 0f;
    }

    protected override void OnEnable()
    {
        // A pooled shot comes back unarmed, with no trail left from its last flight.
        shot = false;
        hit = false;
        foreach (var trail in trailList)
        {
            if (trail.IsAlive())
                trail!.Clear();
        }
    }

    public Vector3 GetPos() => (thisT ?? Transform).Position;

    public Quaternion GetRot() => (thisT ?? Transform).Rotation;

    /// <summary>The launch pitch in degrees for a projectile; 0 for the other kinds.</summary>
    public float GetElevationAngle(Vector3 sPos, Vector3 tPos) =>
        type == _Type.Projectile ? ShotMath.ElevationAngle(sPos, tPos, elevation, falloffRange) : 0f;

    /// <summary>The aim point moved <see cref="tgtRadius"/> towards the shot.</summary>
    public Vector3 ModifyTargetPosWithTgtRadius() => targetPos + ShotMath.NormalizeOrZero(GetPos() - targetPos) * tgtRadius;

    private void KeepBeamWidths()
    {
        if (_beamWidths.Length == lines.Count)
            return;
        _beamWidths = new float[lines.Count];
        for (var i = 0; i < lines.Count; i++)
            _beamWidths[i] = lines[i]!.Width;
    }

    private static void ToOnePoint(LineRenderer line)
    {
        line.Points.Clear();
        line.Points.Add(Vector3.Zero);
    }

    private static bool HasBody(SceneObject unit, out SphereCollider collider)
    {
        collider = unit.GetComponent<SphereCollider>()!;
        return collider is not null;
    }
}
