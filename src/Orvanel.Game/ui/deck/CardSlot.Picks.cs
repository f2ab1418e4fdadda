using Orvanel.Game.cards;

namespace Orvanel.Game.ui.deck;

// Each pick binds one of these as the widget's tap; the widget hands back what the pick stored in it.
public sealed partial class CardSlot
{
    /// <summary>Takes this stat offer.</summary>
    public void SelectCard() => CardManager.instance?.SelectCard(stringKey, lv, userLv);

    /// <summary>Takes this chest offer.</summary>
    public void SelectCardReward() => CardManager.instance?.SelectRewardCard(stringKey, lv, userLv);

    /// <summary>Takes this dungeon offer.</summary>
    public void SelectCardDungeon() => CardManager.instance?.SelectCardDungeon(stringKey, lv, userLv);
}
