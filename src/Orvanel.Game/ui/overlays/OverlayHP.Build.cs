/*
 * Builds the object tree that OverlayHPManager keeps as its template and clones for each unit's
 * overlay. BuildTemplate lays out the root, then adds the sliders through Bar, which puts a Fill
 * image inside each, and the level label beside them. Init later finds the bars and the label by
 * child name, so a name changed here must change there too.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.overlays;

public sealed partial class OverlayHP
{
    private static readonly Vector2 BarSize = new(92f, 12f);
    private const float ManaHeight = 4f;

    /// <summary>The template every HP overlay is cloned from: a track with shield, trail, health and mana bars, a level label and the debuff row.</summary>
    public static OverlayHP BuildTemplate()
    {
        var root = SceneObject.CreateTemplate("OverlayHP");
        var rect = root.AddComponent<RectTransform>();
        // With the pivot at bottom centre, the bars stand on the head point that FixedUpdate
        // passes to TryPlace.
        OverlayPlacement.AnchorToLayer(rect, BarSize, new Vector2(0.5f, 0f));
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var track = Fill(rect, "Back", OverlayColors.Track);
        track.CornerRadius = 4f;
        track.Outline = new Color(0f, 0f, 0f, 0.55f);
        track.OutlineWidth = 2f;
        Bar(rect, "SH", OverlayColors.Shield);
        var trail = Fill(rect, "Hp2", OverlayColors.Trail);
        // AnimatedBar writes FillAmount itself, so the trail needs a fill method but no slider.
        trail.FillMethod = FillMethod.Horizontal;
        trail.FillAmount = 1f;
        var animated = trail.SceneObject.AddComponent<AnimatedBar>();
        animated.fill = trail;
        var health = Bar(rect, "Hp", OverlayColors.Enemy);
        health.SetValueWithoutNotify(1f);
        var mana = Bar(rect, "Mana", OverlayColors.Mana);
        // Replaces the stretch set by Bar: the strip's bottom edge lies 6 below the track and, at
        // 4 high, leaves a gap of 2.
        mana.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(BarSize.X, ManaHeight), new Vector2(0f, -ManaHeight - 2f), new Vector2(0.5f, 0f));
        var info = RectTransform.Create("Info", root);
        info.Place(new Vector2(0f, 0.5f), new Vector2(70f, 26f), new Vector2(-6f, 0f), new Vector2(1f, 0.5f));
        var level = UiKit.Text(info, "Lv", "", 20f, UiTheme.Text, TextAlignment.Right, bold: true);
        level.RectTransform.Stretch();
        buffs.BuffRows.BuildDebuff(rect, BarSize.X);
        var overlay = root.AddComponent<OverlayHP>();
        // Init does not look this image up, and SetUnit needs it to tint the bar by side.
        overlay.sliderImg = health.FillRect!.SceneObject.GetComponent<Image>();
        return overlay;
    }

    private static Slider Bar(RectTransform parent, string name, Color colour)
    {
        var rect = RectTransform.Create(name, parent.SceneObject).Stretch(2f, 2f, 2f, 2f);
        var fill = Fill(rect, "Fill", colour);
        var slider = rect.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        // Empty until a value arrives, as the shield's does through UpdateSH; health is refilled
        // by BuildTemplate.
        slider.SetValueWithoutNotify(0f);
        return slider;
    }

    private static Image Fill(RectTransform parent, string name, Color colour)
    {
        var image = RectTransform.Create(name, parent.SceneObject).Stretch().SceneObject.AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }
}
