using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.ui;

/// <summary>The compact upgrade view at the bottom left: a card for damage and one for health, each bought with gold.</summary>
public static class UpgradeStrip
{
    /// <summary>The stats the strip sells, each with the colour of its badge.</summary>
    public static readonly (UnitStatsType Stat, Color Tint)[] Stats = [(UnitStatsType.Damage, Palette.Myth), (UnitStatsType.HP, Palette.Orc)];

    public const float CardWidth = 202f;
    public const float CardHeight = 164f;
    public const float Gap = 16f;
    public const float Width = 2 * CardWidth + Gap;

    // Above the Rebirth button (24 up, 64 high) and the hero's health and mana plate over it (108 high), with the
    // battle's gaps between; the fighters stand well right of its 420 units.
    public const float Bottom = 24f + 64f + 16f + 108f + 16f;
    private const float Left = 24f;

    /// <summary>Builds the strip on <paramref name="canvas"/> and hands its slots and object to <paramref name="upgrades"/>.</summary>
    public static void Build(RectTransform canvas, UpgradeManager upgrades)
    {
        var strip = RectTransform.Create("UpgradeStrip", canvas.SceneObject);
        strip.Place(Vector2.Zero, new Vector2(Width, CardHeight), new Vector2(Left, Bottom));
        for (var i = 0; i < Stats.Length; i++)
        {
            var slot = Card(strip, Stats[i].Stat, Stats[i].Tint);
            slot.SceneObject.GetComponent<RectTransform>()!
                .Place(Vector2.Zero, new Vector2(CardWidth, CardHeight), new Vector2(i * (CardWidth + Gap), 0f));
            upgrades.upgradeBtnSlotList.Add(slot);
        }
        upgrades.simplePanel = strip.SceneObject;
    }

    private static UpgradeSlot Card(RectTransform strip, UnitStatsType stat, Color tint)
    {
        var card = UiKit.Card(strip, "Upgrade" + stat, UiTheme.Surface.WithAlpha(0.92f));
        card.RaycastTarget = false;
        var body = card.RectTransform;
        var slot = card.SceneObject.AddComponent<UpgradeSlot>();
        (slot.statsType, slot.rewardType) = (stat, RewardType.RewardTypeGold);
        slot.iconImg = Badge(body, tint);
        slot.names = UiKit.Text(body, "Name", "", UiTheme.Body, UiTheme.Text, bold: true);
        slot.names.RectTransform.Place(new Vector2(0f, 1f), new Vector2(CardWidth - 70f, 40f), new Vector2(58f, -12f), new Vector2(0f, 1f));
        slot.names.AutoSize = true;
        slot.names.MinFontSize = UiTheme.Small;
        slot.lv = UiKit.Text(body, "Lv", "", UiTheme.Small, UiTheme.TextMuted, bold: true);
        slot.lv.RectTransform.Place(new Vector2(0f, 1f), new Vector2(80f, 34f), new Vector2(16f, -56f), new Vector2(0f, 1f));
        slot.desc1 = UiKit.Text(body, "Value", "", UiTheme.Body, Palette.HighlightOf(tint), TextAlignment.Right, bold: true);
        slot.desc1.RectTransform.Place(new Vector2(1f, 1f), new Vector2(CardWidth - 100f, 34f), new Vector2(-16f, -56f), new Vector2(1f, 1f));
        slot.desc1.AutoSize = true;
        slot.desc1.MinFontSize = UiTheme.Small;
        // The next-level text counts attribute points, not the figure shown, so the compact card keeps it hidden.
        slot.desc2 = UiKit.Text(body, "Next", "", UiTheme.Small, UiTheme.TextMuted);
        slot.desc2.SceneObject.SetActive(false);
        BuyButtons(body, slot);
        tooltips.TooltipTargets.Stats(card, stat);
        return slot;
    }

    private static Image Badge(RectTransform body, Color tint)
    {
        var badge = UiKit.Panel(body, "Icon", tint, 0f);
        badge.Shape = ShapeKind.Ellipse;
        badge.Outline = Palette.OutlineOf(tint);
        badge.OutlineWidth = 3f;
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(0f, 1f), new Vector2(34f, 34f), new Vector2(16f, -15f), new Vector2(0f, 1f));
        var shine = UiKit.Panel(badge.RectTransform, "Shine", Palette.HighlightOf(tint).WithAlpha(0.6f), 0f);
        shine.Shape = ShapeKind.Ellipse;
        shine.RaycastTarget = false;
        shine.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(16f, 10f), new Vector2(-3f, -6f));
        return badge;
    }

    // The price with its coin takes the buy button's caption: the cost is what a player reads before tapping.
    private static void BuyButtons(RectTransform body, UpgradeSlot slot)
    {
        const float maxWidth = 56f;
        const float height = 58f;
        var buy = UiKit.Button(body, "Buy", "", UiTheme.Positive, slot.OnClickBtn);
        buy.RectTransform.Place(Vector2.Zero, new Vector2(CardWidth - 24f - maxWidth - 8f, height), new Vector2(12f, 12f));
        var face = buy.RectTransform;
        face.SceneObject.Children[1].SetActive(false);
        var price = RectTransform.Create("Cost", face.SceneObject).Stretch();
        slot.costImg = UiKit.Panel(price, "Coin", UiTheme.Accent, 0f);
        slot.costImg.RaycastTarget = false;
        slot.costImg.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(26f, 26f), new Vector2(14f, 0f), new Vector2(0f, 0.5f));
        slot.cost = UiKit.Text(price, "Price", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.cost.RectTransform.Stretch(42f, 0f, 8f, 0f);
        slot.cost.AutoSize = true;
        slot.cost.MinFontSize = UiTheme.Small - 4f;
        slot.upgradeBtn = buy;
        // Holding buys level after level, at the hold's steady pace.
        buy.SceneObject.AddComponent<shell.ButtonHold>();

        var max = UiKit.Button(body, "Max", "Max", UiTheme.SurfaceRaised, slot.OnClickMax);
        max.RectTransform.Place(new Vector2(1f, 0f), new Vector2(maxWidth, height), new Vector2(-12f, 12f));
        var caption = max.SceneObject.Children[1].GetComponent<Label>()!;
        caption.FontSize = UiTheme.Small;
        caption.RectTransform.Stretch(2f, 0f, 2f, 0f);
        Utility.SetLocalizeTerm("UpgradeMax", caption);
        slot.maxBtn = max;
    }
}
