using System.Numerics;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.Physics;

/// <summary>The colliders of the running scenes, answered in creation order so results are stable.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];

    internal PhysicsWorld(GameLoop loop) => loop.World.ComponentsDestroyed += () => _colliders.RemoveAll(static c => c.IsDestroyed);

    /// <summary>Every enabled collider on an active object in the layer mask that touches the sphere.</summary>
    public Collider[] OverlapSphere(Vector3 centre, float radius, int layerMask = ~0)
    {
        var results = new List<Collider>();
        OverlapSphere(centre, radius, results, layerMask);
        return results.ToArray();
    }

    /// <summary>Adds the hits to <paramref name="results"/> without allocating; answers how many were added.</summary>
    public int OverlapSphere(Vector3 centre, float radius, List<Collider> results, int layerMask = ~0)
    {
        var added = 0;
        foreach (var collider in _colliders)
        {
            if (!collider.IsActiveAndEnabled || (layerMask & (1 << collider.SceneObject.Layer)) == 0)
                continue;
            if (collider.OverlapsSphere(centre, radius))
            {
                results.Add(collider);
                added++;
            }
        }
        return added;
    }

    internal void Add(Collider collider)
    {
        var index = _colliders.Count;
        while (index > 0 && _colliders[index - 1].order > collider.order)
            index--;
        _colliders.Insert(index, collider);
    }
}
