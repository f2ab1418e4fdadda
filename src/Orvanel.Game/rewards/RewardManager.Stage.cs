using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.rewards;

// The ladder's prices: what a stage pays, and the stage reward the win panel shows and the after-clear step grants.
public sealed partial class RewardManager
{
    /// <summary>While set, the win panel shows its skip notice.</summary>
    public bool isSkipText;

    public bool isSkip;

    /// <summary>The ladder's amounts per stage, read from the spawner's tables and the save as they are now; null without them.</summary>
    public static StageRewards? Stages()
    {
        if (GoogleDataManager.instance is not { } data || SpawnManager.instance is not { } spawner || SaveManager.instance is not { } save)
            return null;
        var perMode = StageManager.instance.IsAlive() ? StageManager.instance!.totalModeCount : spawner.singleStage.dataArray.Length;
        return new StageRewards(spawner.singleMode, spawner.singleStage, perMode, data, save.userDataPlayer);
    }

    public BigInteger GetSingleStateRewardGold(int stageLv, bool isFull) => Stages()?.Gold(stageLv, isFull) ?? BigInteger.Zero;

    public int GetSingleStateRewardRuby(int stageLv, bool force) => Stages()?.Ruby(stageLv, force) ?? 0;

    public int GetSingleStateRewardGem(int stageLv) => Stages()?.Gem(stageLv) ?? 0;

    public int GetSingleStateRewardSteel(int stageLv) => Stages()?.Steel(stageLv) ?? 0;

    public int GetSingleStateRewardContact(int stageLv) => Stages()?.Contact(stageLv) ?? 0;

    public BigInteger GetStageRewardFactorExp(int stageLv, bool isFull) => Stages()?.Exp(stageLv, isFull) ?? BigInteger.Zero;

    /// <summary>
    /// Builds the win's reward in the current bundle: each of the stages <paramref name="stageLv"/> to
    /// <paramref name="stageLv"/> + <paramref name="stageAddLv"/> pays on its own. A loss ends the skip run and pays nothing.
    /// </summary>
    public void SetSingleStageReward(int stageLv, int stageAddLv, bool isClear)
    {
        ClearPoint();
        if (isClear)
        {
            Stages()?.AddStages(ref curRewardInfo, stageLv, stageAddLv);
            return;
        }
        if (SaveManager.instance is { } save)
            save.userDataPlayer.skipStage = 0;
        (isSkipText, isSkip) = (false, false);
    }
}
