using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>The enemy's spawn points: just off the right edge of the battle view, spread in depth.</summary>
/// <remarks>
/// The camera shows about x −16 to +20 around the hero at the origin, so groups enter from out of sight. Depth stays
/// within a metre of the battle line: a melee soldier measures its reach to the line's centre, and one standing far
/// off it would never come within range.
/// </remarks>
public static class SpawnPoints
{
    /// <summary>Where groups enter, as (x, z) on the ground.</summary>
    public static readonly IReadOnlyList<Vector3> Places =
    [
        new(26f, 0f, 0f),
        new(27.5f, 0f, -1f),
        new(29f, 0f, 1f),
        new(30.5f, 0f, -0.5f),
        new(32f, 0f, 0.5f),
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
