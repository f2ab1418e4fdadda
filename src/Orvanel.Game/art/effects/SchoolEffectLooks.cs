using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle.areas;

namespace Orvanel.Game.art.effects;

/// <summary>The blasts of the skill-card schools: each one an effect over a ground ring as wide as the area it hits.</summary>
/// <remarks>They spawn at the feet of whoever they land on, so each shape is lifted to where it belongs on the body.</remarks>
public static class SchoolEffectLooks
{
    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        ["Effect/PCE3"] = SparkStrike,
        ["Effect/PCE13"] = LightningColumn,
        ["Effect/PCD0"] = () => ShadowBurst("Effect/PCD0", 1.8f, 2f),
        ["Effect/PCD14"] = () => ShadowBurst("Effect/PCD14", 2.2f, 2.5f),
        ["Effect/PCLF2"] = Rockfall,
        ["Effect/PCLF3"] = LashingVines,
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

    // A bolt out of the sky onto one foe, crackling where it lands.
    private static SceneObject SparkStrike()
    {
        var root = Armed("Effect/PCE3", new EffectLook(EffectShape.Sparks, Palette.Rare, 1.4f, 0.8f), 1.8f, lift: 1.2f);
        Bolt(root, 4.5f, 0.6f, 0.14f);
        return root;
    }

    private static SceneObject LightningColumn()
    {
        var root = Armed("Effect/PCE13", new EffectLook(EffectShape.Column, Palette.Rare, 3.2f, 1.1f), 3f, lift: 0f);
        Bolt(root, 5.5f, 0.9f, 0.22f);
        Bolt(root, 5f, -0.7f, 0.12f);
        return root;
    }

    private static SceneObject ShadowBurst(string path, float size, float range) =>
        Armed(path, new EffectLook(EffectShape.Burst, Palette.Undead, size, 1.1f), range, lift: size * 0.55f);

    // Rocks drop from above the foe and crack on the ground in a puff of dust.
    private static SceneObject Rockfall()
    {
        var root = Armed("Effect/PCLF2", new EffectLook(EffectShape.Dust, Palette.UnderGround, 2.4f, 1.2f), 2f, lift: 0.1f);
        Vector3[] rocks = [new(-0.7f, 3.2f, 0f), new(0.15f, 4f, 0f), new(0.8f, 3.5f, 0f), new(-0.2f, 4.8f, 0f)];
        for (var i = 0; i < rocks.Length; i++)
            Rock(root, rocks[i], 0.45f + 0.12f * (i % 2), i * 0.07f);
        return root;
    }

    // Thorned vines whip up out of the ground around the foe.
    private static SceneObject LashingVines()
    {
        var root = Armed("Effect/PCLF3", new EffectLook(EffectShape.Arc, Palette.Orc, 2f, 1.1f), 2.2f, lift: 1f);
        foreach (var (x, lean) in new[] { (-0.9f, 1f), (0f, -1f), (0.8f, 1f) })
            Vine(root, x, lean);
        return root;
    }

    // The effect's own look, raised off the ground, over the ring of the area it carries.
    private static SceneObject Armed(string path, EffectLook look, float range, float lift)
    {
        var root = EffectShapes.Build(path, look);
        foreach (var child in root.Children)
            child.Transform.LocalPosition += new Vector3(0f, lift, 0f);
        var area = root.AddComponent<AOEDamage>();
        area.range = range;
        area.hitEffect = ShotLooks.Sparks(look.Color);
        AreaLooks.Ground(root, look.Color, range);
        return root;
    }

    // A jagged line from high up down to the ground, glowing pale at its foot.
    private static void Bolt(SceneObject root, float height, float sway, float width)
    {
        var points = new List<Vector3>();
        for (var i = 0; i <= 5; i++)
            points.Add(new Vector3(i is 0 or 5 ? 0f : sway * (i % 2 == 0 ? 0.4f : -0.4f), height * (1f - i / 5f), 0f));
        EffectShapes.Line(root, points, width, Palette.Rare.WithAlpha(0.5f), Palette.HighlightOf(Palette.Glow));
    }

    private static void Rock(SceneObject root, Vector3 from, float size, float delay)
    {
        var rock = root.CreateChild("Rock");
        rock.Transform.LocalPosition = from;
        EffectShapes.Part(rock, Vector2.Zero, new Vector2(size, size * 0.8f), ShapeKind.Rectangle, Palette.UnderGround)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f + from.X);
        EffectShapes.Blob(rock, new Vector2(-size * 0.12f, size * 0.12f), size * 0.3f, Palette.HighlightOf(Palette.UnderGround));
        EffectShapes.Line(rock, [new Vector3(0f, size * 0.5f, 0f), new Vector3(0f, size * 2.2f, 0f)], size * 0.35f, Palette.Parchment.WithAlpha(0.45f), Palette.Parchment.WithAlpha(0f));
        var fall = rock.AddComponent<FallingPiece>();
        (fall.delay, fall.duration, fall.ground) = (delay, 0.3f, size * 0.4f);
    }

    private static void Vine(SceneObject root, float x, float lean)
    {
        var vine = root.CreateChild("Vine");
        vine.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        // Up out of the ground and over at the top, like a whip at the end of its swing.
        var points = new List<Vector3>();
        for (var i = 0; i <= 6; i++)
        {
            var t = i / 6f;
            points.Add(new Vector3(lean * 0.9f * t * t, 2.1f * MathF.Sin(t * MathF.PI * 0.5f), 0f));
        }
        EffectShapes.Line(vine, points, 0.26f, Palette.OutlineOf(Palette.Orc), Palette.HighlightOf(Palette.Orc));
        for (var i = 1; i < points.Count - 1; i += 2)
            EffectShapes.Blob(vine, new Vector2(points[i].X, points[i].Y), 0.24f, Palette.Elf);
    }
}
