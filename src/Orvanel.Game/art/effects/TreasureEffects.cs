using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.art.effects;

/// <summary>The special enemies' effects: a shower of coins from a struck gold goblin, a puff of smoke and sparks from a felled smith.</summary>
public static class TreasureEffects
{
    public const string GoldShower = "Effect/GoldShower";
    public const string GoldBurst = "Effect/GoldBurst";
    public const string SmithPuff = "Effect/SmithPuff";

    private static readonly Color Coin = Palette.Legendary;
    private static readonly Color Smoke = Color.FromHex("#6E6A66");
    private static readonly Color Ember = Color.FromHex("#FF8A2E");

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        [GoldShower] = () => Shower(GoldShower, 7, 0.4f, 1f),
        [GoldBurst] = () => Shower(GoldBurst, 16, 0.48f, 1.3f),
        [SmithPuff] = () => Puff(SmithPuff),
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

    /// <summary>The template at <paramref name="path"/> from the store, registering the set first if it lacks it.</summary>
    public static SceneObject? Find(ResourceStore resources, string path)
    {
        Register(resources);
        return resources.Load<SceneObject>(path);
    }

    // Coins fly on fixed paths fanned over the top, the outer ones lower and wider, so every shower reads as one burst.
    private static SceneObject Shower(string name, int count, float coin, float reach)
    {
        var root = SceneObject.CreateTemplate(name);
        var shower = root.AddComponent<CoinShower>();
        for (var i = 0; i < count; i++)
        {
            var across = count == 1 ? 0f : i / (count - 1f) * 2f - 1f;
            var lift = 1f - 0.35f * across * across + (i % 3) * 0.08f;
            shower.velocities.Add(new Vector2(across * 2.4f * reach, (4f + i % 2 * 0.8f) * lift * reach));
            var piece = EffectShapes.Part(root, Vector2.Zero, new Vector2(coin, coin), ShapeKind.Ellipse, Coin);
            var face = EffectShapes.Part(piece, Vector2.Zero, new Vector2(coin * 0.55f, coin * 0.55f), ShapeKind.Ellipse, Palette.HighlightOf(Coin));
            face.Transform.LocalPosition = new Vector3(-coin * 0.06f, coin * 0.06f, 0f);
        }
        EffectShapes.Blob(root, Vector2.Zero, reach * 0.9f, Palette.Glow.WithAlpha(0.45f));
        return root;
    }

    private static SceneObject Puff(string name)
    {
        var root = SceneObject.CreateTemplate(name);
        var fade = root.AddComponent<EffectFade>();
        (fade.duration, fade.startScale, fade.endScale, fade.rise) = (1.8f, 0.5f, 1.4f, 1f);
        for (var i = 0; i < 6; i++)
        {
            var angle = MathF.Tau * i / 6f + 0.4f;
            var at = new Vector2(MathF.Cos(angle) * 0.55f, MathF.Sin(angle) * 0.4f + 0.2f);
            EffectShapes.Blob(root, at, i % 2 == 0 ? 0.9f : 0.7f, Smoke.WithAlpha(0.75f));
        }
        EffectShapes.Blob(root, new Vector2(0f, 0.25f), 1.1f, Color.Lerp(Smoke, Color.white, 0.25f).WithAlpha(0.8f));
        EffectShapes.Rays(root, 8, 0.35f, 1.25f, 0.07f, Ember);
        EffectShapes.Blob(root, Vector2.Zero, 0.45f, Palette.HighlightOf(Ember).WithAlpha(0.9f));
        return root;
    }
}
