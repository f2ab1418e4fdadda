using Orvanel.Engine.Diagnostics;
using Orvanel.Game.battle;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    // The names told once already as owned without a row; the merge drops them on every rebuild.
    private readonly HashSet<string> _rowlessNames = new(StringComparer.Ordinal);

    /// <summary>Rebuilds <see cref="curCardDic"/> from the seven source lists, then has the player hero re-read its cards.</summary>
    /// <remarks>
    /// The skill list comes last so that its school bonus sees the school stat cards of every other source. A card
    /// whose Card row is gone (a content update removed it) counts as not owned, so no look-up meets it; its saved
    /// copy stays, and comes back if the row does.
    /// </remarks>
    public void UpdateTotalCardList()
    {
        if (cardListItem is null)
            throw new InvalidOperationException("CardManager.cardListItem is unset; SetCurCardDataItem must be given a list.");
        curCardDic.Clear();
        AddSumming(cardListItem);
        AddSumming(cardListCharacter);
        AddPicks(cardListPlayer);
        AddSumming(cardListCharacterUpgrade);
        AddSumming(cardListMastery);
        AddSumming(cardListMastery2);
        AddSkills(cardListSkill);
        PlayerManager.CurrentSheet?.UpdateCard(true);
    }

    // The entry keeps the type, id and count of the copy inserted first; only the levels add up.
    private void AddSumming(List<CardInfo>? cards)
    {
        if (cards is null)
            return;
        foreach (var card in cards)
            AddLevels(card, card.cardLv);
    }

    // Each further pick of the same stat card is one more level, whatever level the duplicate carries.
    private void AddPicks(List<CardInfo>? cards)
    {
        if (cards is null)
            return;
        foreach (var card in cards)
            AddLevels(card, 1);
    }

    private void AddSkills(List<CardInfo>? cards)
    {
        if (cards is null)
            return;
        foreach (var card in cards)
        {
            var name = card.cardName ?? "";
            if (!HasRow(name))
                continue;
            var levels = card.cardLv + SchoolBonus(name);
            if (curCardDic.TryGetValue(name, out var entry))
                curCardDic[name] = entry with { cardLv = entry.cardLv + levels };
            else
                curCardDic[name] = card with { cardLv = levels };
        }
    }

    private void AddLevels(CardInfo card, int levels)
    {
        var name = card.cardName ?? "";
        if (!HasRow(name))
            return;
        if (curCardDic.TryGetValue(name, out var entry))
            curCardDic[name] = entry with { cardLv = entry.cardLv + levels };
        else
            curCardDic[name] = card;
    }

    // A skill card of a magic school is as many levels stronger as the school's damage card has.
    private int SchoolBonus(string name)
    {
        var school = GetCardData(name)?.Cardgroup2 switch
        {
            "PCL" => "HolyMagicDmg",
            "PCD" => "DarkMagicDmg",
            "PCE" => "EleMagicDmg",
            "PCDH" => "DeathMagicDmg",
            "PCLF" => "JungleMagicDmg",
            _ => null,
        };
        return school is not null && curCardDic.TryGetValue(school, out var entry) ? entry.cardLv : 0;
    }

    // A card without a row is told once. A record read as default has no name: a blank, not a card, so it goes unsaid.
    private bool HasRow(string name)
    {
        if (GetCardData(name) is not null)
            return true;
        if (name.Length > 0 && _rowlessNames.Add(name))
            Log.Warning("Cards: the owned card '" + name + "' has no row in the Card table; it counts as not owned.");
        return false;
    }
}
