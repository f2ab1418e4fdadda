using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.cards;

public sealed partial class HeroAbillity
{
    /// <summary>Rebuilds the unit's calculated stats from its attributes, level and grade, items, cards, roster bonus, upgrades and class.</summary>
    public void UpdateStats()
    {
        var isPlayer = IsPlayer;
        if (LegionManager.instance.IsAlive())
            characterHaveDictionary = LegionManager.instance!.haveList;
        UpdateCharStats(isPlayer);
        stateBase = stateBaseCharactorUpgrade + stateBaseItems;
        SetUpgradeLevels(isPlayer);
        var oldMaxHP = maxHP;
        stateCalulated.InitKeepingBuffs();
        if (isPlayer)
            FoldPlayer(heroCard.IsAlive() ? heroCard : null, this);
        else
            FoldOther();
        ApplyNewMaxHP(oldMaxHP, stateCalulated.maxHP);
        if (isPlayer)
        {
            if (PlayerManager.instance.IsAlive())
                maxMP = PlayerManager.instance!.GetCurManaMax();
            UpgradeManager.Refresh();
        }
    }

    /// <summary>Hands the card component the card manager's merged cards, then recomputes when <paramref name="isResetStats"/>.</summary>
    public void UpdateCard(bool isResetStats)
    {
        if (heroCard.IsAlive() && CardManager.instance.IsAlive())
            heroCard!.curCardDic = CardManager.instance!.curCardDic;
        if (isResetStats)
            UpdateStats();
    }

    /// <summary>Fills the level, grade and the attributes scaled by them.</summary>
    public void UpdateCharStats(bool isPlayer)
    {
        var scale = 1f;
        if (isPlayer)
        {
            var record = SaveManager.instance.IsAlive() ? SaveManager.instance!.GetHeroSaveStruct(unitKeyString) : default;
            grade = record.enhanceGrade >= 2 ? record.enhanceGrade : 1;
            lv = record.lv >= 1 ? record.lv : 1;
        }
        else if (heroInfo.IsAlive())
        {
            lv = heroInfo!.unitLv;
            grade = heroInfo.heroEnhGrade;
            scale = heroInfo.enemyScaleFactor;
        }
        var data = GoogleDataManager.instance!;
        var g = data.GetGeneralValue<float>("CharUpgradeValue");
        var l = data.GetGeneralValue<float>("CharUpgradeValueLv");
        var baseStats = stateBaseCharactor;
        stateBaseCharactorUpgrade = baseStats;
        ref var scaled = ref stateBaseCharactorUpgrade;
        if (isPlayer)
        {
            var f = (float)((float)(l * (lv - 1) + 1f) + g * (grade - 1));
            scaled.STR = MathF.Truncate(baseStats.STR * f);
            scaled.DEX = MathF.Truncate(baseStats.DEX * f);
            scaled.CON = MathF.Truncate(baseStats.CON * f);
            scaled.INT = MathF.Truncate(baseStats.INT * f);
            scaled.WIS = MathF.Truncate(baseStats.WIS * f);
        }
        else
        {
            // Level and grade reach other units through their upgrade levels, not their attributes.
            scaled.STR = MathF.Truncate(baseStats.STR * scale);
            scaled.CON = MathF.Truncate(baseStats.CON * scale);
            scaled.DEX = MathF.Truncate(baseStats.DEX);
            scaled.INT = MathF.Truncate(baseStats.INT);
            scaled.WIS = MathF.Truncate(baseStats.WIS);
        }
    }

    private void SetUpgradeLevels(bool isPlayer)
    {
        var saved = isPlayer && SaveManager.instance.IsAlive() ? SaveManager.instance!.upgradeValue.upgradeList : null;
        if (saved is not null)
            upgradeValue.upgradeList = saved;
        else
            upgradeValue.Init();
    }

    // The cards and gear come from the unit that carries them: the hero itself, or the fighting hero for a preview.
    private void FoldPlayer(HeroCard? card, HeroAbillity gear)
    {
        if (!CurrentCardLists.Now.HasLists)
            return;
        if (card is not null)
        {
            if (CardManager.instance.IsAlive())
                card.curCardDic = CardManager.instance!.curCardDic;
            card.UpdateStatsBase(ref stateBase);
            card.UpdateStats(ref stateCalulated);
        }
        var levels = upgradeValue;
        stateCalulated.CalculateStats(levels, stateBase, gear.itemStatsDictionary, gear.haveDictionary, characterHaveDictionary, true);
        stateCalulated.AddSkillPointStats(levels);
        stateCalulated.ClassTypeAddStats(levels, stateBase, card?.curUnitClass ?? "");
    }

    private void FoldOther()
    {
        if (IsBigBoss && heroCard.IsAlive())
            heroCard!.UpdateStats(ref stateCalulated);
        // The level drives the base figures and the enhancement grade their multipliers.
        var enhance = heroInfo.IsAlive() ? heroInfo!.heroEnhGrade : 0;
        var up = upgradeValue.upgradeList;
        up[(int)UnitStatsType.Damage] = lv;
        up[(int)UnitStatsType.HP] = lv;
        up[(int)UnitStatsType.MagicDamage] = lv;
        up[(int)UnitStatsType.DamageMul] = enhance;
        up[(int)UnitStatsType.HPMul] = enhance;
        up[(int)UnitStatsType.MagicDamageMul] = enhance;
        stateCalulated.CalculateStats(upgradeValue, stateBase, itemStatsDictionary, null, null, false);
    }

    // HP already lost stays lost; the result is kept within 1 and the new maximum, and a fallen unit stays fallen.
    // A maximum of 0 leaves nothing to keep: the HP is 0 too, never 1 above it.
    private void ApplyNewMaxHP(BigInteger oldMaxHP, BigInteger newMaxHP)
    {
        if (newMaxHP.Sign <= 0)
            curHP = BigInteger.Zero;
        else if (curHP > BigInteger.Zero)
            curHP = BigInteger.Clamp(curHP + newMaxHP - oldMaxHP, BigInteger.One, newMaxHP);
        maxHP = newMaxHP;
    }
}
