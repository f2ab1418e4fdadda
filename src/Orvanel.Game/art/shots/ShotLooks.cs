/*
 * Maps resource paths to builders of shot and area templates, and supplies the sorting order and
 * sparks that the other shot builders share. Register walks the table and stores one built tree
 * for each path still missing. Projectile, Beam and Lightning each set the shot's type and fill
 * the matching renderer list: trails, lines or lightning renderers.
 */
using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.art.shots;

/// <summary>The shot and area templates in one look: glowing line strips over a pale core, rings on the ground, sparks at the hit.</summary>
public static class ShotLooks
{
    /// <summary>Shots draw over units and effects, so a beam is never lost behind the blast it causes.</summary>
    public const int SortingOrder = EffectShapes.SortingOrder + 5;

    /// <summary>
    /// The values are functions, so filling the table builds no scene objects, and every call
    /// yields a separate tree. Paths match case-sensitively. Each path is repeated as the
    /// template's name in its builder, so change both together.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        ["Shot/Arrow"] = () => Projectile("Shot/Arrow", Palette.Parchment, Palette.UnderGround, 0.1f),
        ["Shot/MagicBolt"] = () => Projectile("Shot/MagicBolt", Palette.Rare, Palette.Rare, 0.25f),
        ["Shot/DarkBolt"] = () => Projectile("Shot/DarkBolt", Palette.Undead, Palette.Undead, 0.25f),
        ["Shot/Beam"] = () => Beam("Shot/Beam", Palette.Glow),
        ["Shot/Lightning"] = () => Lightning("Shot/Lightning", Palette.Rare),
        ["Shot/LightArrow"] = LightShots.Arrow,
        ["Shot/LightLance"] = LightShots.Lance,
        ["Area/Blast"] = () => AreaLooks.Ring("Area/Blast", Palette.Legendary, 2.5f),
        ["Area/Frost"] = () => AreaLooks.Ring("Area/Frost", Palette.Elf, 3f, area => (area.isFrost, area.frostTime) = (true, 1.5f)),
        ["Area/Fire"] = () => AreaLooks.Ring("Area/Fire", Palette.Myth, 2f, area =>
        {
            (area.isFire, area.isLoop, area.loopCount, area.loopTime) = (true, true, 4, 0.5f);
            // The riders run after the range is set and before the ring is drawn, on an area that
            // belongs to this template alone.
            area.damageType.Add("Fire");
        }),
    };

    /// <summary>Builds every template once into the store; paths already there are left as they are.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var (path, build) in Templates)
        {
            // The check comes before build(), so a taken path costs no work. Whatever was
            // registered first wins, and a second call on the same store adds nothing.
            if (!resources.Contains(path))
                resources.Register(path, build());
        }
    }

    /// <summary>
    /// All sizes follow from thickness: the arrow's 0.1 gives a head of 0.4 by 0.2, an outline of
    /// 0.04 and a trail 0.16 wide. Trail and sparks take the glow colour, the head the body colour.
    /// </summary>
    private static SceneObject Projectile(string name, Color glow, Color body, float thickness)
    {
        var root = SceneObject.CreateTemplate(name);
        var shot = root.AddComponent<HeroShootObj>();
        shot.type = HeroShootObj._Type.Projectile;
        shot.speed = 24f;
        shot.elevation = 1.5f;
        shot.falloffRange = 6f;
        var head = root.CreateChild("Head").AddComponent<ShapeRenderer>();
        (head.Shape, head.Size, head.Fill) = (ShapeKind.Ellipse, new Vector2(thickness * 4f, thickness * 2f), Palette.HighlightOf(body));
        (head.Outline, head.OutlineWidth, head.SortingOrder) = (Palette.OutlineOf(body), thickness * 0.4f, SortingOrder);
        var trail = root.AddComponent<TrailRenderer>();
        (trail.Time, trail.Width, trail.Color, trail.EndColor) = (0.18f, thickness * 1.6f, glow.WithAlpha(0.8f), glow.WithAlpha(0f));
        // One step lower, so the trail doesn't cover the head.
        trail.SortingOrder = SortingOrder - 1;
        shot.trailList.Add(trail);
        shot.effectHit = Sparks(glow);
        return root;
    }

    private static SceneObject Beam(string name, Color color)
    {
        var root = SceneObject.CreateTemplate(name);
        var shot = root.AddComponent<HeroShootObj>();
        shot.type = HeroShootObj._Type.Beam;
        // The glow is four times the core's width; both thin together as the beam ends.
        shot.lines.Add(Line(root, "Glow", 1.6f, color.WithAlpha(0.45f), SortingOrder));
        // The core sits one step above the wider glow, which would otherwise veil it.
        shot.lines.Add(Line(root, "Core", 0.4f, Palette.HighlightOf(color), SortingOrder + 1));
        shot.effectHit = Sparks(color);
        return root;
    }

    private static SceneObject Lightning(string name, Color color)
    {
        var root = SceneObject.CreateTemplate(name);
        var shot = root.AddComponent<HeroShootObj>();
        shot.type = HeroShootObj._Type.Lightning;
        // The width is read from the component itself, so the renderer starts out in step with the
        // shot's own lightningWidth.
        shot.lightningRenderers.Add(Line(root, "Bolt", shot.lightningWidth, Palette.HighlightOf(color), SortingOrder));
        shot.effectHit = Sparks(color);
        return root;
    }

    /// <summary>The flash and sparks where a shot lands, in the shot's colour.</summary>
    public static SceneObject Sparks(Color color) => EffectShapes.Build("Sparks", new EffectLook(EffectShape.Sparks, color, 0.9f, 0.3f));

    /// <summary>
    /// These lines use world space and get no points here. Whatever fires the shot has to supply
    /// start and end as world positions.
    /// </summary>
    private static LineRenderer Line(SceneObject root, string name, float width, Color color, int order)
    {
        var line = root.CreateChild(name).AddComponent<LineRenderer>();
        (line.UseWorldSpace, line.Width, line.Color, line.SortingOrder) = (true, width, color, order);
        return line;
    }
}
