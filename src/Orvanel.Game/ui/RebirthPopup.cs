using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The "Rebirth" button of the main screen and the hidden popup it opens, with what a rebirth pays.</summary>
public static class RebirthPopup
{
    /// <summary>Each reward row's caption and the currency picture the status bar shows for it, in the order of the reset manager's count labels.</summary>
    public static readonly (string Caption, string Currency)[] Rows =
    [
        ("Diamond", "Diamond"), ("Gem", "Ruby"), ("Stone", "Steel"),
        ("Stat Points", "Scroll"), ("Experience", "Exp"), ("Arena Scroll", "ArenaScroll"),
    ];

    private const float RowHeight = 50f;
    private const float CardWidth = 720f;

    // The descriptions wrap inside the card's margins and shrink to this share of their size before they would overflow.
    private const float TextWidth = CardWidth - 80f;
    private const float SmallestText = 0.7f;

    /// <summary>Builds the opening button on <paramref name="canvas"/> and the popup on <paramref name="dialogs"/>, and hands them to <paramref name="reset"/>.</summary>
    /// <remarks>The popup is a question like the give-up dialog, so it lies over the result panels and the banners.</remarks>
    public static Button Build(RectTransform canvas, RectTransform dialogs, ResetManager reset)
    {
        var open = UiKit.Button(canvas, "Rebirth", "", UiTheme.Accent, reset.Open).WithTerm("HudRebirth");
        open.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0f), new Vector2(200f, 64f), new Vector2(24f, 24f));

        // A full-screen shade in front of everything else, so nothing behind the popup takes clicks.
        var shade = UiKit.Panel(dialogs, "RebirthPopup", UiTheme.Backdrop.WithAlpha(0.75f), 0f);
        shade.RectTransform.Stretch();
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 720f));
        var body = card.RectTransform;
        UiKit.TermText(body, "Title", "HudRebirth", UiTheme.Title, UiTheme.Accent, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(TextWidth, 80f), new Vector2(0f, -20f));
        reset.rebirthDesc1 = Description(body, "Desc1", -100f, 96f);
        reset.rebirthDesc2 = Description(body, "Desc2", -200f, 64f);
        reset.rebirthDesc3 = Description(body, "Desc3", -264f, 0f);
        // A column, so that a reward the rebirth does not pay hides its row and the others close up.
        var column = UiKit.Panel(body, "Rewards", Color.clear, 0f);
        column.RaycastTarget = false;
        column.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(480f, Rows.Length * RowHeight), new Vector2(0f, -278f), new Vector2(0.5f, 1f));
        var list = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        (list.Spacing, list.ChildAlignment) = (6f, TextAnchor.UpperCenter);
        var counts = new Label[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
            counts[i] = RewardRow(column.RectTransform, Rows[i].Caption, Rows[i].Currency);
        (reset.rewardCount, reset.rewardCount1, reset.rewardCount2) = (counts[0], counts[1], counts[2]);
        (reset.rewardCount3, reset.rewardCount4, reset.rewardCount5) = (counts[3], counts[4], counts[5]);

        reset.btn = UiKit.Button(body, "Confirm", "", UiTheme.Positive, reset.Reset).WithTerm("HudRebirth");
        reset.btn.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(280f, UiTheme.ControlHeight), new Vector2(-150f, 28f));
        UiKit.Button(body, "Close", "", UiTheme.SurfaceRaised, reset.Close).WithTerm("HudClose").SceneObject.GetComponent<RectTransform>()!
            .Place(new Vector2(0.5f, 0f), new Vector2(280f, UiTheme.ControlHeight), new Vector2(150f, 28f));
        shade.SceneObject.SetActive(false);
        reset.rebirthPanel = shade.SceneObject;
        RebirthResult.Build(dialogs, reset);
        return open;
    }

    // A description wrapped to the card's width, top-aligned in its box of <paramref name="height"/>.
    private static Label Description(RectTransform body, string name, float top, float height)
    {
        var label = UiKit.Text(body, name, "", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(TextWidth, height), new Vector2(0f, top), new Vector2(0.5f, 1f));
        (label.RichText, label.Wrap, label.AutoSize, label.MinFontSize) = (true, true, true, UiTheme.Small * SmallestText);
        return label;
    }

    // A caption with its currency's picture on the left and the "xN" amount on the right; returns the amount.
    private static Label RewardRow(RectTransform column, string caption, string currency)
    {
        var row = UiKit.Panel(column, caption, UiTheme.SurfaceSunken, 12f);
        row.RectTransform.SizeDelta = new Vector2(480f, RowHeight - 6f);
        row.RaycastTarget = false;
        var icon = UiKit.Panel(row.RectTransform, "Icon", Color.white, 0f);
        icon.Sprite = CurrencyIcons.Get(currency);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(38f, 38f), new Vector2(10f, 0f), new Vector2(0f, 0.5f));
        var name = UiKit.TermText(row.RectTransform, "Caption", "HudReward" + caption.Replace(" ", "", StringComparison.Ordinal), UiTheme.Small);
        name.RectTransform.Stretch(60f, 0f, 120f, 0f);
        (name.AutoSize, name.MinFontSize) = (true, UiTheme.Small * SmallestText);
        var amount = UiKit.Text(row.RectTransform, "Amount", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
        amount.RectTransform.Stretch(48f, 0f, 18f, 0f);
        return amount;
    }
}
