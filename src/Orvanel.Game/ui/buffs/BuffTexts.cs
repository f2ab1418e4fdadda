using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.ui.buffs;

/// <summary>What a buff icon's tooltip says: the name and text of the card behind the buff, or of the state it stands for.</summary>
public static class BuffTexts
{
    /// <summary>The name and description of buff <paramref name="key"/> in the player's language; null when nothing describes it.</summary>
    /// <remarks>
    /// A counter or timer made by a card carries the card's key with a suffix ("PCE1_C", "PCE5_T"), so a key that names no card
    /// is tried again without its last part. A stat debuff ("Slow", "HealBan") reads as its stat; a plain state ("Fire") by its own terms.
    /// </remarks>
    public static (string Name, string Desc)? Of(string key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (CardOf(key) is { } card)
        {
            var cards = CardManager.instance!;
            return (Text(CardTerms.Name(card)), cards.GetCardDesc(card, UISkillTooltip.LevelOf(card)));
        }
        var texts = Application.Localization;
        if (UnitStatsNames.TryGetValue(key, out var stat))
        {
            var term = TooltipTargets.StatTerm((UnitStatsType)stat);
            return (Text(term), Text(key + TooltipKind.DescSuffix));
        }
        return texts.HasTerm(UISkillTooltip.NamePrefix + key) ? (Text(UISkillTooltip.NamePrefix + key), Text(key + TooltipKind.DescSuffix)) : null;
    }

    /// <summary>The card whose key the buff carries, itself or before its last suffix; null when neither is a card.</summary>
    public static string? CardOf(string key)
    {
        if (!CardManager.instance.IsAlive())
            return null;
        var cards = CardManager.instance!;
        if (cards.GetCardData(key) is not null)
            return key;
        var cut = key.LastIndexOf('_');
        return cut > 0 && cards.GetCardData(key[..cut]) is not null ? key[..cut] : null;
    }

    private static string Text(string term)
    {
        var texts = Application.Localization;
        return texts.HasTerm(term) ? texts.GetText(term) : "";
    }
}
