using System.Numerics;
using Orvanel.Engine.Content;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.icons;
using Orvanel.Game.skills;

namespace Orvanel.Game.art.effects;

/// <summary>The crowd-control markers: stars wheeling over a stunned head, and a block of ice round a frozen unit.</summary>
/// <remarks>
/// The stun marker is placed 2 units over the unit's feet at scale 1, so its ring sits a little higher still, over a soldier's head.
/// The ice block is scaled to an eighth of the unit's collider bounds, so it is drawn eight collider-diameters wide in its own units.
/// </remarks>
public static class MarkerLooks
{
    /// <summary>Over the unit's figure, under the hit effects that land on it.</summary>
    public const int SortingOrder = EffectShapes.SortingOrder - 5;

    public const string StarSpritePath = "Sprite/StunStar";

    private const int Stars = 4;
    private const float RingHeight = 1.15f;
    private static readonly Color Ice = Color.FromHex("#9BDDFF");

    public static IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; } = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal)
    {
        [HeroBuffAbillity.StunEffectPath] = Stun,
        [HeroBuffAbillity.FrozenEffectPath] = Frozen,
    };

    /// <summary>Builds both templates once into the store; paths already there are left as they are.</summary>
    public static void Register(ResourceStore resources)
    {
        foreach (var (path, build) in Templates)
        {
            if (!resources.Contains(path))
                resources.Register(path, build());
        }
    }

    private static SceneObject Stun()
    {
        var root = SceneObject.CreateTemplate(HeroBuffAbillity.StunEffectPath);
        var ring = root.CreateChild("Ring");
        ring.Transform.LocalPosition = new Vector3(0f, RingHeight, 0f);
        var halo = ring.AddComponent<ShapeRenderer>();
        (halo.Shape, halo.Size, halo.Fill) = (ShapeKind.Ellipse, new Vector2(1.8f, 0.5f), Color.clear);
        (halo.Outline, halo.OutlineWidth, halo.SortingOrder) = (Palette.Glow.WithAlpha(0.45f), 0.05f, SortingOrder);
        var wheel = root.AddComponent<StunStars>();
        var sprite = GeneratedSprites.GetOrCreate(StarSpritePath, path =>
            new IconCanvas(48).Outlined(CurrencyIcons.Star(0.5f, 0.52f, 0.42f, 0.19f), Palette.Glow, 0.06f).ToSprite(path));
        for (var i = 0; i < Stars; i++)
        {
            var star = ring.CreateChild("Star").AddComponent<SpriteRenderer>();
            (star.Sprite, star.Size, star.SortingOrder) = (sprite, new Vector2(0.6f, 0.6f), SortingOrder + 1);
            wheel.stars.Add(star.Transform);
        }
        return root;
    }

    // In the block's own units: a soldier's collider is 8 wide, and the soldier stands about 14.5 tall from its feet at 0.
    private static SceneObject Frozen()
    {
        var root = SceneObject.CreateTemplate(HeroBuffAbillity.FrozenEffectPath);
        Part(root, new Vector2(0f, 0.2f), new Vector2(13f, 2.6f), ShapeKind.Ellipse, Palette.HighlightOf(Ice).WithAlpha(0.45f), 0f);
        var block = Part(root, new Vector2(0f, 7.8f), new Vector2(11.5f, 16.5f), ShapeKind.Rectangle, Ice.WithAlpha(0.3f), 2.2f);
        (block.Outline, block.OutlineWidth) = (Palette.HighlightOf(Ice).WithAlpha(0.85f), 0.45f);
        Part(root, new Vector2(0f, 15.1f), new Vector2(10.3f, 1.6f), ShapeKind.Rectangle, Palette.HighlightOf(Ice).WithAlpha(0.45f), 0.8f);
        // Two glints across the face catch the light, so the block reads as ice and not as a tinted box.
        Glint(root, new Vector2(-3.3f, 10.5f), 5.5f, 0.55f);
        Glint(root, new Vector2(-1.9f, 8.6f), 3.2f, 0.4f);
        Glint(root, new Vector2(3.6f, 3.4f), 2.6f, 0.35f);
        return root;
    }

    private static void Glint(SceneObject root, Vector2 at, float length, float width)
    {
        var glint = Part(root, at, new Vector2(width, length), ShapeKind.Rectangle, Palette.Parchment.WithAlpha(0.55f), width * 0.5f);
        glint.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.5f);
    }

    private static ShapeRenderer Part(SceneObject root, Vector2 at, Vector2 size, ShapeKind kind, Color fill, float corner)
    {
        var part = root.CreateChild(kind.ToString());
        part.Transform.LocalPosition = new Vector3(at, 0f);
        var shape = part.AddComponent<ShapeRenderer>();
        (shape.Shape, shape.Size, shape.Fill, shape.CornerRadius, shape.SortingOrder) = (kind, size, fill, corner, SortingOrder);
        return shape;
    }
}
