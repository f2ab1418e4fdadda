using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle.spawn;
using static Orvanel.Game.core.ZRGameManager;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.death;

/// <summary>Deaths in the first ladder battle: what a kill pays and counts, how long the fallen stay, who wins and who loses.</summary>
/// <remarks>Drops are off unless a test turns one on, so the amounts are the kill's own: stage 1 pays 100 gold and 100 experience a stage.</remarks>
public sealed class DeathRoutineTests : IDisposable
{
    private readonly BattleField _field = new(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(Tables));
    private readonly List<string> _quests = [];
    private readonly HeroStateControl _hero;

    public DeathRoutineTests()
    {
        // With the drop chances at zero, gold, experience and gems change only by what the kill
        // itself pays.
        var rewards = RewardManager.instance!;
        (rewards.rubyPer, rewards.diaPer, rewards.potionPer) = (0f, 0f, 0f);
        QuestManager.instance!.questEvent += _quests.Add;
        instance!.gameState = GAME_STATE.GAME_STATE_PLAY;
        // The hero must exist before curPlayerSC is read, and the enemy list must be made before
        // the run can reach wave 1.
        PlayerManager.instance!.GenPlayerAtStart();
        _hero = PlayerManager.instance.curPlayerSC!;
        Stage.MakeEnemyList();
        _field.RunUntilWave(1);
        // Waits for the soldiers to take their places, so that Soldiers() has units to hand out in
        // each test.
        _field.RunUntilPlaced();
    }

    public void Dispose() => _field.Dispose();

    [Fact]
    public void AKillPaysItsShareOfTheStageAndCountsTowardsMissionsQuestsAndTheBoss()
    {
        var (gold, exp) = (_field.Save.userDataPlayer.gold, _field.Save.userDataPlayer.userExp);
        // A big enemy pays more, so the plain share has to be measured on one that is not big.
        var normal = Soldiers().First(s => !s.isBig);

        normal.GetDamage(Lethal(normal));

        Assert.True(normal.isDying);
        // A normal kill on stage 1 brings 2 gold and 2 experience.
        Assert.Equal((gold + 2, exp + 2), (_field.Save.userDataPlayer.gold, _field.Save.userDataPlayer.userExp));
        Assert.Equal(1, Stage.curKillCount);
        Assert.Equal((1, 1), (Mission(MissionNumber.KillEnemy), Mission(MissionNumber.KillEnemy2)));
        // Other quest events may arrive too, so the list is filtered; exactly one "Kill Enemy"
        // must remain.
        Assert.Equal(["Kill Enemy"], _quests.Where(q => q == "Kill Enemy"));
    }

    [Fact]
    public void ABigEnemyPaysFiveTimesMoreAndAtLeastTwoGems()
    {
        var (gold, gems) = (_field.Save.userDataPlayer.gold, _field.Save.userDataPlayer.gem);
        var big = Soldiers().First();
        // Set just before the fall, which is enough because the pay is worked out at death.
        big.isBig = true;

        big.DieDirect();

        // The usual 2 gold plus five times that, 10, make 12. The 2 gems come although the drop
        // chances are zero.
        Assert.Equal((gold + 12, gems + 2), (_field.Save.userDataPlayer.gold, _field.Save.userDataPlayer.gem));
    }

    // mode, whether the unit has a fall to play → seconds the fallen stays (null: it stays)
    [Theory]
    [InlineData(GAME_MODE.GAME_STATE_SINGLE, true, 6f)]
    [InlineData(GAME_MODE.GAME_STATE_BOSS, true, 10f)]
    [InlineData(GAME_MODE.GAME_STATE_RAID, true, 10f)]
    [InlineData(GAME_MODE.GAME_STATE_DUNGEON, true, 5f)]
    [InlineData(GAME_MODE.GAME_STATE_ARENA, true, 5f)]
    [InlineData(GAME_MODE.GAME_STATE_PVP, true, null)]
    [InlineData(GAME_MODE.GAME_STATE_SINGLE, false, 0f)]
    public void TheFallenGoAfterTheirModesDelay(GAME_MODE mode, bool hasFall, float? remains)
    {
        // The delay depends on the mode at the time of death, so the mode is switched first, after
        // the wave was placed under the normal one.
        Mode = mode;
        var soldier = Soldiers().First();
        if (!hasFall)
            soldier.animationContol!.die = null;
        // Its group may not go with it, so that the unit's own delay shows.
        soldier.SceneObject.SetParent(soldier.SceneObject.Scene!.CreateObject("Alone"), worldPositionStays: true);

        soldier.DieDirect();
        // Rows with null or 0 skip this step: there is no moment shortly before the end to look
        // at.
        if (remains > 0f)
        {
            _field.Host.RunFor(remains.Value - 0.2f);
            Assert.True(soldier.IsAlive());
        }
        // A delay of 6 is checked at 5.8 and 6.2 seconds. For the arena row, 12 seconds outlast
        // the longest delay in the table, 10.
        _field.Host.RunFor(remains is null ? 12f : 0.4f);

        Assert.Equal(remains is null, soldier.IsAlive());
    }

    [Fact]
    public void TheStageBossFallingClearsTheStageAndTheKillAllPaysForEveryEnemy()
    {
        var soldiers = Soldiers();
        var boss = soldiers[0];
        boss.enemyType = EnemyType.STAGEBOSS;
        // Marks the boss as having appeared, as it would have by the time it can be killed.
        Stage.isBossGen = true;

        boss.GetDamage(Lethal(boss));

        Assert.All(soldiers, s => Assert.True(s.isDying));
        // The boss and the soldiers that fall with it each count once, so the mission equals the
        // size of the wave.
        Assert.Equal(soldiers.Count, Mission(MissionNumber.KillEnemy));
        Assert.Equal(GAME_STATE.GAME_STATE_MENU, instance!.gameState);
        Assert.Contains(_field.Host.Logged.Entries, e => e.Message.Contains("Stage 1 cleared.", StringComparison.Ordinal));
    }

    [Fact]
    public void ADungeonBossFallingNeverWinsAndCountsAsABossKill()
    {
        Mode = GAME_MODE.GAME_STATE_DUNGEON;
        var boss = Soldiers()[0];
        (boss.isBig, boss.isBigBoss) = (true, true);
        Stage.isBossGen = true;

        boss.DieDirect();

        // The stage is not cleared: the run, not the ladder's clear, ends the dungeon.
        Assert.False(instance!.isOpenPanel);
        Assert.DoesNotContain(_field.Host.Logged.Entries, e => e.Message.Contains("cleared.", StringComparison.Ordinal));
        // A run without rows is at its final boss: the kill pays its chest point and stops the enemies.
        Assert.Equal((1, true), (DungeonModeManager.instance!.run.curRewardChest, DungeonModeManager.instance.isStopGen));
    }

    [Fact]
    public void TheHerosFallStillRollsItsDropsThenLosesTheBattle()
    {
        RewardManager.instance!.potionPer = 100f;
        var stock = ActiveManager.instance!;
        // One place is left in the stock, so the single potion dropped by the hero's fall shows as
        // exactly full.
        stock.curPotionCount = stock.maxPotionCount - 1;
        _hero.GameStart();

        _hero.GetDamage(Lethal(_hero));

        Assert.Equal(1, _hero.isPotion);
        Assert.Equal(stock.maxPotionCount, stock.curPotionCount);
        // Losing returns the game to the menu state, just as a win does; the log line tells the
        // two apart.
        Assert.Equal(GAME_STATE.GAME_STATE_MENU, instance!.gameState);
        Assert.Contains(_field.Host.Logged.Entries, e => e.Message.Contains("The hero fell on stage 1.", StringComparison.Ordinal));
        // The hero's death runs through the same routine but must not count as a killed enemy.
        Assert.Equal(0, Mission(MissionNumber.KillEnemy));
        // The fall stays on screen while the result counts down.
        _field.Host.RunFor(1);
        Assert.Equal("Die", _hero.animationContol!.anim!.CurrentStateName);
    }

    [Fact]
    public void APotionDropNeverFillsTheStockPastItsMaximum()
    {
        // Each fall now drops a potion, so the whole wave tries to push the stock past its limit.
        RewardManager.instance!.potionPer = 100f;
        var stock = ActiveManager.instance!;

        foreach (var soldier in Soldiers())
            soldier.DieDirect();

        Assert.Equal(stock.maxPotionCount, stock.curPotionCount);
    }

    // best stage → chest points of a random boss (the whole part of (best + 1) div 50 × 0.4, kept within 2 and 32)
    [Theory]
    [InlineData(0, 2)]
    [InlineData(199, 2)]
    [InlineData(1249, 10)]
    [InlineData(1_000_000, 32)]
    public void ARandomBossPaysChestPointsByTheBestStageAndHeroExperience(int best, int points)
    {
        // Set before the kill, because the points are worked out from the save at death. For 1249,
        // 1250 div 50 is 25, times 0.4 gives 10; for 199 it is 4 × 0.4 = 1.6, raised to the
        // minimum of 2.
        _field.Save.userDataPlayer.maxStage = best;
        var heroExp = _field.Save.userDataPlayer.heroExp;
        var boss = Soldiers()[0];
        boss.enemyType = EnemyType.RANDOMBOSS;

        boss.DieDirect();

        Assert.Equal((points, 1), (boss.isChest, boss.isRandomChest));
        Assert.Equal(heroExp + HeroStateControl.RandomBossHeroExp, _field.Save.userDataPlayer.heroExp);
    }

    /// <summary>
    /// The enum value is the index into the saved quest list, so the order of both must agree.
    /// </summary>
    private int Mission(MissionNumber mission) => _field.Save.equippedInfo.questList[(int)mission].count;

    // Far more than the target has, so that armour and a block still leave it dead.
    private AttackInfo Lethal(HeroStateControl target) =>
        new((target.heroAbillity!.curHP + target.heroAbillity.curSH + BigInteger.One) * 1000, 0f, 0f, 0f)
        {
            srcUnit = target == _hero ? Soldiers()[0] : _hero,
            tgtUnit = target.SceneObject,
            isOnHit = false,
        };
}
