using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>Opens the stat pick while an earned card point is unspent; otherwise only the headline changes.</summary>
    public void OpenCardSelect()
    {
        AudioManager.OnCollectOpen();
        var save = Saves();
        var points = save.userDataPlayer.curCardPoint ??= new RandomReward();
        remainCardPoint = points.rewardCount;
        var picked = save.equippedInfo.playerCardListPlayer;
        SetHeadline("RemainCount", points.rewardCount - picked.Count);
        if (picked.Count >= remainCardPoint)
            return;
        if (!GenCardSelectPanel(NextPickNumber(picked, remainCardPoint)))
            return;
        ShowPanel();
    }

    /// <summary>The smallest pick number below <paramref name="points"/> that no picked card holds; the count of picks when all are held.</summary>
    /// <remarks>A reset or a lost pick leaves gaps; filling the lowest keeps the numbers below the points earned.</remarks>
    public static int NextPickNumber(List<CardInfo> picked, int points)
    {
        for (var i = 0; i < points; i++)
        {
            if (!picked.Exists(c => c.id == i))
                return i;
        }
        return picked.Count;
    }

    /// <summary>Shows the stored stat offers, or draws and stores new ones; false when there is nothing to offer.</summary>
    public bool GenCardSelectPanel(int pickNumber)
    {
        ClearOffers();
        SetCardSelectInfo("Stats", -1);
        var points = Saves().userDataPlayer.curCardPoint;
        points.rewardList ??= [];
        if (points.rewardList.Count > 0)
        {
            foreach (var stored in points.rewardList)
                ShowOffer(stored.cardName, stored.cardLv, stored.id, slot => slot.SelectCard);
            return true;
        }
        var drawn = DrawOffers();
        if (drawn.Count == 0)
        {
            Unavailable("PickNothingOffered");
            return false;
        }
        foreach (var row in drawn)
        {
            ShowOffer(row.Cardname, lv, pickNumber, slot => slot.SelectCard);
            points.rewardList.Add(new CardInfo(row.Cardname, "", lv, pickNumber));
        }
        return true;
    }

    /// <summary>Takes a stat offer as a permanent card, then opens the next point's pick or closes the panel.</summary>
    public void SelectCard(string cardName, int level, int pickNumber)
    {
        AudioManager.OnCollectCard();
        var messages = StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
        messages?.CasheOriginStats();
        var save = Saves();
        var picked = save.equippedInfo.playerCardListPlayer;
        // Always "Stats": the last pool built may have been a chest's, and a reset finds the stat picks by this type.
        picked.Add(new CardInfo(cardName, "Stats", level, pickNumber));
        remainCardPoint = save.userDataPlayer.curCardPoint.rewardCount;
        RefreshPointMenu();
        cardListPlayer = picked;
        UpdateTotalCardList();
        messages?.DisplayStatMessage();
        save.userDataPlayer.curCardPoint.rewardList?.Clear();
        if (picked.Count < remainCardPoint)
            OpenCardSelect();
        else
            CloseCardSelect();
        RefreshStatsPanel();
    }
}
