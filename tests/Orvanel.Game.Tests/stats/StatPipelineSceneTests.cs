/*
 * Exercises the player hero that StatScene starts, going through the save, the card manager and
 * the current mode rather than through a bare stat block. Card tests change the owned cards and
 * then call SetCurCardDataPlayer, which brings the hero's numbers up to date by itself. Upgrade
 * and mode tests change the data first and call UpdateStats to make it count. The hero shares its
 * upgrade list and card dictionary with the save and the card manager, so edits there need no
 * copying.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.upgrades;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.stats;

/// <summary>The player hero's stats in a running scene: card changes, upgrades and modes reaching its numbers.</summary>
public sealed class StatPipelineSceneTests
{
    [Fact]
    public void ThePlayersFirstStartGivesItItsNumbersAtFullHealth()
    {
        using var scene = new StatScene();
        var hero = scene.Player;

        Assert.True(hero.maxHP > BigInteger.One);
        Assert.Equal(hero.maxHP, hero.curHP);
        Assert.True(hero.stateCalulated.damage > BigInteger.Zero);
        // Reference equality matters: a later test raises a level in the save's list and expects
        // the hero to see it.
        Assert.Same(scene.Save.upgradeValue.upgradeList, hero.upgradeValue.upgradeList);
        Assert.Same(scene.Cards.curCardDic, hero.heroCard!.curCardDic);
    }

    [Fact]
    public void ASavedStatPickReachesThePlayersAttributesAndDamage()
    {
        using var scene = new StatScene();
        var hero = scene.Player;
        var (str, damage) = (hero.stateBase.STR, hero.stateCalulated.damage);

        scene.SetOwnedCards(StatScene.Card("CardSTR", "Stats", 1));
        scene.Cards.SetCurCardDataPlayer(scene.Save.equippedInfo.playerCardListPlayer);

        Assert.True(hero.stateBase.STR > str);
        Assert.True(hero.stateCalulated.damage > damage);
    }

    [Fact]
    public void AGeneralStatCardChangeRaisesTheStatAndKeepsRunningBuffs()
    {
        using var scene = new StatScene();
        scene.SetStatsRow(UnitStatsType.CriticalPer, r => { r.Ismax = false; r.Cardupgradevalue = 1.5f; });
        var hero = scene.Player;
        // Recomputing under the edited row first makes the later difference come from the card
        // alone: level 4 × 1.5 = 6.
        hero.UpdateStats();
        var before = hero.stateCalulated.statsDic["CriticalPer"];
        hero.stateCalulated.StatsBuff("CriticalPer", 20f, isAdd: false);

        scene.SetOwnedCards(StatScene.Card("CriticalPer", "GeneralStats", 4));
        scene.Cards.SetCurCardDataPlayer(scene.Save.equippedInfo.playerCardListPlayer);

        // The buff of 20 is kept apart from statsDic, so the dictionary shows only the card's 6
        // and GetValue adds the buff on top.
        Assert.Equal(before + 6f, hero.stateCalulated.statsDic["CriticalPer"]);
        Assert.Equal(before + 6f + 20f, hero.stateCalulated.GetValue("CriticalPer"));
    }

    [Fact]
    public void AnUpgradeBoughtShowsAtTheNextRecomputationAndRefreshesTheUpgradePanel()
    {
        using var scene = new StatScene();
        var hero = scene.Player;
        var damage = hero.stateCalulated.damage;
        var refreshed = 0;
        UpgradeManager.instance!.panelChanged += () => refreshed++;

        // Writes the level straight into the shared list; the hero's damage is compared only after
        // UpdateStats, which also raises panelChanged exactly once.
        scene.Save.upgradeValue.upgradeList[(int)UnitStatsType.Damage] += 10;
        hero.UpdateStats();

        Assert.True(hero.stateCalulated.damage > damage);
        Assert.Equal(1, refreshed);
        Assert.Equal(PlayerManager.instance!.GetCurManaMax(), hero.maxMP);
    }

    [Theory]
    [InlineData(Mode.GAME_STATE_PVP)]
    [InlineData(Mode.GAME_STATE_GOBLIN)]
    [InlineData(Mode.GAME_STATE_MINE)]
    public void OutsideTheCardModesThePlayerKeepsOnlyTheFreshDefaultsAndItsOldFigures(Mode mode)
    {
        using var scene = new StatScene();
        var hero = scene.Player;
        // 123 is a marker that a fresh damage calculation would overwrite; its survival shows that
        // these modes replace the stat dictionary but leave the block's damage alone.
        hero.stateCalulated.damage = 123;
        hero.stateCalulated.maxHP = hero.maxHP;
        scene.SetMode(mode);

        hero.UpdateStats();

        var expected = new UnitStatsCalulated().statsDic;
        Assert.Equal(expected, hero.stateCalulated.statsDic);
        Assert.Equal(0f, hero.stateCalulated.statsDic["AttackSpeed"]);
        Assert.Equal(new BigInteger(123), hero.stateCalulated.damage);
        Assert.Equal(hero.curHP, hero.maxHP);
    }
}
