using Orvanel.Game.core;

namespace Orvanel.Game.cards;

// The points of the two mastery trees not yet spent: the points granted less the levels bought in the tree.
// Negative when the granted total was lowered after points were spent; the raise buttons then stay hidden.
public sealed partial class CardManager
{
    /// <summary>Unspent points of the first mastery tree; negative when more was spent than granted.</summary>
    public int RemainMasteryPoint() => Remain(p => p.curMastery, e => e.masteryCardList);

    /// <summary>Unspent points of the second mastery tree.</summary>
    public int RemainMastery2Point() => Remain(p => p.curMastery2, e => e.masteryCardList2);

    private static int Remain(Func<SaveManager.UserDataPlayer, int> granted, Func<SaveManager.EquippedInfo, List<CardInfo>?> tree)
    {
        if (SaveManager.instance is not { } save)
            return 0;
        var spent = tree(save.equippedInfo)?.Sum(card => card.cardLv) ?? 0;
        return granted(save.userDataPlayer) - spent;
    }
}
