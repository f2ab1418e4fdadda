using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.skills;

namespace Orvanel.Game.ui.buffs;

/// <summary>The two rows buff icons go into: the HUD's over the hero's bars, and the small one over each enemy's health bar.</summary>
public static class BuffRows
{
    private const float Gap = 8f;

    /// <summary>How large an enemy's debuff icons are against the HUD's: small enough that a crowd's bars stay readable.</summary>
    public const float DebuffScale = 0.5f;

    /// <summary>Room for this many icons in the hero's row; more run on past the row's end.</summary>
    public const int HudIcons = 10;

    /// <summary>The hero's row, left to right from the corner <paramref name="corner"/> answers for the row's height.</summary>
    public static SceneObject BuildHud(RectTransform field, Func<float, Vector2> corner)
    {
        var rect = RectTransform.Create("BuffList", field.SceneObject);
        var size = new Vector2(HudIcons * (BuffIconTemplate.Size + Gap), BuffIconTemplate.Size);
        rect.Place(Vector2.Zero, size, corner(size.Y), Vector2.Zero);
        Row(rect, Gap);
        return rect.SceneObject;
    }

    /// <summary>An overlay's "Debuff" row, left to right just above its bar of width <paramref name="barWidth"/>.</summary>
    public static SceneObject BuildDebuff(RectTransform overlay, float barWidth)
    {
        var rect = RectTransform.Create(BuffManager.DebuffRowName, overlay.SceneObject);
        // Sized in the icons' own units, then scaled down as a whole.
        rect.Place(new Vector2(0f, 1f), new Vector2(barWidth / DebuffScale, BuffIconTemplate.Size), new Vector2(0f, 6f), Vector2.Zero);
        rect.Transform.LocalScale = new Vector3(DebuffScale, DebuffScale, 1f);
        Row(rect, Gap * 0.5f);
        return rect.SceneObject;
    }

    private static void Row(RectTransform rect, float spacing)
    {
        var row = rect.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = TextAnchor.LowerLeft;
    }
}
