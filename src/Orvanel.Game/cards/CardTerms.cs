using Orvanel.Game.stats;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.cards;

/// <summary>The terms that name a card on screen.</summary>
public static class CardTerms
{
    /// <summary>A card named after a stat is called by the stat's own name; any other card by "Name" and its name.</summary>
    public static string Name(string cardName) =>
        UnitStatsNames.TryGetValue(cardName, out var stat) ? TooltipTargets.StatTerm((UnitStatsType)stat) : "Name" + cardName;
}
