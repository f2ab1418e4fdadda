/*
 * Lays out the left-hand page that both mastery tabs use: title, points chip and rule lines from
 * the top down, with the reset button held at the bottom. Build makes the parts in that order and
 * returns the page hidden, together with the chip and the button, which the callers hand to the
 * card manager. The upper blocks sit at fixed offsets from the page's top-left corner, y negative
 * going down, so resizing one means checking the next.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art.icons;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.mastery;

/// <summary>The page beside a mastery tree: its title, the points counter, how the tree works, and the paid reset.</summary>
internal static class MasteryInfoPage
{
    /// <summary>What a reset costs: gems, so that a respec is a choice and not a habit.</summary>
    public const string ResetCurrency = "Ruby";

    public sealed record Parts(SceneObject Page, SceneObject Counter, ButtonCost Reset);

    /// <summary>
    /// The tree number only chooses the chip's badge icon; the price ends up on the reset button's
    /// info.
    /// </summary>
    public static Parts Build(RectTransform column, string name, string titleTerm, int tree, string[] ruleTerms, int price, Action onReset)
    {
        var page = UiKit.Panel(column, name, UiTheme.SurfaceSunken.WithAlpha(0.5f), UiTheme.ControlRadius);
        page.RectTransform.Stretch();
        var title = UiKit.TermText(page.RectTransform, "Title", titleTerm, UiTheme.Heading, UiTheme.Text, bold: true);
        // Covers 14 to 70 below the top edge, which leaves 14 before the chip at 84.
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(580f, 56f), new Vector2(24f, -14f), new Vector2(0f, 1f));
        (title.AutoSize, title.MinFontSize) = (true, UiTheme.Body);
        var counter = Counter(page.RectTransform, tree);
        for (var i = 0; i < ruleTerms.Length; i++)
            Rule(page.RectTransform, i, ruleTerms[i]);
        var reset = ResetButton(page.RectTransform, price, onReset);
        page.SceneObject.SetActive(false);
        return new Parts(page.SceneObject, counter, reset);
    }

    // Its children: the badge, a divider, then the label the card manager writes.
    private static SceneObject Counter(RectTransform page, int tree)
    {
        var chip = UiKit.Panel(page, "Points", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        chip.RectTransform.Place(new Vector2(0f, 1f), new Vector2(420f, 64f), new Vector2(24f, -84f), new Vector2(0f, 1f));
        (chip.Outline, chip.OutlineWidth) = (UiTheme.Edge, 2f);
        var badge = UiKit.Panel(chip.RectTransform, "Badge", Color.white, 0f);
        (badge.Sprite, badge.RaycastTarget) = (CurrencyIcons.Mastery(tree), false);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(46f, 46f), new Vector2(10f, 0f), new Vector2(0f, 0.5f));
        var divider = UiKit.Panel(chip.RectTransform, "Divider", UiTheme.Edge, 1f);
        // The badge ends at 10 + 46 = 56, the divider covers 66 to 68, and the label begins at 80.
        divider.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(2f, 40f), new Vector2(66f, 0f), new Vector2(0f, 0.5f));
        var label = UiKit.Text(chip.RectTransform, "Count", "", UiTheme.Body, UiTheme.Accent, TextAlignment.Left, bold: true);
        label.RectTransform.Stretch(80f, 0f, 12f, 0f);
        (label.AutoSize, label.MinFontSize) = (true, UiTheme.Small);
        return chip.SceneObject;
    }

    private static void Rule(RectTransform page, int index, string term)
    {
        // Rows are 74 apart: index 0 starts at -176, 28 below the chip's end at -148, and index 2
        // at -324. Each text box is 60 high, leaving 14 between rows.
        var top = -176f - index * 74f;
        var dot = UiKit.Panel(page, "Dot" + index, UiTheme.Accent, 7f);
        // Lowered by 22, so the 14-high dot is centred 29 below the row's top, close to the middle
        // of the 60-high text box.
        dot.RectTransform.Place(new Vector2(0f, 1f), new Vector2(14f, 14f), new Vector2(30f, top - 22f), new Vector2(0f, 1f));
        var text = UiKit.TermText(page, "Rule" + index, term, UiTheme.Small, UiTheme.TextMuted);
        text.RectTransform.Place(new Vector2(0f, 1f), new Vector2(540f, 60f), new Vector2(58f, top), new Vector2(0f, 1f));
        (text.Wrap, text.VerticalAlignment) = (true, VerticalAlignment.Top);
    }

    private static ButtonCost ResetButton(RectTransform page, int price, Action onReset)
    {
        var button = PricedButton.Build(page, "MasteryReset", UiTheme.Negative, new Vector2(300f, UiTheme.ControlHeight), onReset);
        // Anchored to the bottom edge, so its place does not depend on how many rules there are.
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(0f, 24f), new Vector2(0.5f, 0f));
        (button.info.cost, button.info.costType) = (price, ResetCurrency);
        return button;
    }
}
