using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.rewards;

namespace Orvanel.Game.battle;

/// <summary>What the special enemies pay by: the gold of the stage being fought, skip included.</summary>
public static class SpecialPayout
{
    public static BigInteger StageGold() =>
        RewardManager.instance.IsAlive() ? RewardManager.instance!.GetSingleStateRewardGold(ZRGameManager.GetCurAddStage(), false) : BigInteger.Zero;
}
