using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.rewards;

// What a kill pays, granted the moment the enemy falls.
public sealed partial class RewardManager
{
    /// <summary>A kill's share of the stage's gold and experience: a big enemy or a random boss pays five times more.</summary>
    public const float KillShare = 0.025f;

    public const float BigKillShare = 0.125f;

    /// <summary>Percent chances, before the player's bonuses, that a kill drops gems, a diamond or a potion.</summary>
    public float rubyPer = 5f;

    public float diaPer = 0.5f;
    public float potionPer = 2f;

    /// <summary>The chest pictures of tiers 1 to 5.</summary>
    public string chest1Sprite = "Sprite/Chest1";

    public string chest2Sprite = "Sprite/Chest2";
    public string chest3Sprite = "Sprite/Chest3";
    public string chest4Sprite = "Sprite/Chest4";
    public string chest5Sprite = "Sprite/Chest5";

    /// <summary>The chest points, diamonds and other amounts of the last kill.</summary>
    public KillReward lastKill;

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
    /// <remarks>
    /// The kill is built in the current bundle and granted straight away, and the bundle is emptied after it:
    /// left pending, an after-clear step with no builder before it would grant the last kill a second time.
    /// <see cref="lastKill"/> keeps what it paid.
    /// </remarks>
    public void GetEnemyKillReward(int stageLv, int isRuby, int isDia, int isChest, int isSkill, int isContact, bool isbig, EnemyType enemyType)
    {
        ClearPoint();
        var save = SaveManager.instance!;
        var share = isbig || enemyType == EnemyType.RANDOMBOSS ? BigKillShare : KillShare;
        var sheet = PlayerManager.CurrentSheet;
        var stages = Stages();
        ref var b = ref curRewardInfo;
        b.gold = Utility.MultiWithFloat(Utility.MultiWithFloat(stages?.Gold(stageLv, false) ?? 0, share), sheet?.GetPercentValue(UnitStatsType.GoldAdd) ?? 1f);
        (b.contact, b.steel, b.gem, b.ruby) = (isContact, isSkill, isDia, isRuby);
        GetChestCount(isChest, b.chest, true);
        b.exp = Utility.MultiWithFloat(Utility.MultiWithFloat(stages?.Exp(stageLv, false) ?? 0, share), sheet?.GetPercentValue(UnitStatsType.ExpAdd) ?? 1f);
        var kill = b;
        curRewardInfo.Clear();
        lastKill = new KillReward(kill.gold, kill.exp, isRuby, isDia, isSkill, isContact, kill.chest.IndexOf(1));
        save.UseGold(-kill.gold);
        save.UseDiamond(-kill.gem);
        save.UseGem(-kill.ruby);
        save.UseContact(-kill.contact);
        save.UseStone(-kill.steel);
        AddChests(save, kill.chest);
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.AddExp(kill.exp);
        save.UpdateTopList();
    }

    // A ladder kill is paid as the enemy falls, before anything else hears of it.
    private void PayKill(UnitFell fell)
    {
        if (!ReferenceEquals(instance, this) || !fell.Mode.PaysKills)
            return;
        var unit = fell.Fallen;
        GetEnemyKillReward(ZRGameManager.GetCurAddStage(), unit.isRuby, unit.isDia, unit.isChest, unit.isSkill, unit.isContact, unit.isBig, unit.enemyType);
    }

    /// <summary>What one kill paid; <see cref="ChestTier"/> is the chest's tier, 0 to 4, or −1 for none.</summary>
    public readonly record struct KillReward(BigInteger Gold, BigInteger Exp, int Ruby, int Diamond, int Stone, int Contact, int ChestTier);
}
