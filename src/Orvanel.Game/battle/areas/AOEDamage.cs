using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.areas;

/// <summary>An area of damage on an effect: a moment after it appears it applies its record to every foe in reach, once or on a timer.</summary>
/// <remarks>The area owns no numbers: every hit is the record handed to each unit's damage intake.</remarks>
public sealed partial class AOEDamage : Component
{
    /// <summary>The pause before an area starts, and before a looping one's first application.</summary>
    public const float StartDelay = 0.01f;

    /// <summary>How long a one-off area outlives its application.</summary>
    public const float OneOffLife = 5f;

    /// <summary>How much longer a looping area lives than its loops take.</summary>
    public const float LoopGrace = 1f;

    public bool isPlayer;
    public float range;
    public AttackInfo? attackInfo;
    public SceneObject? hitEffect;
    public int maxTarget = -1;
    public bool isFrost;
    public bool isFrostForce;
    public float frostTime;
    public bool isStun;
    public bool isStunForce;
    public float stunTime;
    public bool isFire;
    public bool isCenter = true;
    public bool isLoop;
    public bool isLoopDamage;
    public float loopTime;
    public int loopCount;
    public float moveSpeed;
    public bool checkOneTime;
    public bool isOnHit;
    public List<string> damageType = [];
    private readonly Dictionary<SceneObject, bool> checkDic = new(ReferenceEqualityComparer.Instance);

    // Timings run on a schedule read each frame rather than on tasks, so a pooled area restarts without allocating.
    private bool _started;
    private float _startedAt;
    private float _nextApply;
    private int _appliesLeft;

    /// <summary>How many times this area has applied its record since it was spawned.</summary>
    public int Applications { get; private set; }

    protected override void OnEnable()
    {
        _started = false;
        _appliesLeft = 0;
        Applications = 0;
        checkDic.Clear();
        _taggedRecord = null;
    }

    protected override void Update()
    {
        if (!_started)
            Begin();
        if (moveSpeed != 0f)
            Transform.LocalPosition += Vector3.Transform(Vector3.UnitX * (moveSpeed * Time.deltaTime), Transform.LocalRotation);
        while (_appliesLeft > 0 && Time.time >= _nextApply)
        {
            _appliesLeft--;
            _nextApply += loopTime;
            GenEffect();
        }
    }

    /// <summary>An empty hook for animation events of an effect template.</summary>
    public void GenerateEffect()
    {
    }

    private void Begin()
    {
        _started = true;
        _startedAt = Time.time;
        var ready = _startedAt + StartDelay;
        if (isLoop || isLoopDamage)
        {
            _nextApply = ready + StartDelay;
            _appliesLeft = Math.Max(loopCount, 0);
            if (isLoop)
                ShotPool.Release(SceneObject, StartDelay + loopTime * loopCount + LoopGrace);
            return;
        }
        _nextApply = ready;
        _appliesLeft = 1;
        ShotPool.Release(SceneObject, StartDelay + OneOffLife);
    }
}
