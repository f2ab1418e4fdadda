using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>The half-second tick of a running battle: damage over time, ends, and what a periodic entry does each period.</summary>
public sealed class BuffTickTests : IDisposable
{
    private readonly StatScene _stats = new();
    private readonly HeroAbillity _enemy;

    public BuffTickTests()
    {
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        UnitScene.Buffs(_stats.Player);
        _enemy = _stats.MakeEnemy(1, 0);
        UnitScene.Buffs(_enemy);
        _stats.Game.Host.RunFrames(1);
        UnitScene.Health(_enemy, 10_000, 10_000);
    }

    public void Dispose() => _stats.Dispose();

    private BuffManager EnemyBuffs => _enemy.heroStateControl!.buffManager!;

    [Fact]
    public void DamageOverTimeLandsEveryHalfSecondThroughArmourUntilItEnds()
    {
        UnitScene.Set(_enemy, UnitStatsType.Armor, 1000f);
        EnemyBuffs.AddDotBuff("ClassDagger0_0", 2f, 100, 1f, 0f, false, false, false, _stats.Player.heroStateControl);
        var health = new List<int>();

        for (var i = 0; i < 7; i++)
        {
            _stats.Game.Host.RunFor(0.5);
            health.Add((int)_enemy.curHP);
        }

        // a tick 0 to 0.5 s after the add, one each half second after, the last on the tick at which it ends
        Assert.Equal([9_900, 9_800, 9_700, 9_600, 9_600, 9_600, 9_600], health.Select(h => h - h % 100));
        Assert.False(EnemyBuffs.buffs.ContainsKey("ClassDagger0_0"));
    }

    [Fact]
    public void ATickIsTheHitOfWhoeverPutTheEntryOnNotAlwaysThePlayersHero()
    {
        var other = _stats.MakeEnemy(1, 0);
        _stats.Game.Host.RunFrames(1);
        UnitScene.Health(other, 1000, 100);
        UnitScene.Set(other, UnitStatsType.Blood, 100f);
        UnitScene.Health(_stats.Player, 1000, 100);
        UnitScene.Set(_stats.Player, UnitStatsType.Blood, 100f);
        EnemyBuffs.AddDotBuff("Acid", 5f, 50, 1f, 0f, false, false, false, other.heroStateControl);

        EnemyBuffs.Tick();

        // the life steal of the hit goes to its source
        Assert.Equal((150, 100), ((int)other.curHP, (int)_stats.Player.curHP));
    }

    // entry name, target armour → damage one tick of 100 deals: only "PCDH0" lands as a plain hit, through armour
    [Theory]
    [InlineData("ClassDagger0_0", 100)]
    [InlineData("PCDH0", 50)]
    public void OnlyTheDeathCurseTicksAsAnOrdinaryHit(string name, int taken)
    {
        UnitScene.Set(_enemy, UnitStatsType.Armor, 100f);
        EnemyBuffs.AddDotBuff(name, 5f, 100, 1f, 0f, false, false, false);

        EnemyBuffs.Tick();

        Assert.Equal(taken, 10_000 - (int)_enemy.curHP);
    }

    // period's entry name, its second value → health and mana after the period (max health 1,000 from 500, max mana 100 from 0)
    [Theory]
    [InlineData("SFWM4_Time", 10f, 600, 10f)]
    [InlineData("MSWM5_Time", 20f, 700, 20f)]
    public void AHealingPeriodHealsAndRestoresManaByItsPercent(string name, float percent, int health, float mana)
    {
        var hero = _stats.Player;
        UnitScene.Health(hero, 1000, 500);
        (hero.maxMP, hero.curMP) = (100f, 0f);
        hero.heroStateControl!.buffManager!.AddTimeBuff(name, name[..^5], 3f, percent, 0f, false);

        hero.heroStateControl.buffManager.RemoveBuff(name);

        Assert.Equal((health, mana), ((int)hero.curHP, hero.curMP));
        Assert.Equal(Time.time, hero.heroStateControl.buffManager.buffs[name].StartTime);
    }

    [Fact]
    public void AChargePeriodAddsTheCardsLevelValueInChargesUpToItsCap()
    {
        var row = StatScene.CardRow("SFWM7", "WeaponCard", "TimeBuff");
        (row.Value1, row.Value2, row.Value3, row.Perlevel1) = (6f, 4f, 3f, 2f);
        _stats.AddCards(row);
        _stats.Cards.curCardDic["SFWM7"] = StatScene.Card("SFWM7", "WeaponCard", 1);
        var buffs = _stats.Player.heroStateControl!.buffManager!;
        buffs.AddTimeBuff("SFWM7_Time", "SFWM7", 6f, 4f, 0f, false);

        buffs.RemoveBuff("SFWM7_Time");
        buffs.RemoveBuff("SFWM7_Time");

        Assert.Equal((3, 4f), (buffs.GetCountBuffCount("SFWM7"), buffs.buffs["SFWM7"].value2));
    }

    [Fact]
    public void ALightningPeriodCountsItsStrikes()
    {
        var buffs = _stats.Player.heroStateControl!.buffManager!;
        buffs.AddTimeBuff("PCE3_Time", "PCE3", 3f, 1f, 0f, false);

        _stats.Game.Host.RunFor(6.2);

        Assert.Equal(2, buffs.electStack);
    }
}
