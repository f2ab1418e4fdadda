using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.cards;

/// <summary>The chest pick: each unopened chest of a tier opens by choosing one of up to three reward cards of that grade.</summary>
public sealed partial class CardManager
{
    /// <summary>Raised with the card name of a chest pick that paid nothing and so kept its chest; the pick panel tells the player.</summary>
    public event Action<string>? chestKept;

    /// <summary>Opens the chest pick of a tier (0 to 4) while a chest of it is unopened; otherwise only the headline changes.</summary>
    public void OpenRewardSelect(int tier)
    {
        AudioManager.OnCollectOpen();
        var chest = ChestTier(tier);
        remainChest = chest?.rewardCount ?? 0;
        SetHeadline("RemainCount", remainChest);
        if (remainChest <= 0)
            return;
        if (!GenRewardSelectPanel(tier))
            return;
        ShowPanel(() =>
        {
            selectPanel?.SetActive(false);
            RefreshPointMenu();
        });
    }

    /// <summary>Shows the tier's stored offers, or draws and stores new ones; false when the tier has no reward card.</summary>
    public bool GenRewardSelectPanel(int tier)
    {
        ClearOffers();
        SetCardSelectInfo("SelectCard", tier);
        if (ChestTier(tier) is not { } chest)
            return false;
        chest.rewardList ??= [];
        var userLv = Saves().userDataPlayer.userLv;
        if (chest.rewardList.Count > 0)
        {
            foreach (var stored in chest.rewardList)
                ShowOffer(stored.cardName, tier, userLv, slot => slot.SelectCardReward);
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
            ShowOffer(row.Cardname, tier, userLv, slot => slot.SelectCardReward);
            chest.rewardList.Add(new CardInfo(row.Cardname, "", 0));
        }
        return true;
    }

    /// <summary>Takes a chest offer: pays its reward, uses up the chest, then opens the tier's next chest or closes the panel.</summary>
    /// <remarks>A card that cannot pay (an unknown name, no item to grant) keeps the chest and its offers, and is logged.</remarks>
    public void SelectRewardCard(string cardName, int tier, int playerLv)
    {
        AudioManager.OnCollectCard();
        var row = GetCardData(cardName);
        var reward = ChestReward.Of(cardName);
        var paid = reward switch
        {
            null => false,
            { IsItem: true } => HandleItemReward([.. reward.Slots], (data.ItemGrade)(2 * tier)),
            _ => row is not null && HandleGemOrDiamond(cardName, playerLv, row),
        };
        if (!paid)
        {
            Log.Warning($"The chest card \"{cardName}\" of tier {tier} pays nothing, so the chest stays unopened.");
            chestKept?.Invoke(cardName);
            return;
        }
        var save = Saves();
        save.userDataPlayer.useChest++;
        RefreshPointMenu();
        var chest = ChestTier(tier)!;
        chest.rewardCount--;
        chest.rewardList?.Clear();
        if (chest.rewardCount < 1)
            CloseCardSelect();
        else
            OpenRewardSelect(tier);
        RefreshStatsPanel();
    }

    private static RandomReward? ChestTier(int tier) =>
        Saves().equippedInfo.chestReward is { } tiers && tier >= 0 && tier < tiers.Count ? tiers[tier] : null;
}
