using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>The enemy's spawn points: just off the right edge of the battle view, spread in depth.</summary>
/// <remarks>The camera shows about x −10 to +11 around the hero at the origin, so groups enter from out of sight.</remarks>
public static class SpawnPoints
{
    /// <summary>Where groups enter, as (x, z) on the ground.</summary>
    public static readonly IReadOnlyList<Vector3> Places =
    [
        new(16f, 0f, 0f),
        new(17f, 0f, -2.5f),
        new(18f, 0f, 2.5f),
        new(19f, 0f, -1.25f),
        new(20f, 0f, 1.25f),
    ];

    /// <summary>Creates one marker object per place under <paramref name="root"/> and answers them in order.</summary>
    public static List<SceneObject> Build(SceneObject root)
    {
        var points = new List<SceneObject>(Places.Count);
        for (var i = 0; i < Places.Count; i++)
        {
            var point = root.Scene!.CreateObject("SpawnPoint" + i);
            point.SetParent(root);
            point.Transform.Position = Places[i];
            points.Add(point);
        }
        return points;
    }
}
