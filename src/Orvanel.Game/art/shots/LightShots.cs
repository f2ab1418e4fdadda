/*
 * Builds two light shots from one recipe that differs in scale, speed and colours. Arrow and Lance
 * each make their own spark effect and pass it to Build, which sets up the shot component, then
 * adds halo, shaft, head, fletching and trail around the root's origin. Shaft and vanes are lines,
 * while the halo and head come from Oval.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.art.shots;

/// <summary>The holy shots of the light cards: a golden arrow, and a lance of light twice its size and brighter.</summary>
/// <remarks>Drawn along local +x, the way a shot faces in flight; a halo sits under each so it reads over any backdrop.</remarks>
public static class LightShots
{
    public static SceneObject Arrow() => Build("Shot/LightArrow", 1.5f, speed: 16f, Palette.Legendary, Sparks(Palette.Glow, 1.1f));

    /// <summary>
    /// The scale of 3 is twice the arrow's 1.5, and the spark size doubles with it, from 1.1 to
    /// 2.2. Core and spark colours are swapped between the two.
    /// </summary>
    public static SceneObject Lance() => Build("Shot/LightLance", 3f, speed: 12f, Palette.Glow, Sparks(Palette.Legendary, 2.2f));

    /// <summary>
    /// The factor s multiplies offsets, sizes and line widths, but not speed, elevation or trail
    /// time. The hit effect is sized by the caller, so a new scale needs a matching spark size.
    /// </summary>
    private static SceneObject Build(string name, float s, float speed, Color core, SceneObject hit)
    {
        var root = SceneObject.CreateTemplate(name);
        var shot = root.AddComponent<HeroShootObj>();
        shot.type = HeroShootObj._Type.Projectile;
        (shot.speed, shot.elevation, shot.falloffRange) = (speed, 1f, 6f);
        // The halo spans -0.7 to 0.6 times s along x, enough to reach past the vanes' ends at
        // -0.56.
        Oval(root, new Vector2(-0.05f * s, 0f), new Vector2(1.3f * s, 0.42f * s), Palette.Glow.WithAlpha(0.22f), outline: false);
        Shaft(root, s, core);
        Head(root, s, core);
        Fletching(root, s, core);
        var trail = root.AddComponent<TrailRenderer>();
        (trail.Time, trail.Width, trail.Color, trail.EndColor) = (0.22f, 0.2f * s, Palette.Glow.WithAlpha(0.75f), Palette.Legendary.WithAlpha(0f));
        // The trail goes one step under the arrow's own parts.
        trail.SortingOrder = ShotLooks.SortingOrder - 1;
        shot.trailList.Add(trail);
        shot.effectHit = hit;
        return root;
    }

    private static void Shaft(SceneObject root, float s, Color core)
    {
        var line = root.CreateChild("Shaft").AddComponent<LineRenderer>();
        // The points are relative to the child, so the shaft moves and turns with the shot. In
        // world space it would stay where it was drawn.
        line.UseWorldSpace = false;
        line.Points.AddRange([new Vector3(-0.55f * s, 0f, 0f), new Vector3(0.32f * s, 0f, 0f)]);
        (line.Width, line.Color, line.EndColor, line.SortingOrder) = (0.09f * s, Palette.Legendary, Palette.HighlightOf(core), ShotLooks.SortingOrder);
    }

    // A square turned on its corner, stretched forward: the point of the arrow.
    private static void Head(SceneObject root, float s, Color core)
    {
        // Oval draws whatever kind it is given; here a rectangle, whose outline is 12% of its
        // side.
        var head = Oval(root, new Vector2(0.4f * s, 0f), new Vector2(0.17f * s, 0.17f * s), Palette.HighlightOf(core), outline: true, ShapeKind.Rectangle);
        head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        head.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);
        Oval(root, new Vector2(0.36f * s, 0f), new Vector2(0.12f * s, 0.12f * s), Palette.Parchment, outline: false);
    }

    private static void Fletching(SceneObject root, float s, Color core)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            var vane = root.CreateChild("Vane").AddComponent<LineRenderer>();
            vane.UseWorldSpace = false;
            // Each vane sweeps back from the shaft, and side mirrors it across the axis: at s =
            // 1.5 the tips lie at y 0.18 and -0.18.
            vane.Points.AddRange([new Vector3(-0.38f * s, 0f, 0f), new Vector3(-0.56f * s, 0.12f * s * side, 0f)]);
            (vane.Width, vane.Color, vane.EndColor, vane.SortingOrder) = (0.05f * s, core, core.WithAlpha(0.4f), ShotLooks.SortingOrder);
        }
    }

    private static SceneObject Oval(SceneObject root, Vector2 at, Vector2 size, Color fill, bool outline, ShapeKind kind = ShapeKind.Ellipse)
    {
        var part = root.CreateChild(kind.ToString());
        part.Transform.LocalPosition = new Vector3(at, 0f);
        var shape = part.AddComponent<ShapeRenderer>();
        (shape.Shape, shape.Size, shape.Fill, shape.SortingOrder) = (kind, size, fill, ShotLooks.SortingOrder);
        if (outline)
            (shape.Outline, shape.OutlineWidth) = (Palette.OutlineOf(fill), MathF.Min(size.X, size.Y) * 0.12f);
        return part;
    }

    private static SceneObject Sparks(Color color, float size) => EffectShapes.Build("LightSparks", new EffectLook(EffectShape.Sparks, color, size, 0.35f));
}
