using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle.areas;

namespace Orvanel.Game.art.effects;

/// <summary>The effects of the second mastery tree: curses and poison round the hero, frost and rune auras, bursts and holy hammers.</summary>
/// <remarks>Phantom draws in the undead's violet and the orcs' green, Magus in ice teal and rune purple, Sky in gold and shadow.</remarks>
public static class MasteryEffectLooks
{
    /// <summary>Reach of the pools round the hero and of the bursts at a foe.</summary>
    public const float PoolReach = 2.6f;
    public const float BurstReach = 2.4f;

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        ["Effect/PHI1_3"] = () => Pool("Effect/PHI1_3", Palette.Undead, wisps: 5),
        ["Effect/PHI4_3"] = () => Pool("Effect/PHI4_3", Palette.Orc, wisps: 3),
        ["Effect/MAG1_2"] = () => Aura("Effect/MAG1_2", Palette.Elf, ShapeKind.Rectangle),
        ["Effect/MAG1_3"] = () => Aura("Effect/MAG1_3", Palette.Epic, ShapeKind.Ellipse),
        ["Effect/SKY1_3"] = () => Burst("Effect/SKY1_3", new EffectLook(EffectShape.Burst, Palette.Undead, 2.2f, 0.8f)),
        ["Effect/SKY2_3"] = () => Burst("Effect/SKY2_3", new EffectLook(EffectShape.Burst, Palette.Legendary, 2.4f, 0.8f)),
        ["Effect/SKY3_3"] = () => Burst("Effect/SKY3_3", new EffectLook(EffectShape.Ring, Palette.Elf, 2.6f, 0.8f)),
        ["Effect/SKY1_2"] = Hammer,
        ["Shot/PHI1_2"] = MasteryShots.Axe,
        ["Shot/MAG1_2_1"] = MasteryShots.IceBall,
        ["Shot/MAG1_3_1"] = MasteryShots.WeaponBolt,
        ["Shot/MAG1_1"] = MasteryShots.FireBolt,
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

    // A ring on the ground that pulses once a second, with wisps hanging over it; it lasts as long as its spawner says.
    private static SceneObject Pool(string name, Color color, int wisps)
    {
        var root = AreaLooks.Ring(name, color, PoolReach, area => (area.isLoop, area.loopCount, area.loopTime) = (true, 5, 1f));
        for (var i = 0; i < wisps; i++)
        {
            var x = (i - (wisps - 1) / 2f) * PoolReach * 0.7f / Math.Max(wisps - 1, 1);
            var at = new Vector2(x, 0.35f + 0.25f * (i % 2));
            EffectShapes.Part(root, at, new Vector2(0.32f, 0.55f), ShapeKind.Ellipse, color.WithAlpha(0.45f));
        }
        return root;
    }

    // A ring at the hero's feet and three charms hanging at its sides: ice shards or runes.
    private static SceneObject Aura(string name, Color color, ShapeKind charm)
    {
        var root = SceneObject.CreateTemplate(name);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale, fade.fades) = (0.4f, 0.6f, 1f, false);
        var ring = root.CreateChild("Ring").AddComponent<ShapeRenderer>();
        (ring.Shape, ring.Size, ring.Fill) = (ShapeKind.Ellipse, new Vector2(2.4f, 2.4f * AreaLooks.GroundSquash), color.WithAlpha(0.18f));
        (ring.Outline, ring.OutlineWidth, ring.SortingOrder) = (color.WithAlpha(0.85f), 0.08f, -1);
        foreach (var (x, y) in new[] { (-0.95f, 1.3f), (0.95f, 1.1f), (0f, 2.5f) })
        {
            var piece = EffectShapes.Part(root, new Vector2(x, y), new Vector2(0.22f, 0.22f), charm, Palette.HighlightOf(color));
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            piece.Transform.LocalScale = new Vector3(1f, 1.6f, 1f);
        }
        return root;
    }

    private static SceneObject Burst(string name, EffectLook look)
    {
        var root = EffectShapes.Build(name, look);
        var area = root.AddComponent<AOEDamage>();
        (area.range, area.hitEffect) = (BurstReach, ShotLooks.Sparks(look.Color));
        return root;
    }

    // A golden hammer falls on the foe and flashes where it strikes; a flash keeps its size, so the hammer keeps its own.
    private static SceneObject Hammer()
    {
        var root = Burst("Effect/SKY1_2", new EffectLook(EffectShape.Flash, Palette.Glow, 2.2f, 0.9f));
        var hammer = root.CreateChild("Hammer");
        hammer.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        hammer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.25f);
        hammer.AddComponent<DropIn>();
        EffectShapes.Part(hammer, new Vector2(0f, 1.05f), new Vector2(0.24f, 1.8f), ShapeKind.Rectangle, Palette.UnderGround);
        EffectShapes.Part(hammer, Vector2.Zero, new Vector2(1.35f, 0.7f), ShapeKind.Rectangle, Palette.Legendary);
        EffectShapes.Part(hammer, new Vector2(0f, 0.06f), new Vector2(0.85f, 0.24f), ShapeKind.Rectangle, Palette.Glow);
        return root;
    }
}
