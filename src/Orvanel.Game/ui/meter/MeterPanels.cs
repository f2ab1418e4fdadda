/*
 * Assembles both damage panels and the button that toggles them, and hands the panels to a
 * MeterManager. Each panel is a card with a header, two size buttons and a masked scrolling list,
 * wired into a PanelMeter that later fills, sorts and resizes it. Panels are built small and
 * hidden, and rows appear only once a PanelMeter refreshes from its damage table.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle.meter;

namespace Orvanel.Game.ui.meter;

/// <summary>Builds the damage meter: its manager, the two side panels under the level bar and the button that shows them.</summary>
/// <remarks>Both sit behind the hero, in the sky; the fight runs ahead of him, and even the large size ends above the upgrade strip.</remarks>
public static partial class MeterPanels
{
    private const float Top = shell.StatusBar.Height + 24f;
    /// <summary>
    /// Also the viewport's top inset, so the list starts right below the header at either size.
    /// </summary>
    private const float HeaderHeight = 44f;

    // Under the round give-up and power-saving buttons that sit below the level bar.
    private const float PanelsTop = Top + 72f + popups.HomeShortcuts.Size + 14f;
    /// <summary>The height between the panels' top and the upgrade strip under them, less a gap.</summary>
    public const float Room = Engine.Rendering.CanvasFit.CanvasHeight - shell.HomeMenuBar.Height - UpgradeStrip.Bottom - UpgradeStrip.CardHeight - PanelsTop - 14f;

    /// <summary>
    /// These are terms for the localised text, not the text shown.
    /// </summary>
    public const string PlayerTitle = "MeterPlayer";
    public const string EnemyTitle = "MeterEnemy";
    public const string ButtonTerm = "MeterButton";

    public static MeterManager Build(Scene scene, RectTransform canvas)
    {
        var manager = scene.CreateObject("MeterManager").AddComponent<MeterManager>();
        manager.playerMeter = Panel(canvas, "PlayerMeter", PlayerTitle, new Vector2(0f, 1f), new Vector2(24f, -PanelsTop), UiTheme.Positive);
        // Starts 12 units right of the player's panel: 24 + 260 + 12 = 296.
        manager.enemyMeter = Panel(canvas, "EnemyMeter", EnemyTitle, new Vector2(0f, 1f), new Vector2(24f + PanelMeter.Width + 12f, -PanelsTop), UiTheme.Negative);
        manager.ClearMater();
        var button = UiKit.Button(canvas, "MeterButton", "", UiTheme.SurfaceRaised, () => Toggle(manager));
        button.RectTransform.Place(new Vector2(0f, 1f), new Vector2(200f, 52f), new Vector2(440f, -Top));
        button.WithTerm(ButtonTerm);
        return manager;
    }

    /// <summary>Both panels open or close together, after the player's.</summary>
    public static void Toggle(MeterManager manager)
    {
        // Read once before the loop, since closing the player's panel changes the state being
        // tested. If the two disagree, both follow the player's: with it hidden and the enemy's
        // shown, both end up open. A missing player panel counts as closed.
        var open = manager.playerMeter is { } player && player.SceneObject.ActiveSelf;
        foreach (var panel in new[] { manager.playerMeter, manager.enemyMeter })
        {
            if (panel is null)
                continue;
            if (open)
                panel.ClosePanel();
            else
                panel.Open();
        }
    }

    /// <summary>
    /// Wires one side's PanelMeter; the accent colours both the header stripe and the bars of its
    /// rows.
    /// </summary>
    private static PanelMeter Panel(RectTransform canvas, string name, string title, Vector2 corner, Vector2 offset, Engine.Rendering.Color accent)
    {
        var card = UiKit.Card(canvas, name, UiTheme.Surface.WithAlpha(0.9f));
        card.RectTransform.Place(corner, new Vector2(PanelMeter.Width, PanelMeter.SmallHeight), offset);
        var meter = card.SceneObject.AddComponent<PanelMeter>();
        // SizeUp and SizeSmall set this rectangle's height, and the stretched viewport follows it.
        meter.sizePanel = card.RectTransform;
        var stripe = UiKit.Panel(card.RectTransform, "Accent", accent, 3f);
        // 44 - 16 = 28 high and 8 down, which centres the stripe in the header.
        stripe.RectTransform.Place(new Vector2(0f, 1f), new Vector2(6f, HeaderHeight - 16f), new Vector2(14f, -8f));
        stripe.RaycastTarget = false;
        var caption = UiKit.TermText(card.RectTransform, "Title", title, UiTheme.Small, UiTheme.Text, bold: true);
        // 170 wide from 28, so it ends at 198, short of the size button that begins at 260 - 10 -
        // 40 = 210.
        caption.RectTransform.Place(new Vector2(0f, 1f), new Vector2(PanelMeter.Width - 90f, HeaderHeight), new Vector2(28f, 0f));
        meter.upBtn = SizeButton(card.RectTransform, "UpButton", "+", meter.SizeUp);
        meter.smallBtn = SizeButton(card.RectTransform, "SmallButton", "-", meter.SizeSmall);
        // The two size buttons share one spot, so only one may show; the panel starts small and
        // therefore offers "+". SizeUp and SizeSmall swap them.
        meter.smallBtn.SetActive(false);
        var viewport = UiKit.Panel(card.RectTransform, "Viewport", UiTheme.SurfaceSunken);
        // At the small height this leaves 190 - 44 - 8 = 138 units: two rows need 128 and fit,
        // three need 190 and scroll.
        viewport.RectTransform.Stretch(8f, 8f, 8f, HeaderHeight);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // Sets the width of the rows, whose own width is 0, and grows the content with their
        // number so the scroll view knows its range.
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (layout.Padding, layout.Spacing, layout.ControlChildWidth, layout.FitContent) = (Padding.All(4f), 4f, true, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        (meter.scroll, meter.slotPanel) = (scroll, content.SceneObject);
        // Kept under the card rather than the list, because ClearMeter destroys every child of the
        // list and the sort relies on each child there being a row.
        meter.damageSlot = RowTemplate(card.RectTransform, accent);
        // Stays hidden until Open, and UpdateItems skips the refresh while it is.
        card.SceneObject.SetActive(false);
        return meter;
    }

    private static SceneObject SizeButton(RectTransform parent, string name, string glyph, Action onClick)
    {
        var button = UiKit.Button(parent, name, glyph, UiTheme.SurfaceRaised, onClick);
        button.RectTransform.Place(Vector2.One, new Vector2(40f, 32f), new Vector2(-10f, -6f));
        return button.SceneObject;
    }
}
