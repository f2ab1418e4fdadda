using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;

namespace Orvanel.Game.battle.shots;

/// <summary>Keeps spent shots, areas and hit effects switched off for reuse, so a long fight stops allocating once warm.</summary>
/// <remarks>Without a live pool in the scene, spawning instantiates and releasing destroys, as for any effect.</remarks>
public sealed class ShotPool : Component
{
    public static ShotPool? instance;

    /// <summary>Most switched-off copies kept of one template; a burst beyond it is destroyed when it ends.</summary>
    public const int MaxFreePerTemplate = 512;

    private readonly Dictionary<SceneObject, Stack<SceneObject>> _free = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SceneObject, SceneObject> _templateOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SceneObject Obj, float Due)> _due = new(256);
    private readonly List<SceneObject> _dead = [];

    /// <summary>Instances switched off and waiting to be taken again.</summary>
    public int FreeCount { get; private set; }

    /// <summary>Instances the pool made and still keeps track of, out or free.</summary>
    public int MadeCount => _templateOf.Count;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>An instance of <paramref name="template"/> placed at the point: a spent one switched on again, or a new one.</summary>
    public static SceneObject Spawn(SceneObject template, Scene scene, Vector3 position, Quaternion rotation)
    {
        if (!Live(scene, out var pool))
            return Place(SceneObjects.Instantiate(template, scene), position, rotation);
        return pool.Take(template, scene, position, rotation);
    }

    /// <summary>Ends <paramref name="target"/> after <paramref name="delay"/> seconds: back to the pool, or destroyed.</summary>
    public static void Release(SceneObject? target, float delay)
    {
        if (!target.IsAlive())
            return;
        if (target!.Scene is not { } scene || !Live(scene, out var pool) || !pool._templateOf.ContainsKey(target))
        {
            SceneObjects.Destroy(target, delay);
            return;
        }
        pool.Schedule(target, Time.time + MathF.Max(delay, 0f));
    }

    /// <summary>As <see cref="Release"/>, but a look that fades out goes back as soon as its fade has hidden it, within <paramref name="life"/>.</summary>
    /// <remarks>For effects that only show something: a hidden spark held for the rest of its life would only make the pool bigger.</remarks>
    public static void ReleaseWhenFaded(SceneObject? target, float life)
    {
        if (target.IsAlive() && target!.GetComponent<EffectFade>() is { fades: true } fade)
            life = MathF.Min(life, fade.duration);
        Release(target, life);
    }

    protected override void Update()
    {
        var now = Time.time;
        for (var i = _due.Count - 1; i >= 0; i--)
        {
            var (obj, due) = _due[i];
            if (due > now && obj.IsAlive())
                continue;
            _due[i] = _due[^1];
            _due.RemoveAt(_due.Count - 1);
            Return(obj);
        }
    }

    private SceneObject Take(SceneObject template, Scene scene, Vector3 position, Quaternion rotation)
    {
        if (!_free.TryGetValue(template, out var stack))
            _free[template] = stack = new Stack<SceneObject>();
        while (stack.TryPop(out var spent))
        {
            FreeCount--;
            if (!spent.IsAlive())
            {
                _templateOf.Remove(spent);
                continue;
            }
            Place(spent, position, rotation);
            spent.SetActive(true);
            // An effect plays its look once when first made; a reused one starts it over.
            spent.GetComponent<EffectFade>()?.Play();
            return spent;
        }
        // Instances destroyed while out (a cleared stage destroys its shots) are forgotten now and then, not every frame.
        if (_templateOf.Count > 2 * (FreeCount + _due.Count) + 256)
            ForgetDead();
        var made = Place(SceneObjects.Instantiate(template, scene), position, rotation);
        _templateOf[made] = template;
        return made;
    }

    // A second release keeps the earlier end: whoever wants the object gone first wins.
    private void Schedule(SceneObject target, float due)
    {
        for (var i = 0; i < _due.Count; i++)
        {
            if (!ReferenceEquals(_due[i].Obj, target))
                continue;
            _due[i] = (target, MathF.Min(_due[i].Due, due));
            return;
        }
        if (due <= Time.time)
            Return(target);
        else
            _due.Add((target, due));
    }

    private void Return(SceneObject obj)
    {
        if (!obj.IsAlive() || !_templateOf.TryGetValue(obj, out var template))
        {
            _templateOf.Remove(obj);
            return;
        }
        if (!obj.ActiveSelf)
            return;
        var stack = _free[template];
        if (stack.Count >= MaxFreePerTemplate)
        {
            _templateOf.Remove(obj);
            SceneObjects.Destroy(obj);
            return;
        }
        obj.SetParent(null, worldPositionStays: true);
        obj.SetActive(false);
        stack.Push(obj);
        FreeCount++;
    }

    private void ForgetDead()
    {
        foreach (var obj in _templateOf.Keys)
        {
            if (!obj.IsAlive())
                _dead.Add(obj);
        }
        foreach (var obj in _dead)
            _templateOf.Remove(obj);
        _dead.Clear();
    }

    private static SceneObject Place(SceneObject obj, Vector3 position, Quaternion rotation)
    {
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        return obj;
    }

    private static bool Live(Scene scene, out ShotPool pool)
    {
        pool = instance!;
        return instance.IsAlive() && ReferenceEquals(instance!.SceneObject.Scene, scene);
    }
}
