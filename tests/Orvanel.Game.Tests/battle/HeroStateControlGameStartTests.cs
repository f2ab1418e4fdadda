/*
 * Checks what GameStart does to a unit at each battle start: range spread, buff manager, health,
 * boss cards, and the mana gain that GenMana then runs. Units come from a StatScene, and the enemy
 * tests run one frame before GameStart so that the unit's first start is over. Values set after
 * that frame can therefore be changed only by the battle start itself.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.battle;

public sealed class HeroStateControlGameStartTests
{
    // big unit, big boss, draw of the range factor, attack range after the battle start (template 10)
    [Theory]
    [InlineData(false, false, 1.3f, 13f)]
    [InlineData(false, false, 0.7f, 7f)]
    [InlineData(true, false, 1.3f, 10f)]
    [InlineData(false, true, 1.3f, 10f)]
    public void OrdinaryEnemiesSpreadTheirRangeAtBattleStartAndBigOnesKeepIt(bool isBig, bool isBigBoss, float draw, float expected)
    {
        using var stats = new StatScene();
        var enemy = stats.MakeEnemy(unitLv: 1, heroEnhGrade: 1, isBigBoss: isBigBoss);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 1f, CON = 1f, attackRange = 10f };
        // The fixed draw acts as the range factor: 10 × 1.3 = 13 and 10 × 0.7 = 7, while a big
        // unit or big boss stays at 10 despite a draw of 1.3.
        enemy.random = new FixedRandom(draw);
        var control = enemy.heroStateControl!;
        control.isBig = isBig;
        stats.Game.Host.RunFrames(1);

        control.GameStart();

        Assert.Equal(expected, enemy.stateCalulated.attackRange, 5);
    }

    [Fact]
    public void EveryBattleStartsWithAFreshBuffManagerAndAClearedBuffLayer()
    {
        using var stats = new StatScene();
        var enemy = stats.MakeEnemy(unitLv: 1, heroEnhGrade: 1);
        var control = enemy.heroStateControl!;
        stats.Game.Host.RunFrames(1);
        control.GameStart();
        var first = control.buffManager!;
        // Gives the second start something to clear; without this buff the empty list and the
        // Armor value of 0 would prove nothing.
        first.AddStatsBuff("DG6", 5f, UnitStatsType.Armor, 7f, 0f, true, false);

        control.GameStart();
        // The old manager is checked for being gone only after another frame has run.
        stats.Game.Host.RunFrames(1);

        Assert.NotSame(first, control.buffManager);
        Assert.False(first.IsAlive());
        Assert.Empty(control.buffManager!.buffs);
        Assert.Same(enemy, control.buffManager.heroAbillity);
        Assert.Equal(0f, enemy.stateCalulated.statsBuffDic["Armor"]);
    }

    [Fact]
    public void ABattleStartFillsTheUnitsHealth()
    {
        using var stats = new StatScene();
        var enemy = stats.MakeEnemy(unitLv: 2, heroEnhGrade: 1);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 5f, CON = 5f };
        stats.Game.Host.RunFrames(1);
        // Lowered after the first start, so the full health below can come only from GameStart.
        enemy.curHP = 1;

        enemy.heroStateControl!.GameStart();

        Assert.Equal(enemy.stateCalulated.maxHP, enemy.curHP);
        Assert.Equal(enemy.stateCalulated.maxHP, enemy.maxHP);
    }

    [Fact]
    public void ABossTakesItsCardsAtEveryBattleStart()
    {
        using var stats = new StatScene();
        var boss = stats.MakeEnemy(unitLv: 1, heroEnhGrade: 1, isBigBoss: true);
        boss.SceneObject.AddComponent<BossControll>();
        stats.Game.Host.RunFrames(1);
        // Compared by reference: the battle start must put a new dictionary in place, whatever
        // cards it holds.
        var before = boss.heroCard!.curCardDic;

        boss.heroStateControl!.GameStart();

        Assert.NotSame(before, boss.heroCard.curCardDic);
    }

    // weapon class, mana points gained when the mana task starts and again after each second
    [Theory]
    [InlineData(ClassAttackType.Staff, 1f)]
    [InlineData(ClassAttackType.MagicSword, 1f)]
    [InlineData(ClassAttackType.Sword, 0f)]
    [InlineData(ClassAttackType.Bow, 0f)]
    public void StavesAndMagicSwordsGainAManaPointAtOnceAndEverySecond(ClassAttackType type, float point)
    {
        using var stats = new StatScene();
        var hero = stats.Player;
        hero.heroStateControl!.GameStart();
        // The battle start gives the hero its equipped weapon's class; this one is set afterwards.
        hero.SceneObject.GetComponent<ClassAttack>()!.SetType(type);
        // ManaGen counts as a percentage on top of the class's point: at 20 a staff would gain
        // 1.2, a sword still 0.
        var gain = (1f + hero.stateCalulated.GetValue(UnitStatsType.ManaGen) * 0.01f) * point;
        hero.curMP = 0f;

        hero.heroStateControl.GenMana();
        Assert.Equal(gain, hero.curMP);
        // Just past one second, so exactly one more gain follows the immediate one, making two.
        stats.Game.Host.RunFor(1.01);

        Assert.Equal(2f * gain, hero.curMP);
    }
}
