using Orvanel.Engine.Scenes;
using Orvanel.Game.quests;

namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>The last player level at which the first-purchase bonus is offered.</summary>
    public const int FirstBonusLastLevel = 9;

    /// <summary>The first-bonus check: past the bonus's levels the quest that asks for a first purchase is met.</summary>
    /// <remarks>
    /// Runs after the load, at every battle start and with every experience gain. The bonus's two buttons arrive
    /// with the shop; past these levels they stay hidden.
    /// </remarks>
    public static void CheckFirstBonus()
    {
        if (SaveManager.instance.IsAlive() && SaveManager.instance!.userDataPlayer.userLv > FirstBonusLastLevel)
            QuestManager.Send(QuestKeys.FirstPurchase);
    }
}
