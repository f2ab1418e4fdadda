using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.battle;

// What a fallen unit drops: gems, a diamond, a potion, a random boss's chest; the player's bonuses raise the chances.
public sealed partial class HeroStateControl
{
    /// <summary>Chest points of a random boss stay within these, however far the player has come.</summary>
    public const int MinChestPoints = 2;

    public const int MaxChestPoints = 32;

    /// <summary>The hero experience a random boss pays.</summary>
    public const int RandomBossHeroExp = 30;

    /// <summary>The drops of a ladder stage's death, the player hero's included.</summary>
    public void RollSingleStageDrops()
    {
        var rewards = RewardManager.instance.IsAlive() ? RewardManager.instance : null;
        var rubyFactor = PlayerFactor(UnitStatsType.RubyAdd);
        var stage = ZRGameManager.GetCurAddStage();
        // The gems of the last fifth stage passed: a big enemy's drop grows with the ladder in steps of five.
        var stepRuby = rewards?.GetSingleStateRewardRuby(5 * (stage / 5) - 1, true) ?? 0;
        switch (enemyType)
        {
            case EnemyType.NORMAL or EnemyType.EPIC or EnemyType.STAGEBOSS when isBig && !isBigBoss:
                isRuby += Math.Max(2, (int)(rubyFactor * stepRuby * 0.1f));
                break;
            case EnemyType.RANDOMBOSS:
                GetChest();
                isRandomChest = 1;
                SaveManager.instance?.UseHeroExp(-RandomBossHeroExp);
                break;
        }
        if (rewards is null)
            return;
        if (Roll() < rubyFactor * rewards.rubyPer)
            isRuby += Math.Max(2, (int)(rubyFactor * stepRuby * 0.01f));
        if (Roll() < PlayerFactor(UnitStatsType.DiaAdd) * rewards.diaPer)
            isDia++;
        if (Roll() < PlayerFactor(UnitStatsType.ItemAdd) * rewards.potionPer)
            isPotion++;
    }

    /// <summary>The potion drop of boss, raid and dungeon battles.</summary>
    public void RollPotion()
    {
        if (RewardManager.instance.IsAlive() && Roll() < PlayerFactor(UnitStatsType.ItemAdd) * RewardManager.instance!.potionPer)
            isPotion = 1;
    }

    /// <summary>The chest points a stage is worth: 0.4 for every 50 stages, from 2 up to 32.</summary>
    public static int ChestPoints(int stage) => Math.Clamp((int)((stage + 1) / 50 * 0.4f), MinChestPoints, MaxChestPoints);

    /// <summary>A random boss's chest: points by the player's best stage, and the chest tier they reach announced.</summary>
    public void GetChest()
    {
        var maxStage = SaveManager.instance?.userDataPlayer.maxStage ?? 0;
        isChest += ChestPoints(maxStage);
        if (!RewardManager.instance.IsAlive())
            return;
        var rewards = RewardManager.instance!;
        var tiers = new int[SaveManager.EquippedInfo.ChestTiers];
        rewards.GetChestCount(isChest, tiers, true);
        string[] sprites = [rewards.chest1Sprite, rewards.chest2Sprite, rewards.chest3Sprite, rewards.chest4Sprite, rewards.chest5Sprite];
        for (var tier = 0; tier < tiers.Length; tier++)
        {
            if (tiers[tier] != 0 && UIMessage.instance.IsAlive())
                UIMessage.instance!.StartMainText(Application.Localization.GetText("Chest" + (tier + 1)), 3f, sprites[tier], 1);
        }
    }

    /// <summary>One effect for each kind of drop the unit has, over its body; a potion also goes into the stock.</summary>
    public void GenRewardEffect()
    {
        if (!RewardManager.instance.IsAlive())
            return;
        var rewards = RewardManager.instance!;
        var centre = FrontOfBody();
        Spawn(isSkill, rewards.skillEffect, 0f, 5f);
        Spawn(isRuby, rewards.rubyEffect, 0f, 5f);
        Spawn(isDia, rewards.diaEffect, 2f, 5f);
        Spawn(isRandomChest, rewards.randomRewardEffect, 0f, 5f);
        Spawn(isChest, rewards.chestEffect, 0f, 5f);
        Spawn(isContact, rewards.contanctEffect, 0f, 5f);
        if (isPotion < 1)
            return;
        Spawn(isPotion, rewards.potionEffect, 0f, 3f);
        if (ActiveManager.instance.IsAlive())
        {
            var stock = ActiveManager.instance!;
            stock.curPotionCount = Math.Min(stock.curPotionCount + 1, stock.maxPotionCount);
        }

        void Spawn(int count, SceneObject? template, float rise, float seconds)
        {
            if (count > 0 && template is not null)
                SpawnEffect(template, centre + new Vector3(0f, rise, 0f), seconds);
        }
    }

    // A roll in [0, 100), on the unit's own random source so that a seeded battle rolls the same.
    private float Roll() => (heroAbillity?.random ?? Application.Random).NextFloat() * 100f;

    // The player hero's bonus as a factor, whoever dies.
    private static float PlayerFactor(UnitStatsType stat) => PlayerManager.CurrentSheet?.GetPercentValue(stat) ?? 1f;
}
