/*
 * Builds the status bar and keeps its currency entries packed against the gear. Build puts level,
 * experience and the save marker at fixed places from the left, then adds seven currency chips and
 * the gear at the right. Add records each chip in _order, and Arrange walks that list to place the
 * chips that are on and to tell the marker how much room is left. Arrange runs once during Build
 * and again whenever Show switches a chip, so a change in widths or order has to keep both sides
 * in step.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;

namespace Orvanel.Game.ui.shell;

public sealed partial class StatusBar
{
    public const float Height = 104f;
    private const float Margin = 24f;
    private const float Pad = 16f;
    private const float BadgeWidth = 140f;
    private const float ExpWidth = 250f;
    private const float EntryWidth = 176f;
    private const float EntryHeight = 76f;
    private const float Gap = 10f;
    private const float GearSize = 76f;

    // Where the mark of a failed save starts: just after the experience chip.
    private const float MarkerLeft = Pad + BadgeWidth + Gap + ExpWidth + Gap;

    /// <summary>
    /// The currency chips in the order they were added, which is their order from left to right:
    /// gold is leftmost and scroll sits next to the gear when both are on.
    /// </summary>
    private readonly List<SceneObject> _order = [];
    private UnsavedMarker? _marker;

    /// <summary>Builds the bar across the top of <paramref name="canvas"/>; the gear at its right end runs <paramref name="openSettings"/>.</summary>
    public static StatusBar Build(RectTransform canvas, Action openSettings)
    {
        var bar = UiKit.Row(canvas, "StatusBar", Margin / 2f, Height, Margin, Margin);
        UiKit.Card(bar, "Plate", UiTheme.Surface.WithAlpha(0.92f)).RectTransform.Stretch();
        // Built inactive, so the first refresh sees the labels already set.
        bar.SceneObject.SetActive(false);
        var status = bar.SceneObject.AddComponent<StatusBar>();
        var badge = UiKit.Panel(bar, "Level", UiTheme.Accent);
        (badge.Outline, badge.OutlineWidth) = (Palette.OutlineOf(UiTheme.Accent), 3f);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(BadgeWidth, EntryHeight), new Vector2(Pad, 0f));
        status.levelText = UiKit.Text(badge.RectTransform, "Text", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        status.levelText.RectTransform.Stretch();
        // Made through Entry rather than Add, so it stays out of _order: Arrange never moves it,
        // and it keeps its place at 16 + 140 + 10 = 166 units from the left.
        var exp = Entry(bar, "Experience", "ShellExperience", "Exp", ExpWidth);
        exp.Rect.AnchoredPosition = new Vector2(Pad + BadgeWidth + Gap, 0f);
        status.expText = exp.Value;
        status._marker = UnsavedMarker.Build(bar, MarkerLeft);

        (status.statusGold, status.goldText) = status.Add(bar, "Gold", "ShellGold", "Gold");
        (status.statusGem, status.gemText) = status.Add(bar, "Gem", "ShellGem", "Ruby");
        (status.statusDiamond, status.diamondText) = status.Add(bar, "Diamond", "ShellDiamond", "Diamond");
        (status.statusStone, status.stoneText) = status.Add(bar, "Stone", "ShellStone", "Steel");
        (status.statusWeapon, status.weaponText) = status.Add(bar, "Contact", "ShellContact", "Contact");
        (status.statusHeroExp, status.heroExpText) = status.Add(bar, "HeroExp", "ShellHeroExp", "HeroExp");
        (status.statusScroll, status.scrollText) = status.Add(bar, "Scroll", "ShellScroll", "Scroll");
        Gear(bar, openSettings);
        status.Arrange();
        // Activation comes last because Refresh skips labels that are still null; switched on
        // earlier, they would stay blank until the save manager's next topListChanged.
        bar.SceneObject.SetActive(true);
        return status;
    }

    // The entries shown line up from the gear leftwards, so switching a group off closes its gap.
    private void Arrange()
    {
        // Offsets run negative from the bar's right edge. The first shown chip ends at -(16 + 76 +
        // 10) = -102 and each further one 176 + 10 = 186 units more to the left: with only gold
        // and gem on, gem is at -102 and gold at -288.
        var right = -(Pad + GearSize + Gap);
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            // This tests the chip's own switch, not whether it is visible on screen, since Build
            // calls Arrange while the whole bar is still inactive.
            if (!_order[i].ActiveSelf)
                continue;
            _order[i].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(right, 0f);
            right -= EntryWidth + Gap;
        }
        // The bar is the canvas width less both margins, and right already includes the gap beyond
        // the leftmost chip. With gold and gem on, right ends at -474, so the marker gets
        // ReferenceWidth - 48 - 474 - 426 units; each extra chip takes 186 more, and below
        // UnsavedMarker.FullWidth only the badge stays.
        _marker?.FitInto(Canvas.ReferenceWidth - 2f * Margin + right - MarkerLeft);
    }

    private (SceneObject, Label) Add(RectTransform bar, string name, string term, string costType)
    {
        var entry = Entry(bar, name, term, costType, EntryWidth);
        // Entry anchors a chip to the bar's left; moving anchors and pivot to the right edge is
        // what lets Arrange place it by the negative offset of its right side.
        entry.Rect.AnchorMin = entry.Rect.AnchorMax = entry.Rect.Pivot = new Vector2(1f, 0.5f);
        _order.Add(entry.Rect.SceneObject);
        return (entry.Rect.SceneObject, entry.Value);
    }

    // A sunken rounded chip: the currency's picture, its name in small muted letters and the amount under it.
    private static (RectTransform Rect, Image Icon, Label Value) Entry(RectTransform bar, string name, string term, string costType, float width)
    {
        var chip = UiKit.Panel(bar, name, UiTheme.SurfaceSunken);
        (chip.Outline, chip.OutlineWidth, chip.RaycastTarget) = (UiTheme.Edge.WithAlpha(0.6f), 2f, false);
        chip.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, EntryHeight), Vector2.Zero, new Vector2(0f, 0.5f));
        var icon = RectTransform.Create("Icon", chip.SceneObject).SceneObject.AddComponent<Image>();
        (icon.Sprite, icon.RaycastTarget) = (CurrencyIcons.Get(costType), false);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(54f, 54f), new Vector2(8f, 0f), new Vector2(0f, 0.5f));
        var caption = UiKit.TermText(chip.RectTransform, "Caption", term, UiTheme.Small * 0.85f, UiTheme.TextMuted);
        // The picture ends at 8 + 54 = 62, so the texts start at 66; taking 70 off the width stops
        // the caption 4 units short of the chip's right edge.
        caption.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 70f, 28f), new Vector2(66f, -6f), new Vector2(0f, 1f));
        caption.AutoSize = true;
        caption.MinFontSize = UiTheme.Small * 0.6f;
        var value = UiKit.Text(chip.RectTransform, "Value", "", UiTheme.Body, UiTheme.Text, bold: true);
        value.RectTransform.Place(new Vector2(0f, 0f), new Vector2(width - 72f, 38f), new Vector2(66f, 6f), new Vector2(0f, 0f));
        // Amounts vary in length while the chip's width is fixed, so the text may shrink, down to
        // 0.8 of the small size.
        value.AutoSize = true;
        value.MinFontSize = UiTheme.Small * 0.8f;
        return (chip.RectTransform, icon, value);
    }

    private static void Gear(RectTransform bar, Action openSettings)
    {
        var gear = UiKit.Button(bar, "Settings", "", UiTheme.SurfaceRaised, openSettings);
        gear.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(GearSize, GearSize), new Vector2(-Pad, 0f), new Vector2(1f, 0.5f));
        var icon = RectTransform.Create("Icon", gear.SceneObject).SceneObject.AddComponent<Image>();
        (icon.Sprite, icon.RaycastTarget) = (PanelIcons.Get(PanelEnum.PanelSetting), false);
        icon.RectTransform.Stretch(10f, 10f, 10f, 10f);
    }
}
