using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.modes;

// What a kill pays, granted the moment the enemy falls; the pending reward then holds that kill's amounts.
public sealed partial class RewardManager
{
    /// <summary>A kill's share of the stage's gold and experience: a big enemy or a random boss pays five times more.</summary>
    public const float KillShare = 0.025f;

    public const float BigKillShare = 0.125f;

    /// <summary>Percent chances, before the player's bonuses, that a kill drops gems, a diamond or a potion.</summary>
    public float rubyPer = 3f;

    public float diaPer = 0.5f;
    public float potionPer = 1f;

    /// <summary>The chest pictures of tiers 1 to 5.</summary>
    public string chest1Sprite = "Sprite/Chest1";

    public string chest2Sprite = "Sprite/Chest2";
    public string chest3Sprite = "Sprite/Chest3";
    public string chest4Sprite = "Sprite/Chest4";
    public string chest5Sprite = "Sprite/Chest5";

    /// <summary>The chest points, diamonds and other amounts of the last kill.</summary>
    public KillReward lastKill;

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

    public BigInteger GetStageRewardFactorExp(int stageLv, bool isFull) => Stages()?.Exp(stageLv, isFull) ?? BigInteger.Zero;

    /// <summary>Sets the one entry of <paramref name="chestList"/> whose tier the points reach (strictly above its "ChestCount" threshold).</summary>
    /// <remarks>The top tier needs <paramref name="isMyth"/>; without it the points stop at tier 4.</remarks>
    public static void GetChestCount(int chest, IList<int> chestList, bool isMyth, IReadOnlyList<int> thresholds)
    {
        for (var tier = Math.Min(thresholds.Count, chestList.Count) - 1; tier >= 0; tier--)
        {
            if (chest <= thresholds[tier])
                continue;
            chestList[tier == 4 && !isMyth ? 3 : tier] = 1;
            return;
        }
    }

    public void GetChestCount(int chest, IList<int> chestList, bool isMyth) =>
        GetChestCount(chest, chestList, isMyth, GoogleDataManager.instance?.GetGeneralValue<List<int>>("ChestCount") ?? []);

    /// <summary>Pays one kill at once: a share of the stage's gold and experience, and the drops the dying unit rolled.</summary>
    public void GetEnemyKillReward(int stageLv, int isRuby, int isDia, int isChest, int isSkill, int isContact, bool isbig, EnemyType enemyType)
    {
        curRewardInfo = [];
        if (SaveManager.instance is not { } save)
            return;
        var share = isbig || enemyType == EnemyType.RANDOMBOSS ? BigKillShare : KillShare;
        var sheet = PlayerManager.CurrentSheet;
        var stages = Stages();
        var gold = Utility.MultiWithFloat(Utility.MultiWithFloat(stages?.Gold(stageLv, false) ?? 0, share), sheet?.GetPercentValue(UnitStatsType.GoldAdd) ?? 1f);
        var exp = Utility.MultiWithFloat(Utility.MultiWithFloat(stages?.Exp(stageLv, false) ?? 0, share), sheet?.GetPercentValue(UnitStatsType.ExpAdd) ?? 1f);
        var chests = new int[SaveManager.EquippedInfo.ChestTiers];
        GetChestCount(isChest, chests, true);
        lastKill = new KillReward(gold, exp, isRuby, isDia, isSkill, isContact, Array.IndexOf(chests, 1));
        save.UseGold(-gold);
        save.UseDiamond(-isDia);
        save.UseGem(-isRuby);
        save.UseContact(-isContact);
        save.UseStone(-isSkill);
        for (var tier = 0; tier < chests.Length; tier++)
            save.equippedInfo.chestReward[tier].rewardCount += chests[tier];
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.AddExp(exp);
        save.UpdateTopList();
    }

    /// <summary>What one kill paid; <see cref="ChestTier"/> is the chest's tier, 0 to 4, or −1 for none.</summary>
    public readonly record struct KillReward(BigInteger Gold, BigInteger Exp, int Ruby, int Diamond, int Stone, int Contact, int ChestTier);
}
