using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>The heroes' own skills: a burning hammer that falls and its impact, frost on a frozen foe, a barrier bubble, a spear thrust and a bone shield.</summary>
/// <remarks>
/// The scripts wear some of these scaled (the impact twice over, the bubble at a fifth, the thrust at 0.8), so each is
/// drawn at the size that gives a soldier-sized look once worn.
/// </remarks>
public static class HeroSkillLooks
{
    public const string Hammer = "Effect/HeroHammer";
    public const string HammerImpact = "Effect/HeroHammerImpact";
    public const string FrostHit = "Effect/HeroFrostHit";
    public const string Barrier = "Effect/HeroBarrier";
    public const string SpearThrust = "Effect/HeroSpearThrust";
    public const string BoneShield = "Effect/HeroBoneShield";

    // A soldier's chest stands about this high over its feet.
    private const float Chest = 1.45f;

    private static readonly Color Steel = Color.Lerp(Palette.Normal, Palette.Parchment, 0.2f);
    private static readonly Color Ember = Palette.Legendary;

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        [Hammer] = BuildHammer,
        [HammerImpact] = BuildImpact,
        [FrostHit] = BuildFrost,
        [Barrier] = BuildBarrier,
        [SpearThrust] = BuildThrust,
        [BoneShield] = BuildBoneShield,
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

    // Head down, so that the hammer's root meets the ground where the head strikes; embers trail above it.
    private static SceneObject BuildHammer()
    {
        var root = SceneObject.CreateTemplate(Hammer);
        EffectShapes.Line(root, [new Vector3(0f, 1.1f, 0f), new Vector3(0f, 3.6f, 0f)], 0.9f, Ember.WithAlpha(0.55f), Ember.WithAlpha(0f));
        EffectShapes.Blob(root, new Vector2(0f, 0.5f), 1.9f, Ember.WithAlpha(0.3f));
        EffectShapes.Part(root, new Vector2(0f, 1.6f), new Vector2(0.24f, 2f), ShapeKind.Rectangle, Palette.UnderGround);
        EffectShapes.Part(root, new Vector2(0f, 0.5f), new Vector2(1.5f, 0.85f), ShapeKind.Rectangle, Steel);
        EffectShapes.Part(root, new Vector2(0f, 0.72f), new Vector2(1.3f, 0.18f), ShapeKind.Rectangle, Palette.HighlightOf(Steel));
        EffectShapes.Part(root, new Vector2(0f, 0.5f), new Vector2(0.36f, 0.36f), ShapeKind.Rectangle, Palette.HighlightOf(Ember));
        return root;
    }

    // Worn twice over: a ring of earth thrown up and sparks of the hammer's fire.
    private static SceneObject BuildImpact()
    {
        var root = SceneObject.CreateTemplate(HammerImpact);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale) = (0.7f, 0.35f, 1.25f);
        var ring = EffectShapes.Part(root, new Vector2(0f, 0.05f), new Vector2(1.8f, 0.6f), ShapeKind.Ellipse, Palette.UnderGround.WithAlpha(0.35f));
        ring.GetComponent<ShapeRenderer>()!.Outline = Palette.OutlineOf(Palette.UnderGround);
        EffectShapes.Blob(root, new Vector2(0f, 0.3f), 0.9f, Palette.HighlightOf(Ember).WithAlpha(0.85f));
        EffectShapes.Rays(root, 8, 0.25f, 0.9f, 0.08f, Ember);
        for (var i = 0; i < 5; i++)
            EffectShapes.Blob(root, new Vector2((i - 2) * 0.32f, 0.15f + (i % 2) * 0.18f), 0.22f, Palette.UnderGround);
        return root;
    }

    // A snowflake over the foe's chest: the fifth shot has frozen it.
    private static SceneObject BuildFrost()
    {
        var root = SceneObject.CreateTemplate(FrostHit);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale) = (0.9f, 0.5f, 1.15f);
        EffectShapes.Blob(root, Vector2.Zero, 1.2f, Palette.HighlightOf(Palette.Elf).WithAlpha(0.5f));
        var ice = Palette.HighlightOf(Palette.Elf);
        for (var i = 0; i < 6; i++)
        {
            var angle = MathF.Tau * i / 6f + MathF.PI / 2f;
            var arm = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            var across = new Vector3(-arm.Y, arm.X, 0f);
            EffectShapes.Line(root, [Vector3.Zero, arm * 1.1f], 0.12f, ice, Palette.Elf);
            EffectShapes.Line(root, [arm * 0.6f - across * 0.25f, arm * 0.6f + across * 0.25f], 0.08f, Palette.Elf, Palette.Elf);
        }
        EffectShapes.Blob(root, Vector2.Zero, 0.35f, Color.white.WithAlpha(0.9f));
        return root;
    }

    // Worn at a fifth: a bubble about a soldier in the shield's own colour, swelling as it forms.
    private static SceneObject BuildBarrier()
    {
        const float Worn = 0.2f;
        var root = SceneObject.CreateTemplate(Barrier);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale) = (3f, 0.85f, 1.05f);
        var centre = new Vector2(0f, Chest / Worn);
        var bubble = EffectShapes.Part(root, centre, new Vector2(3.2f, 3.6f) / Worn, ShapeKind.Ellipse, Palette.Elf.WithAlpha(0.16f));
        var shape = bubble.GetComponent<ShapeRenderer>()!;
        (shape.Outline, shape.OutlineWidth) = (Palette.HighlightOf(Palette.Elf).WithAlpha(0.85f), 0.1f / Worn);
        EffectShapes.Part(root, centre + new Vector2(-0.7f, 0.9f) / Worn, new Vector2(0.7f, 0.35f) / Worn, ShapeKind.Ellipse, Color.white.WithAlpha(0.35f));
        EffectShapes.Rays(root, 6, 1.7f / Worn, 2.1f / Worn, 0.08f / Worn, Palette.Elf);
        foreach (var part in root.Children.Where(p => p.Name == "Line"))
            part.Transform.LocalPosition = new Vector3(centre, 0f);
        return root;
    }

    // Worn at 0.8, drawn along +x: the script turns it towards the foe. A shaft of light with a steel point and speed streaks.
    private static SceneObject BuildThrust()
    {
        const float Worn = 0.8f;
        var root = SceneObject.CreateTemplate(SpearThrust);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale) = (0.45f, 0.8f, 1.1f);
        var y = Chest / Worn;
        foreach (var lift in new[] { -0.35f, 0.35f })
            EffectShapes.Line(root, [new Vector3(-0.4f, y + lift, 0f), new Vector3(2.4f, y + lift * 0.4f, 0f)], 0.07f, Palette.Human.WithAlpha(0f), Palette.HighlightOf(Palette.Human));
        EffectShapes.Line(root, [new Vector3(-0.8f, y, 0f), new Vector3(2.9f, y, 0f)], 0.16f, Palette.Human.WithAlpha(0.1f), Palette.Glow);
        EffectShapes.Part(root, new Vector2(3.1f, y), new Vector2(0.65f, 0.3f), ShapeKind.Ellipse, Steel);
        EffectShapes.Blob(root, new Vector2(3.3f, y), 0.5f, Palette.HighlightOf(Palette.Human).WithAlpha(0.6f));
        return root;
    }

    // Grown to 0.45 by the death knight: a dome of the dead's violet ringed with bone shards, about a soldier.
    private static SceneObject BuildBoneShield()
    {
        const float Worn = 0.45f;
        var root = SceneObject.CreateTemplate(BoneShield);
        var centre = new Vector2(0f, Chest / Worn);
        var dome = EffectShapes.Part(root, centre, new Vector2(3.4f, 3.8f) / Worn, ShapeKind.Ellipse, Palette.Undead.WithAlpha(0.2f));
        var shape = dome.GetComponent<ShapeRenderer>()!;
        (shape.Outline, shape.OutlineWidth) = (Palette.HighlightOf(Palette.Undead).WithAlpha(0.9f), 0.12f / Worn);
        var bone = Color.Lerp(Palette.Parchment, Palette.Undead, 0.15f);
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.Tau * i / 8f;
            var at = centre + new Vector2(MathF.Cos(angle) * 1.7f, MathF.Sin(angle) * 1.9f) / Worn;
            EffectShapes.Part(root, at, new Vector2(0.22f, 0.6f) / Worn, ShapeKind.Ellipse, bone);
        }
        return root;
    }
}
