using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.areas;

namespace Orvanel.Game.art.shots;

/// <summary>An area of damage drawn as a translucent ring lying on the ground, as wide as its reach.</summary>
public static class AreaLooks
{
    // Seen from the side, a ground circle is a flat ellipse.
    public const float GroundSquash = 0.3f;

    public static SceneObject Ring(string name, Color color, float range, Action<AOEDamage>? riders = null)
    {
        var root = SceneObject.CreateTemplate(name);
        var area = root.AddComponent<AOEDamage>();
        area.range = range;
        riders?.Invoke(area);
        Ground(root, color, range);
        area.hitEffect = ShotLooks.Sparks(color);
        return root;
    }

    /// <summary>Draws the reach of an area under <paramref name="root"/>: a filled ground circle with a bright edge.</summary>
    public static void Ground(SceneObject root, Color color, float range)
    {
        var size = new Vector2(range * 2f, range * 2f * GroundSquash);
        Shape(root, "Fill", size, color.WithAlpha(0.22f), Color.clear, 0f);
        Shape(root, "Edge", size, Color.clear, color.WithAlpha(0.8f), range * 0.06f);
        Shape(root, "Core", size * 0.35f, Palette.HighlightOf(color).WithAlpha(0.3f), Color.clear, 0f);
    }

    private static void Shape(SceneObject root, string name, Vector2 size, Color fill, Color outline, float outlineWidth)
    {
        var shape = root.CreateChild(name).AddComponent<ShapeRenderer>();
        (shape.Shape, shape.Size, shape.Fill, shape.Outline, shape.OutlineWidth) = (ShapeKind.Ellipse, size, fill, outline, outlineWidth);
        // Rings lie under the units standing in them.
        shape.SortingOrder = -1;
    }
}
