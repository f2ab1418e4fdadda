/*
 * Builds the frost bolt as one template tree: a root with the shot component and trail, and child
 * shapes for glow, shard and glint. Build sets the flight values, adds the shapes through Part,
 * then links the trail and the hit effect to the shot. Each call makes a new tree, including its
 * own hit effect.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.art.shots;

/// <summary>The frost cards' bolt: a pale ice shard with a cold trail, bursting into frost where it lands.</summary>
/// <remarks>Drawn along local +x, the way a shot faces in flight.</remarks>
public static class FrostBolt
{
    public static SceneObject Build()
    {
        var root = SceneObject.CreateTemplate("Shot/FrostBolt");
        var shot = root.AddComponent<HeroShootObj>();
        shot.type = HeroShootObj._Type.Projectile;
        (shot.speed, shot.elevation, shot.falloffRange) = (18f, 1.2f, 6f);
        // The three shapes share one sorting order, so only their creation order, glow first and
        // glint last, sets them apart.
        Part(root, Vector2.Zero, new Vector2(1.5f, 0.6f), ShapeKind.Ellipse, Palette.Elf.WithAlpha(0.25f), outline: false);
        // A square turned on its corner and drawn out forward: the shard.
        var shard = Part(root, new Vector2(0.1f, 0f), new Vector2(0.36f, 0.36f), ShapeKind.Rectangle, Palette.HighlightOf(Palette.Elf), outline: true);
        shard.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        shard.Transform.LocalScale = new Vector3(2f, 0.8f, 1f);
        Part(root, new Vector2(0.22f, 0.03f), new Vector2(0.14f, 0.1f), ShapeKind.Ellipse, Palette.Glow, outline: false);
        var trail = root.AddComponent<TrailRenderer>();
        (trail.Time, trail.Width, trail.Color, trail.EndColor) = (0.25f, 0.3f, Palette.Elf.WithAlpha(0.8f), Palette.Glow.WithAlpha(0f));
        // One step below the shapes, so the trail stays behind the shard.
        trail.SortingOrder = ShotLooks.SortingOrder - 1;
        shot.trailList.Add(trail);
        shot.effectHit = EffectShapes.Build("FrostSparks", new EffectLook(EffectShape.Burst, Palette.Elf, 1.4f, 0.4f));
        return root;
    }

    private static SceneObject Part(SceneObject root, Vector2 at, Vector2 size, ShapeKind kind, Color fill, bool outline)
    {
        // Children are named after their shape kind, so glow and glint are both "Ellipse" and a
        // lookup by name can't tell them apart.
        var part = root.CreateChild(kind.ToString());
        part.Transform.LocalPosition = new Vector3(at, 0f);
        var shape = part.AddComponent<ShapeRenderer>();
        (shape.Shape, shape.Size, shape.Fill, shape.SortingOrder) = (kind, size, fill, ShotLooks.SortingOrder);
        // The outline is 12% of the shorter side: 0.36 gives the shard about 0.043.
        if (outline)
            (shape.Outline, shape.OutlineWidth) = (Palette.OutlineOf(fill), MathF.Min(size.X, size.Y) * 0.12f);
        return part;
    }
}
