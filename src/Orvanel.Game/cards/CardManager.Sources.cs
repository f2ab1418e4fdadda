using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Loads the two mastery lists of the current mode, rebuilding after each; other modes keep theirs.</summary>
    public void UpdateMasteryListToPlayer()
    {
        var lists = CurrentCardLists.Now;
        if (!lists.HasLists)
            return;
        // The weapon's stats go first so the rebuilds below recompute the hero with them.
        if (lists.IsSavedProgress && PlayerManager.instance.IsAlive() && PlayerManager.instance!.curPlayer.IsAlive())
            PlayerManager.instance.curPlayer!.GetComponent<HeroItem>()?.CalculateWeaponStat();
        cardListMastery = lists.masteryCardList;
        UpdateTotalCardList();
        cardListMastery2 = lists.masteryCardList2;
        UpdateTotalCardList();
    }

    public void UpdateSkillListToPlayer() => SetCurCardDataSkill();

    /// <summary>Rebuilds the equipped skill cards of the current mode, then the merged cards; other modes only rebuild.</summary>
    /// <remarks>The dungeon run's skill list is taken as it is: the run equips what it owns.</remarks>
    public void SetCurCardDataSkill()
    {
        var lists = CurrentCardLists.Now;
        if (lists.IsSavedProgress)
        {
            // A fresh list: after a dungeon run this field still holds the run's own list, which must keep its cards.
            cardListSkill = [];
            // A name equipped in two lists stands twice and so merges to the sum of both.
            AppendOwned(lists.equipedActiveList, lists.skillCardList, cardListSkill);
            AppendOwned(lists.equipedPassiveList, lists.skillCardList, cardListSkill);
            AppendOwned(lists.equipedUltimateList, lists.skillCardList, cardListSkill);
        }
        else if (lists.IsDungeonRun)
        {
            cardListSkill = lists.skillCardList;
        }
        UpdateTotalCardList();
    }

    /// <summary>The equipped active skill cards, in the order of the equipped active list; empty outside the card modes.</summary>
    public List<CardInfo> SetCurCardDataSkillActive()
    {
        var active = new List<CardInfo>();
        var lists = CurrentCardLists.Now;
        if (lists.HasLists)
            AppendOwned(lists.equipedActiveList, lists.skillCardList, active);
        return active;
    }

    /// <summary>The first equipped ultimate skill card that is owned.</summary>
    public bool SetCurCardDataSkillUltimate(out CardInfo card)
    {
        card = new CardInfo();
        var lists = CurrentCardLists.Now;
        return lists.HasLists && FirstOwned(lists.equipedUltimateList, lists.skillCardList, out card);
    }

    private static void AppendOwned(List<string> names, List<CardInfo> owned, List<CardInfo> into)
    {
        foreach (var name in names)
        {
            if (Owned(owned, name, out var card))
                into.Add(card);
        }
    }

    private static bool FirstOwned(List<string> names, List<CardInfo> owned, out CardInfo card)
    {
        foreach (var name in names)
        {
            if (Owned(owned, name, out card))
                return true;
        }
        card = new CardInfo();
        return false;
    }

    // The first owned card of that name; a card with an empty name is never owned.
    private static bool Owned(List<CardInfo> owned, string name, out CardInfo card)
    {
        foreach (var candidate in owned)
        {
            if (candidate.cardName == name)
            {
                card = string.IsNullOrEmpty(name) ? new CardInfo() : candidate;
                return !string.IsNullOrEmpty(name);
            }
        }
        card = new CardInfo();
        return false;
    }
}
