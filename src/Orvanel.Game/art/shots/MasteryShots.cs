/*
 * Builds the mastery shots as template trees. Both kinds start in Shot, which makes the root and
 * its projectile component. Orb then adds a glow, ball, glint, trail and coloured sparks, while
 * Axe assembles three rectangles and a hit effect that carries an area. Piece gives solid parts
 * their outline and the common shot sorting order.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.art.shots;

/// <summary>The mastery tree's shots: balls of ice and magic with a glow and a tail, and a thrown axe.</summary>
/// <remarks>Drawn along local +x, the way a shot faces in flight.</remarks>
public static class MasteryShots
{
    public static SceneObject IceBall() => Orb("Shot/MAG1_2_1", Palette.Elf, 0.55f, speed: 14f);

    public static SceneObject WeaponBolt() => Orb("Shot/MAG1_3_1", Palette.Epic, 0.42f, speed: 20f);

    public static SceneObject FireBolt() => Orb("Shot/MAG1_1", Palette.Legendary, 0.48f, speed: 18f);

    /// <summary>An axe head on a short haft; where it lands it leaves a small area, which its stun mastery arms.</summary>
    public static SceneObject Axe()
    {
        var (root, shot) = Shot("Shot/PHI1_2", speed: 16f, elevation: 2.2f);
        // The haft spans x -0.525 to 0.225, so the blade, from 0.05 to 0.31, sits over its front
        // end.
        Piece(root, new Vector2(-0.15f, 0f), new Vector2(0.75f, 0.09f), Palette.UnderGround);
        Piece(root, new Vector2(0.18f, 0.1f), new Vector2(0.26f, 0.34f), Palette.Normal);
        Piece(root, new Vector2(0.24f, 0.14f), new Vector2(0.1f, 0.2f), Palette.HighlightOf(Palette.Normal));
        var hit = EffectShapes.Build("AxeHit", new EffectLook(EffectShape.Sparks, Palette.Normal, 1.2f, 0.35f));
        // The area belongs to the hit effect, not to the flying axe. Only its range is set here;
        // its other values stay at the component's defaults.
        hit.AddComponent<AOEDamage>().range = 1.2f;
        shot.effectHit = hit;
        return root;
    }

    private static SceneObject Orb(string name, Color color, float size, float speed)
    {
        var (root, shot) = Shot(name, speed, elevation: 1.2f);
        // The glow is twice the ball's size, so the ice ball of 0.55 gets a glow of 1.1.
        EffectShapes.Blob(root, Vector2.Zero, size * 2f, color.WithAlpha(0.28f));
        Piece(root, Vector2.Zero, new Vector2(size, size), Palette.HighlightOf(color), ShapeKind.Ellipse);
        var glint = EffectShapes.Part(root, new Vector2(size * 0.12f, size * 0.16f), new Vector2(size * 0.3f, size * 0.3f), ShapeKind.Ellipse, Palette.Parchment);
        // The glint is lifted one step above the ball, which would otherwise share or cover its
        // layer.
        glint.GetComponent<ShapeRenderer>()!.SortingOrder = ShotLooks.SortingOrder + 1;
        var trail = root.AddComponent<TrailRenderer>();
        (trail.Time, trail.Width, trail.Color, trail.EndColor) = (0.2f, size * 0.7f, color.WithAlpha(0.8f), color.WithAlpha(0f));
        // The tail goes one step below the ball, so it is seen only behind it.
        trail.SortingOrder = ShotLooks.SortingOrder - 1;
        shot.trailList.Add(trail);
        shot.effectHit = ShotLooks.Sparks(color);
        return root;
    }

    private static (SceneObject Root, HeroShootObj Shot) Shot(string name, float speed, float elevation)
    {
        var root = SceneObject.CreateTemplate(name);
        var shot = root.AddComponent<HeroShootObj>();
        (shot.type, shot.speed, shot.elevation, shot.falloffRange) = (HeroShootObj._Type.Projectile, speed, elevation, 6f);
        return (root, shot);
    }

    private static void Piece(SceneObject root, Vector2 at, Vector2 size, Color fill, ShapeKind kind = ShapeKind.Rectangle)
    {
        var part = EffectShapes.Part(root, at, size, kind, fill);
        // EffectShapes.Part must return an object with a ShapeRenderer, as the null check is
        // waived. The outline is 15% of the shorter side.
        var shape = part.GetComponent<ShapeRenderer>()!;
        (shape.Outline, shape.OutlineWidth, shape.SortingOrder) = (Palette.OutlineOf(fill), MathF.Min(size.X, size.Y) * 0.15f, ShotLooks.SortingOrder);
    }
}
