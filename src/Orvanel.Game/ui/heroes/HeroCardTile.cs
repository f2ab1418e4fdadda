using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui.heroes;

/// <summary>One card a hero brings: the stat it raises and its level, on a tile in the hero's tribe colour.</summary>
public static class HeroCardTile
{
    // Five fit beside the upgrade button along the card's foot.
    public static readonly Vector2 Size = new(74f, 58f);

    public static Image Build(RectTransform parent, CardInfo card, Color tribe)
    {
        var tile = UiKit.Panel(parent, "Card" + card.cardName, Color.Lerp(UiTheme.SurfaceSunken, tribe, 0.55f), 12f);
        tile.RectTransform.SizeDelta = Size;
        (tile.Outline, tile.OutlineWidth) = (tribe, 2f);
        var name = UiKit.Text(tile.RectTransform, "Stat", StatName(card.cardName), 14f, UiTheme.Text, TextAlignment.Center);
        name.RectTransform.Stretch(3f, 22f, 3f, 2f);
        // A long stat name shrinks within its part of the tile instead of running into the level under it.
        (name.Wrap, name.AutoSize, name.MinFontSize) = (true, true, 10f);
        var level = UiKit.Text(tile.RectTransform, "Lv", "Lv. " + card.cardLv.ToString(CultureInfo.InvariantCulture), 16f, UiTheme.Accent, TextAlignment.Center, bold: true);
        level.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Size.X, 20f), new Vector2(0f, 2f), new Vector2(0.5f, 0f));
        return tile;
    }

    /// <summary>The translated name of the stat a card raises: its own name when that is a stat, else what its row names.</summary>
    public static string StatName(string cardName)
    {
        var stat = UnitStatsNames.TryGetValue(cardName, out _) ? cardName
            : CardManager.instance?.GetCardData(cardName)?.Valuestring ?? cardName;
        var texts = Engine.Hosting.Application.Localization;
        // A card on no stat, such as a race skill, is named by a term of its own name.
        return texts.GetText(UnitStatsNames.TryGetValue(stat, out var number) ? "Stats" + number.ToString(CultureInfo.InvariantCulture) : stat);
    }

    /// <summary>"Stat +level", the line of a unique option.</summary>
    public static string CardLine(string cardName, int lv) => StatName(cardName) + " +" + lv.ToString(CultureInfo.InvariantCulture);
}
