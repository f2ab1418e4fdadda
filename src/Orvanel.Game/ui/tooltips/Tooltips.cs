/*
 * Builds the tooltip windows on a canvas and gives hover targets one way to reach them. Build
 * makes each window's card and adds its component, whose Awake registers it as its class's static
 * instance and deactivates it. Targets then go through the four properties, which answer null when
 * no living window is registered, so a hover or HideAll without windows does nothing. Building
 * again registers the new windows in place of the old ones, and HideAll reaches only those
 * registered.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;
using Orvanel.Game.ui.deck;

namespace Orvanel.Game.ui.tooltips;

/// <summary>Builds the four tooltip windows and hides them together.</summary>
public static class Tooltips
{
    private const float IconSize = 84f;

    /// <summary>The character window of the running scene, or none.</summary>
    public static UICharacterTooltip? Character => UICharacterTooltip.instance.IsAlive() ? UICharacterTooltip.instance : null;

    public static UIRewardTooltip? Reward => UIRewardTooltip.instance.IsAlive() ? UIRewardTooltip.instance : null;

    public static UISkillTooltip? Skill => UISkillTooltip.instance.IsAlive() ? UISkillTooltip.instance : null;

    public static UISynergyTootip? Synergy => UISynergyTootip.instance.IsAlive() ? UISynergyTootip.instance : null;

    /// <summary>Hides every window that exists, as leaving a target or closing a panel does.</summary>
    public static void HideAll()
    {
        Character?.Hide();
        Synergy?.Hide();
        Reward?.Hide();
        Skill?.Hide();
    }

    /// <summary>Builds the hidden windows on <paramref name="canvas"/>, which should draw over everything they explain.</summary>
    public static void Build(RectTransform canvas)
    {
        // Sizes are before the scale that TooltipWindow.Place sets on showing: 500 × 220 at
        // CharacterScale 1.2 draws 600 × 264, the size TooltipPlacement keeps inside the canvas.
        Window<UICharacterTooltip>(canvas, "UICharacterTooltip", new Vector2(500f, 220f), UiTheme.Accent, icon: true);
        Window<UIRewardTooltip>(canvas, "UIRewardTooltip", new Vector2(600f, 190f), Palette.Glow, icon: true);
        SkillWindow(canvas);
        Window<UISynergyTootip>(canvas, "UISynergyTootip", new Vector2(480f, 150f), Palette.Orc, icon: false);
    }

    private static T Window<T>(RectTransform canvas, string name, Vector2 size, Color accent, bool icon) where T : TooltipWindow, new()
    {
        var card = UiKit.Card(canvas, name, UiTheme.SurfaceRaised.WithAlpha(0.97f));
        card.RectTransform.Place(Vector2.Zero, size, Vector2.Zero);
        // A card that caught the pointer could take it from the hovered target, whose exit would
        // hide the window again.
        card.RaycastTarget = false;
        card.Outline = accent;
        var left = 24f;
        Image? picture = null;
        if (icon)
        {
            var frame = UiKit.Panel(card.RectTransform, "Frame", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
            frame.RaycastTarget = false;
            frame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(IconSize + 16f, IconSize + 16f), new Vector2(20f, -20f));
            picture = UiKit.Panel(frame.RectTransform, "Icon", accent, 0f);
            picture.RaycastTarget = false;
            picture.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(IconSize, IconSize), Vector2.Zero);
            // The frame is 100 wide and starts at 20, so it ends at 120; 24 + 84 + 32 starts the
            // text at 140, 20 clear of it.
            left += IconSize + 32f;
        }
        var title = UiKit.Text(card.RectTransform, "Name", "", UiTheme.Heading, accent, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(size.X - left - 20f, 48f), new Vector2(left, -22f));
        var line1 = Line(card.RectTransform, "Text1", UiTheme.Text, left, 76f, size);
        // With a picture this line starts at 138, below the frame's end at 120, so it can return
        // to the left margin of 24.
        var line2 = Line(card.RectTransform, "Text2", UiTheme.TextMuted, 24f, icon ? 138f : 124f, size);
        // The parts are assigned only after the component is added, so Awake must not rely on
        // them.
        var window = card.SceneObject.AddComponent<T>();
        (window.tooltip, window.iconImg, window.name1, window.text1, window.text2) = (card.SceneObject, picture, title, line1, line2);
        return window;
    }

    // The skill window is the card itself, as the deck and the picks show it; it takes no pointer, so it never hides the button under it.
    private static void SkillWindow(RectTransform canvas)
    {
        var root = RectTransform.Create("UISkillTooltip", canvas.SceneObject);
        root.Place(Vector2.Zero, CardSlot.Size, Vector2.Zero, Vector2.Zero);
        var card = CardSlot.Build(root, "Card");
        var images = new List<Image>();
        // Parts inactive now are included, or they would catch the pointer once a card shows them.
        card.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        foreach (var image in images)
            image.RaycastTarget = false;
        // iconImg and text2 stay null here; ShowIcon, Bind and Show skip null parts, so ShowDesc
        // still works on this window.
        var window = root.SceneObject.AddComponent<UISkillTooltip>();
        (window.tooltip, window.card, window.name1, window.text1) = (root.SceneObject, card, card.cardName, card.cardDesc);
    }

    /// <summary>
    /// The box runs from top down to 16 above the card's lower edge: in a card 220 high, a top of
    /// 76 gives a height of 128.
    /// </summary>
    private static Label Line(RectTransform card, string name, Color color, float left, float top, Vector2 size)
    {
        var line = UiKit.Text(card, name, "", UiTheme.Small, color);
        line.RectTransform.Place(new Vector2(0f, 1f), new Vector2(size.X - left - 24f, size.Y - top - 16f), new Vector2(left, -top));
        line.Wrap = true;
        line.VerticalAlignment = VerticalAlignment.Top;
        return line;
    }
}
