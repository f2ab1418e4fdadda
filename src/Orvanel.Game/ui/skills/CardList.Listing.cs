/*
 * Chooses the cards a tab draws from its stringKey. Init calls Listed, draws Shown and then Extra,
 * and passes Resettable to BindReset; on null it returns before clearing the old icons. The stat
 * and class tabs also set the group sprite here, which Init tests straight afterwards.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.skills;

/// <summary>Which cards each tab lists.</summary>
public sealed partial class CardList
{
    // The kinds the class tab joins, in the order it lists them before sorting by name.
    private static readonly string[] ClassKinds = ["JobCard", "ClassCard", "WeaponMastery", "WeaponCard", "WeaponBasicSelect", "WeaponBasic", "WeaponStart"];

    /// <summary>
    /// Extra cards get icons and count for the empty note, but not for the tab's height.
    /// </summary>
    private sealed record Listing(List<CardInfo> Shown, List<CardInfo> Extra, bool Resettable);

    private Listing? Listed(CardManager cards)
    {
        switch (stringKey)
        {
            case "GeneralStats" or "Stats" or "WeaponCard" or "PlayerCard":
                cards.FindCardList(stringKey, out var own);
                ShowGroupIcon(cards, stringKey);
                return new Listing(ByName(own), [], true);
            case "ClassCard":
                var joined = new List<CardInfo>();
                foreach (var kind in ClassKinds)
                {
                    cards.FindCardList(kind, out var part);
                    joined.AddRange(part);
                }
                ShowGroupIcon(cards, "ClassCard");
                return new Listing(ByName(joined), [], true);
            case "Item":
                var items = CurrentCardLists.Now.IsSavedProgress ? ItemManager.instance!.EquippedCards() : [.. cards.cardListItem];
                return new Listing(items, [], false);
            case "Character":
                return new Listing([.. cards.cardListCharacter], [.. cards.cardListCharacterUpgrade], false);
            default:
                return null;
        }
    }

    /// <summary>
    /// The sort is stable, so cards with equal names keep their incoming order.
    /// </summary>
    private static List<CardInfo> ByName(List<CardInfo> cards) => [.. cards.OrderBy(c => c.cardName, StringComparer.Ordinal)];

    private void ShowGroupIcon(CardManager cards, string group)
    {
        // The enum value doubles as the index, so value 3 needs at least four sprites; otherwise
        // the previous sprite stays.
        if (cardGroupImage is not null && Enum.TryParse<CardGroup>(group, out var number) && (int)number < cards.groupImage.Count)
            cardGroupImage.Sprite = cards.groupImage[(int)number];
    }
}
