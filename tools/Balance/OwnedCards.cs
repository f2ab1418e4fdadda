using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Tools.Balance;

/// <summary>Cards the headless player owns from the start, to time the ladder with a card's procs in every fight.</summary>
/// <remarks>
/// They are kept in the second mastery tree's saved list, which the game merges into the owned cards on every rebuild and
/// never redraws; the tree is granted as many points as they take, so its own spending is unchanged.
/// </remarks>
internal static class OwnedCards
{
    /// <summary>Gives the cards at their levels; null when given, else why not.</summary>
    public static string? Give(IReadOnlyList<(string Card, int Level)> cards)
    {
        if (cards.Count == 0)
            return null;
        if (CardManager.instance is not { } manager || SaveManager.instance is not { } save)
            return "the main scene has no card or save manager.";
        var tree = save.equippedInfo.masteryCardList2 ??= [];
        foreach (var (card, level) in cards)
        {
            if (manager.GetCardData(card) is not { } row)
                return $"the Card table has no card '{card}'.";
            tree.Add(new CardInfo(card, row.Cardgroup, level));
            save.userDataPlayer.curMastery2 += level;
        }
        manager.UpdateMasteryListToPlayer();
        return null;
    }

    /// <summary>The given cards' levels as the fights read them now; a card the merge lost shows level 0.</summary>
    public static string Summary(IReadOnlyList<(string Card, int Level)> cards)
    {
        if (cards.Count == 0 || CardManager.instance is not { } manager)
            return "No cards given.";
        var levels = cards.Select(c => $"{c.Card} {(manager.curCardDic.TryGetValue(c.Card, out var owned) ? owned.cardLv : 0)}");
        return $"Cards given, owned at: {string.Join(", ", levels)}.";
    }
}
