/*
 * Builds the status line from left to right: the level badge, the experience chip, then one chip
 * for each entry of Currencies, sharing the width that is left. Build only creates the labels and
 * hands them to the component; their text comes from Refresh, which OnEnable calls when the
 * finished bar is switched on.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

public sealed partial class TopLine
{
    public const float Height = 104f;
    private const float Margin = 24f;
    private const float Pad = 16f;
    private const float BadgeWidth = 140f;
    private const float ExpWidth = 250f;
    private const float ChipGap = 10f;
    private const float ChipHeight = 76f;

    /// <summary>Builds the bar across the top of <paramref name="canvas"/> with its labels set from the save.</summary>
    public static TopLine Build(RectTransform canvas)
    {
        var bar = UiKit.Row(canvas, "TopLine", Margin / 2f, Height, Margin, Margin);
        var plate = UiKit.Card(bar, "Plate", UiTheme.Surface.WithAlpha(0.92f));
        plate.RectTransform.Stretch();
        // Built inactive, so the first refresh sees the labels already set.
        bar.SceneObject.SetActive(false);
        // Added while the bar is inactive, so OnEnable waits until the labels below exist.
        var line = bar.SceneObject.AddComponent<TopLine>();

        var badge = UiKit.Panel(bar, "Level", UiTheme.Accent);
        badge.Outline = Palette.OutlineOf(UiTheme.Accent);
        badge.OutlineWidth = 3f;
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(BadgeWidth, ChipHeight), new Vector2(Pad, 0f));
        line.levelText = UiKit.Text(badge.RectTransform, "Text", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        line.levelText.RectTransform.Stretch();

        var left = Pad + BadgeWidth + ChipGap;
        line.expText = Chip(bar, "Experience", Palette.Glow, left, ExpWidth);
        left += ExpWidth + ChipGap;
        // The bar is the reference width less both margins. Here left is 16 + 140 + 10 + 250 + 10
        // = 426, so with seven currencies and six gaps each chip gets (ReferenceWidth - 550) / 7;
        // another currency narrows them all.
        var chipWidth = (Canvas.ReferenceWidth - 2f * Margin - Pad - left - ChipGap * (Currencies.Count - 1)) / Currencies.Count;
        foreach (var currency in Currencies)
        {
            // Refresh pairs values with Currencies by index, so the labels must be added in this
            // order and the experience label kept out of the list.
            line.values.Add(Chip(bar, currency.Name, currency.Tint, left, chipWidth));
            left += chipWidth + ChipGap;
        }
        // Triggers OnEnable, which subscribes to the save manager and fills the labels; with no
        // save manager at this point they stay empty.
        bar.SceneObject.SetActive(true);
        return line;
    }

    // A sunken rounded chip: a colour dot, the caption in small muted letters and the value under it; returns the value.
    private static Label Chip(RectTransform bar, string name, Color tint, float left, float width)
    {
        var chip = UiKit.Panel(bar, name, UiTheme.SurfaceSunken);
        chip.Outline = UiTheme.Edge.WithAlpha(0.6f);
        chip.OutlineWidth = 2f;
        chip.RaycastTarget = false;
        chip.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, ChipHeight), new Vector2(left, 0f));
        var dot = UiKit.Panel(chip.RectTransform, "Dot", tint, 0f);
        dot.Shape = ShapeKind.Ellipse;
        dot.Outline = Palette.OutlineOf(tint);
        dot.OutlineWidth = 2f;
        dot.RaycastTarget = false;
        dot.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(22f, 22f), new Vector2(14f, 0f));
        var caption = UiKit.Text(chip.RectTransform, "Caption", name, UiTheme.Small * 0.85f, UiTheme.TextMuted);
        // The dot ends at 14 + 22 = 36, so text from 44 clears it by 8, and a width of 50 less
        // than the chip leaves 6 on the right.
        caption.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 50f, 28f), new Vector2(44f, -6f));
        var value = UiKit.Text(chip.RectTransform, "Value", "", UiTheme.Body, UiTheme.Text, bold: true);
        value.RectTransform.Place(new Vector2(0f, 0f), new Vector2(width - 50f, 38f), new Vector2(44f, 6f));
        // Lets a long amount shrink to fit the chip, down to the minimum size set next.
        value.AutoSize = true;
        value.MinFontSize = UiTheme.Small * 0.8f;
        return value;
    }
}
