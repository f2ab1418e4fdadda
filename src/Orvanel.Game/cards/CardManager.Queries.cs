using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The first merged card of kind "ClassCard", or the empty card.</summary>
    public CardInfo SetCurCardDataSkillClassSkill() => FirstOfType(curCardDic.Values, "ClassCard", out var card) ? card : new CardInfo();

    /// <summary>The merged entry of the hero's own card that carries the race's active skill.</summary>
    public bool SetCurCardDataSkillRace(out CardInfo card)
    {
        if (cardListCharacter is not null)
        {
            foreach (var own in cardListCharacter)
            {
                var row = GetCardData(own.cardName);
                if (row is not null && row.Cardgroup3 == "RaceActive" && curCardDic.TryGetValue(row.Cardname, out card))
                    return true;
            }
        }
        card = new CardInfo();
        return false;
    }

    /// <summary>The weapon active card: the chosen basic weapon, else the item's starting weapon at its item level, else the empty card.</summary>
    public CardInfo GetCurrentActive()
    {
        if (FirstOfType(curCardDic.Values, "WeaponBasicSelect", out var card))
            return card;
        return FirstOfType(cardListItem, "WeaponStartBase", out card) ? card : new CardInfo();
    }

    /// <summary>Drops the picked cards of one kind and any pending stat offer; refunds, charges and saves are the caller's.</summary>
    public void ResetPlayerCardList(string cardType)
    {
        var messages = StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
        messages?.CasheOriginStats();
        QuestManager.Send(QuestKeys.ResetCard);
        var save = SaveManager.instance!;
        var picks = save.equippedInfo.playerCardListPlayer;
        // The "PlayerCard" reset also takes the weapon-select picks made with it.
        picks.RemoveAll(c => c.cardType == cardType || (cardType == "PlayerCard" && c.cardType == "PlayerCardSelect"));
        cardListPlayer = picks;
        UpdateTotalCardList();
        save.userDataPlayer.curCardPoint?.rewardList?.Clear();
        messages?.DisplayStatMessage();
    }

    /// <summary>The owned cards of one kind for a card list view; in the dungeon some kinds are the run's own list object.</summary>
    public void FindCardList(string cardType, out List<CardInfo> list)
    {
        var lists = CurrentCardLists.Now;
        list = lists.Owner switch
        {
            CardListOwner.SavedProgress => OfType(lists.playerCardListPlayer, cardType),
            CardListOwner.DungeonRun => FindRunList(lists, cardType),
            _ => [],
        };
    }

    private static List<CardInfo> FindRunList(CurrentCardLists run, string cardType) => cardType switch
    {
        "Stats" => run.playerCardListPlayer,
        "PlayerCard" => run.skillCardList,
        "Mastery2" => OfType(run.masteryCardList2, cardType),
        "JobCard" or "ClassCard" or "WeaponMastery" or "WeaponCard" or "WeaponStart" or "WeaponBasicSelect" or "WeaponBasic"
            => OfType(run.masteryCardList, cardType),
        _ => [],
    };

    private static List<CardInfo> OfType(List<CardInfo> cards, string cardType) => cards.FindAll(c => c.cardType == cardType);

    // Two overloads rather than one over IEnumerable, so that neither walk boxes an enumerator.
    private static bool FirstOfType(Dictionary<string, CardInfo>.ValueCollection cards, string cardType, out CardInfo card)
    {
        foreach (var candidate in cards)
        {
            if (candidate.cardType == cardType)
            {
                card = candidate;
                return true;
            }
        }
        card = new CardInfo();
        return false;
    }

    private static bool FirstOfType(List<CardInfo> cards, string cardType, out CardInfo card)
    {
        foreach (var candidate in cards)
        {
            if (candidate.cardType == cardType)
            {
                card = candidate;
                return true;
            }
        }
        card = new CardInfo();
        return false;
    }
}
