using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle.areas;

namespace Orvanel.Game.art.effects;

/// <summary>The strikes of the class skill cards: lightning from above, fire bursts, a shadow cross, frost shards and the frost bolt.</summary>
/// <remarks>Each area lands on a foe and hurts what stands within its ring; its colour says its school at a glance.</remarks>
public static class ClassEffectLooks
{
    // Effects land at the foe's feet; a unit's body is about this high above them.
    private const float BodyLift = 0.9f;

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        ["Effect/AxeCleave"] = () => Area("Effect/AxeCleave", new(EffectShape.Arc, Palette.Normal, 3.2f, 0.45f), 2.5f, Palette.Normal, isOnHit: true),
        ["Effect/ThunderStrike"] = () => Lightning("Effect/ThunderStrike", Palette.Rare),
        ["Effect/ShadowStrike"] = () => ShadowCross("Effect/ShadowStrike", Palette.Undead),
        ["Effect/FireBurst"] = () => Area("Effect/FireBurst", new(EffectShape.Burst, Palette.Legendary, 2.4f, 0.7f), 2.2f, Palette.Myth, isOnHit: false),
        ["Effect/HolyBurst"] = () => Area("Effect/HolyBurst", new(EffectShape.Ring, Palette.Glow, 2.6f, 0.6f), 2.2f, Palette.Legendary, isOnHit: false),
        ["Effect/PoisonBurst"] = () => Area("Effect/PoisonBurst", new(EffectShape.Burst, Palette.Orc, 2.2f, 0.8f), 2.2f, Palette.Orc, isOnHit: false),
        ["Effect/FrostShatter"] = () => Shatter("Effect/FrostShatter", Palette.Elf),
        ["Effect/DeathShatter"] = () => Shatter("Effect/DeathShatter", Palette.Undead),
        ["Effect/BloodShatter"] = () => Shatter("Effect/BloodShatter", Palette.Myth),
        ["Effect/RuneShatter"] = () => Shatter("Effect/RuneShatter", Palette.Epic),
        ["Shot/FrostBolt"] = FrostBolt.Build,
    };

    /// <summary>Builds every template once into the store; paths already there are left as they are.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var (path, build) in Templates)
        {
            if (!resources.Contains(path))
                resources.Register(path, build());
        }
    }

    // A bolt drops from high above onto the foe; the flash where it lands is the area.
    private static SceneObject Lightning(string name, Color color)
    {
        var root = Area(name, new(EffectShape.Flash, color, 1.8f, 0.45f), 2f, color, isOnHit: true);
        var bolt = new List<Vector3>();
        for (var i = 0; i <= 6; i++)
            bolt.Add(new Vector3(i % 2 == 0 ? 0f : (i % 4 == 1 ? 0.35f : -0.3f), 7f - i * 7f / 6f, 0f));
        Line(root, "Glow", bolt, 0.5f, color.WithAlpha(0.45f), EffectShapes.SortingOrder);
        Line(root, "Bolt", bolt, 0.16f, Palette.HighlightOf(color), EffectShapes.SortingOrder + 1);
        return root;
    }

    // Two blades cross on the foe: the assassin strikes from its shadow.
    private static SceneObject ShadowCross(string name, Color color)
    {
        var root = Area(name, new(EffectShape.Burst, color, 1.6f, 0.5f), 2f, color, isOnHit: true);
        foreach (var side in new[] { 1f, -1f })
        {
            List<Vector3> cut = [new(-0.9f * side, 1.9f, 0f), new(0.9f * side, 0.1f, 0f)];
            Line(root, "Cut", cut, 0.22f, color.WithAlpha(0.8f), EffectShapes.SortingOrder + 1);
            Line(root, "Edge", cut, 0.08f, Palette.HighlightOf(color), EffectShapes.SortingOrder + 2);
        }
        return root;
    }

    // A frozen foe breaks: shards fly out and cut what stands around it.
    private static SceneObject Shatter(string name, Color color)
    {
        var root = Area(name, new(EffectShape.Burst, color, 2f, 0.7f), 2.4f, color, isOnHit: true);
        var before = root.ChildCount;
        EffectShapes.Rays(root, 8, 0.5f, 1.4f, 0.12f, Palette.Elf);
        for (var i = before; i < root.ChildCount; i++)
            root.GetChild(i).Transform.LocalPosition += new Vector3(0f, BodyLift, 0f);
        return root;
    }

    private static SceneObject Area(string name, EffectLook look, float range, Color ring, bool isOnHit)
    {
        var root = EffectShapes.Build(name, look);
        // The burst flares on the foe's body; only the ring lies on the ground at its feet.
        foreach (var part in root.Children)
            part.Transform.LocalPosition += new Vector3(0f, BodyLift, 0f);
        var area = root.AddComponent<AOEDamage>();
        // The area hands its own flag to every record it applies, so it has to agree with the entry that arms it.
        (area.range, area.isOnHit, area.hitEffect) = (range, isOnHit, ShotLooks.Sparks(ring));
        var edge = root.CreateChild("Ring").AddComponent<ShapeRenderer>();
        (edge.Shape, edge.Size, edge.Fill) = (ShapeKind.Ellipse, new Vector2(range * 2f, range * 2f * AreaLooks.GroundSquash), ring.WithAlpha(0.18f));
        (edge.Outline, edge.OutlineWidth, edge.SortingOrder) = (ring.WithAlpha(0.75f), range * 0.05f, -1);
        return root;
    }

    internal static void Line(SceneObject root, string name, List<Vector3> points, float width, Color color, int order)
    {
        var line = root.CreateChild(name).AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Points.AddRange(points);
        (line.Width, line.Color, line.SortingOrder) = (width, color, order);
    }
}
