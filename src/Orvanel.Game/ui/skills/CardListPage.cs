/*
 * Lays out one card tab and wires its parts to the CardList that fills them. Build makes the
 * header, the scroll area and a holder, puts the scaled list in the holder, then hands it the
 * title, count, icon, empty note and reset button. The page itself writes no card data: opening it
 * enables the list, whose Init sets the texts, icons and sizes.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.skills;

/// <summary>A card collection tab of the skill menu: a header with the picks left and the reset, then the scrolling list.</summary>
public sealed class CardListPage : PanelBase
{
    /// <summary>How much larger than its design size the list is drawn, so ten icons fill the page's width.</summary>
    public const float ListScale = 1.8f;

    /// <summary>
    /// The viewport and the empty note are both inset from the top by this height plus a margin, so
    /// a change here moves them along with the header.
    /// </summary>
    private const float HeaderHeight = 74f;

    /// <summary>The tabs of cards the player picks with card points: they count the picks left and offer the paid reset.</summary>
    public static readonly HashSet<string> PickedTabs = new(StringComparer.Ordinal) { "Stats" };

    public CardList list = null!;

    public static CardListPage Build(RectTransform pages, string stringKey)
    {
        // The page comes back hidden, which keeps the list's Init from running before the fields
        // below are set.
        var page = PanelSkillMenu.Page<CardListPage>(pages, "Cards" + stringKey);
        var rect = page.SceneObject.GetComponent<RectTransform>()!;
        var header = UiKit.Row(rect, "Header", 0f, HeaderHeight, 16f, 16f);
        var icon = UiKit.Panel(header, "GroupIcon", UiTheme.Accent, 10f);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(48f, 48f), new Vector2(6f, 0f), new Vector2(0f, 0.5f));
        icon.RaycastTarget = false;
        var title = UiKit.Text(header, "Title", "", UiTheme.Heading, UiTheme.Text, bold: true);
        title.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(560f, 56f), new Vector2(70f, 0f), new Vector2(0f, 0.5f));
        var picks = UiKit.TermText(header, "PicksCaption", "CardPicksLeft", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Right);
        // Measured from the header's right edge, the caption ends at 420, the number fills 410 to
        // 320 and the reset button takes the last 220, so a wider button or number must move its
        // neighbours.
        picks.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(320f, 50f), new Vector2(-420f, 0f), new Vector2(1f, 0.5f));
        var remain = UiKit.Text(header, "PicksLeft", "", UiTheme.Heading, UiTheme.Accent, TextAlignment.Left, bold: true);
        remain.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(90f, 50f), new Vector2(-320f, 0f), new Vector2(1f, 0.5f));
        var picked = PickedTabs.Contains(stringKey);
        // Only the labels are hidden on other tabs; the list still gets the count label and keeps
        // its text up to date.
        picks.SceneObject.SetActive(picked);
        remain.SceneObject.SetActive(picked);
        var content = ScrollContent(rect);
        var holder = RectTransform.Create("Holder", content.SceneObject);
        // The holder isn't scaled itself, so it takes the list's size times the scale: 1440 by 540
        // at first. Init later changes only the height; 25 cards need three rows, 370 units, so
        // 666 here.
        holder.SizeDelta = new Vector2(800f * ListScale, CardList.HeightFor(0) * ListScale);
        page.list = CardList.Build(holder, stringKey, ListScale);
        (page.list.cardName, page.list.remainCount, page.list.SizeTarget) = (title, remain, holder);
        page.list.cardGroupImage = icon;
        page.list.emptyNote = UiKit.TermText(rect, "Empty", "CardListEmpty", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        // Starts 114 below the page's top, clear of the header and inside the viewport.
        page.list.emptyNote.RectTransform.Stretch(40f, 40f, 40f, HeaderHeight + 40f);
        page.list.emptyNote.Wrap = true;
        page.list.emptyNote.RaycastTarget = false;
        // The reset shows only when this is set and the listing is resettable too, so
        // "WeaponCard", though resettable, hides its button.
        page.list.isReset = picked;
        page.list.resetBtn = ResetButton(header);
        return page;
    }

    /// <summary>
    /// Builds the masked viewport and returns the content that scrolls within it.
    /// </summary>
    private static RectTransform ScrollContent(RectTransform page)
    {
        var viewport = UiKit.Panel(page, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        viewport.RectTransform.Stretch(16f, 12f, 16f, HeaderHeight + 10f);
        // Cuts off icons that scroll beyond the viewport, which would otherwise be drawn over the
        // header.
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // The content hangs from the viewport's top and fits its height to the holder, so the
        // scroll range grows as Init makes the holder taller.
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (column.Padding, column.FitContent, column.ChildAlignment) = (Padding.All(14f), FitAxes.Vertical, TextAnchor.UpperCenter);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        return content;
    }

    // Priced by the list from the sheet; the cost record dims it while the player can't pay.
    private static ButtonCost ResetButton(RectTransform header)
    {
        // No click handler is added here: CardList.BindReset sets the price and replaces the
        // listener on each rebuild, and the reset runs only if UseCost succeeds.
        var button = PricedButton.Build(header, "CardReset", UiTheme.Negative, new Vector2(220f, 60f));
        button.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(220f, 60f), Vector2.Zero, new Vector2(1f, 0.5f));
        return button;
    }
}
