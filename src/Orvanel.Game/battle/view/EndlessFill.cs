using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>Keeps a row of sprite variants covering the view: adds at an edge that comes into view, drops what fell far behind.</summary>
public static class EndlessFill
{
    private const int MaxPerFrame = 64;

    private static readonly SeededRandom Fallback = new(7);

    /// <summary>The camera the battle is seen through, re-read as the stage changes.</summary>
    /// <remarks>The stage's camera is the running loop's main camera.</remarks>
    public static Camera2D? StageCamera() => Camera2D.Main;

    /// <summary>Spawns a copy of <paramref name="variant"/> at its own place and turn, active, under <paramref name="root"/>.</summary>
    public static SpriteRenderer Spawn(SceneObject variant, Transform root)
    {
        var copy = SceneObjects.Instantiate(variant, root.SceneObject);
        copy.Transform.Position = variant.Transform.Position;
        copy.Transform.Rotation = variant.Transform.Rotation;
        copy.SetActive(true);
        return copy.GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"The variant '{variant.Name}' has no SpriteRenderer to fill the view with.");
    }

    /// <summary>Adds a random variant beyond each end of the row whose edge has come into view by more than <paramref name="threshold"/>.</summary>
    public static void Fill(List<SpriteRenderer> row, IReadOnlyList<SceneObject> variants, Camera2D cam, float threshold, float extraOffset,
        Transform root, IRandomSource? random = null)
    {
        if (row.Count == 0 || variants.Count == 0)
            return;
        var pick = random ?? GameHost.Current?.Random ?? Fallback;
        if (WhollyOutOfView(row, cam))
            Restart(row, variants[pick.Range(0, variants.Count)], cam, root);
        // One a side each frame would leave a gap behind a fast camera; keep adding until the edge lies outside,
        // bounded so that zero-width variants cannot spin forever.
        for (var added = 0; added < MaxPerFrame && CameraUtils.rightEdgeIn(row[^1], cam, threshold); added++)
            row.Add(Beside(row[^1], variants[pick.Range(0, variants.Count)], 1f, extraOffset, root));
        for (var added = 0; added < MaxPerFrame && CameraUtils.leftEdgeIn(row[0], cam, threshold); added++)
            row.Insert(0, Beside(row[0], variants[pick.Range(0, variants.Count)], -1f, extraOffset, root));
    }

    /// <summary>Destroys every sprite more than <paramref name="threshold"/> out of view, never the last one.</summary>
    public static void Clear(List<SpriteRenderer> row, Camera2D cam, float threshold)
    {
        for (var i = row.Count - 1; i >= 0 && row.Count > 1; i--)
        {
            if (!CameraUtils.outOfView(row[i], cam, threshold))
                continue;
            SceneObjects.Destroy(row[i].SceneObject);
            row.RemoveAt(i);
        }
    }

    private static bool WhollyOutOfView(List<SpriteRenderer> row, Camera2D cam)
    {
        var x = cam.Transform.Position.X;
        var half = CameraUtils.getCamWidth(cam);
        var right = row[^1].Transform.Position.X + CameraUtils.getWidth(row[^1]);
        var left = row[0].Transform.Position.X - CameraUtils.getWidth(row[0]);
        return right < x - half || left > x + half;
    }

    // After a jump, such as the camera's return to its start, the row cannot be grown across the distance: it starts
    // again in the middle of the view, and the old pieces go, since a gap between them and it could come into view.
    private static void Restart(List<SpriteRenderer> row, SceneObject variant, Camera2D cam, Transform root)
    {
        foreach (var sprite in row)
            SceneObjects.Destroy(sprite.SceneObject);
        row.Clear();
        var fresh = Spawn(variant, root);
        var at = fresh.Transform.Position;
        fresh.Transform.Position = at with { X = cam.Transform.Position.X };
        row.Add(fresh);
    }

    // At the neighbour's x, the variant's own height and turn, then pushed along its own x by both half widths.
    private static SpriteRenderer Beside(SpriteRenderer neighbour, SceneObject variant, float side, float extraOffset, Transform root)
    {
        var sprite = Spawn(variant, root);
        var copy = sprite.SceneObject;
        var at = neighbour.Transform.Position;
        copy.Transform.Position = new Vector3(at.X, variant.Transform.Position.Y, at.Z);
        var step = side * (CameraUtils.getWidth(sprite) + CameraUtils.getWidth(neighbour) + extraOffset);
        copy.Transform.Position += Vector3.Transform(Vector3.UnitX, copy.Transform.Rotation) * step;
        return sprite;
    }
}
