/*
 * Fills the two card areas of the popup, which the full and the read-only refresh share. FillCards
 * throws away the old chips and builds new ones, while FillUnique reuses one lasting button and so
 * must clear its listeners each time. A tap in either area ends in OnClickCardIcon, and the full
 * view adds an action of its own on the drawn options. CardChip only builds the look; FillCards
 * attaches the clicks.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui.items;

public sealed partial class PopupItem
{
    public static readonly Vector2 CardChipSize = new(122f, 122f);

    /// <summary>One chip per card option, in list order; the options past what the star grade opens are dimmed.</summary>
    /// <param name="onClick">What a chip's click does, given its position; none in the read-only view.</param>
    private void FillCards(List<CardInfo> cards, int open, Action<int>? onClick)
    {
        // Iterates over a copied list, because destroying a child may change the collection being
        // walked.
        foreach (var old in cardSlotRoot.SceneObject.Children.ToList())
        {
            // Hidden at once, so an old chip can't show among the new ones even if its destruction
            // takes effect later.
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        for (var i = 0; i < cards.Count; i++)
        {
            // The loop variable is shared by all the lambdas; without this copy a click on any of
            // three chips would pass 3.
            var index = i;
            var card = cards[i];
            var chip = CardChip(cardSlotRoot, "Card" + i, card.cardName, card.cardLv, UiTheme.SurfaceRaised);
            chip.onClick.AddListener(() => OnClickCardIcon(card));
            if (onClick is not null)
                chip.onClick.AddListener(() => onClick(index));
            // With five cards and open at 3, the chips at positions 3 and 4 are dimmed. They keep
            // their listeners, so they still answer a tap.
            if (i >= open)
                chip.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.45f;
        }
    }

    /// <summary>Shows the card at large, for reading only.</summary>
    public static void OnClickCardIcon(CardInfo card)
    {
        CardManager.instance!.OpenCardIcon(card, false, false, false);
    }

    /// <summary>The item's own card, shown apart from the drawn options; hidden for an item without one. A tap shows it at large.</summary>
    private void FillUnique(string uniqueType, int level, string cardType)
    {
        var has = uniqueType != "None" && !string.IsNullOrEmpty(uniqueType);
        uniqueBtn.SceneObject.SetActive(has);
        // Cleared before the early return, so a hidden button keeps no listener for the item shown
        // before.
        uniqueBtn.onClick.RemoveAllListeners();
        if (!has)
            return;
        uniqueBtn.onClick.AddListener(() => OnClickCardIcon(new CardInfo(uniqueType, cardType, level)));
        Utility.SetLocalizeTerm(CardTerms.Name(uniqueType), uniqueName);
        uniqueLv.Text = "Lv. " + NumberText.Amount((BigInteger)level);
    }

    private static Button CardChip(RectTransform parent, string name, string cardName, int level, Color fill)
    {
        var chip = UiKit.Button(parent, name, "", fill);
        var rect = chip.SceneObject.GetComponent<RectTransform>()!;
        rect.SizeDelta = CardChipSize;
        // A name found in UnitStatsNames gets mastery icon 1, any other gets 2. The icon ignores
        // raycasts so that a tap on it reaches the chip.
        var badge = UiKit.Panel(rect, "Icon", Color.white, 0f);
        (badge.Sprite, badge.RaycastTarget) = (CurrencyIcons.Mastery(UnitStatsNames.TryGetValue(cardName, out _) ? 1 : 2), false);
        badge.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(48f, 48f), new Vector2(0f, -6f), new Vector2(0.5f, 1f));
        var title = UiKit.TermText(rect, "Name", CardTerms.Name(cardName), UiTheme.Small * 0.8f, UiTheme.Text, TextAlignment.Center, bold: true);
        (title.Wrap, title.RaycastTarget) = (true, false);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(CardChipSize.X - 8f, 44f), new Vector2(0f, 28f), new Vector2(0.5f, 0f));
        var caption = TermCaptions.Caption(chip);
        (caption.Text, caption.FontSize, caption.Alignment, caption.Color) = ("Lv. " + NumberText.Amount((BigInteger)level), UiTheme.Small * 0.8f, TextAlignment.Center, UiTheme.TextMuted);
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(CardChipSize.X - 8f, 26f), new Vector2(0f, 2f), new Vector2(0.5f, 0f));
        return chip;
    }
}
