using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art;
using Orvanel.Game.art.effects;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.view;

/// <summary>A pale bubble round a unit while its shield holds, gone the frame the shield is spent.</summary>
/// <remarks>Read every frame from the stat sheet; it writes only two colours while shown and nothing while hidden, so a crowd costs no allocation.</remarks>
public sealed class ShieldRing : Component
{
    public const string ChildName = "ShieldRing";

    /// <summary>Under the crowd-control markers, over the figure it surrounds.</summary>
    public const int SortingOrder = MarkerLooks.SortingOrder - 5;

    private static readonly Color Tint = Palette.Elf;

    public HeroAbillity? heroAbillity;
    public ShapeRenderer? bubble;

    /// <summary>True while the bubble is drawn.</summary>
    public bool Shown => bubble is { Enabled: true };

    /// <summary>Adds the hidden bubble to a unit <paramref name="root"/>, sized to its chest sphere.</summary>
    public static ShieldRing Build(SceneObject root, SphereCollider body)
    {
        var child = root.CreateChild(ChildName);
        child.Transform.LocalPosition = body.Center;
        var shape = child.AddComponent<ShapeRenderer>();
        (shape.Shape, shape.Size, shape.SortingOrder) = (ShapeKind.Ellipse, new Vector2(3.3f, 4.1f) * body.Radius, SortingOrder);
        (shape.Fill, shape.Outline, shape.OutlineWidth) = (Tint.WithAlpha(0.14f), Palette.HighlightOf(Tint).WithAlpha(0.7f), 0.07f * body.Radius);
        shape.Enabled = false;
        var ring = root.AddComponent<ShieldRing>();
        ring.bubble = shape;
        return ring;
    }

    protected override void Awake() => heroAbillity ??= GetComponent<HeroAbillity>();

    protected override void LateUpdate()
    {
        if (bubble is null)
            return;
        var shielded = heroAbillity is { curSH.Sign: > 0 };
        if (bubble.Enabled != shielded)
            bubble.Enabled = shielded;
        if (!shielded)
            return;
        // A slow breath, so a standing shield still reads as alive.
        var breath = 0.5f + 0.5f * MathF.Sin(Time.time * 3f);
        bubble.Fill = Tint.WithAlpha(0.1f + 0.08f * breath);
        bubble.Outline = Palette.HighlightOf(Tint).WithAlpha(0.55f + 0.3f * breath);
    }
}
