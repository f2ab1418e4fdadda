/*
 * Checks the gold goblin and the blacksmith on a real ladder field: what their templates carry,
 * what a goblin pays when hurt and killed, and that their components let go of the unit's events.
 * Place puts one unit on the field through the spawner, and the tests then strike it or strip its
 * component. Payouts are measured as differences in the saved gold, so each reading has to be
 * taken just before the blow it measures.
 */
using System.Numerics;
using System.Reflection;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.battle.spawn;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.special;

/// <summary>The special enemies as the shipped tables make them, placed on a ladder field.</summary>
public sealed class SpecialEnemyFieldTests : IDisposable
{
    private readonly BattleField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void TheGoblinAndTheBlacksmithTemplatesCarryTheirPayoutsAndEffects()
    {
        var goblin = Legion.unitDB["GoldGoblin1"].GetComponent<GoldGoblin>();
        var smith = Legion.unitDB["Blacksmith1"].GetComponent<Blacksmith>();

        // The property pattern also fails on a null component, so this covers the component's
        // presence as well as its effects.
        Assert.True(goblin is { goldEffect: not null, dieEffect: not null });
        Assert.True(smith is { dieEffect: not null });
        Assert.Null(Legion.unitDB["EpicGoblin1"].GetComponent<GoldGoblin>());
    }

    [Fact]
    public void APlacedGoblinPaysForABlowAndItsFall()
    {
        var goblin = Place("GoldGoblin1");
        // Health is fixed at 1000 so that the first blow of 100 is exactly a tenth of it, for
        // which 0.15 of the stage gold is due.
        UnitScene.Health(goblin.heroAbillity!, 1000, 1000);
        var stageGold = RewardManager.instance!.GetSingleStateRewardGold(ZRGameManager.GetCurAddStage(), false);
        var gold = Gold();

        goblin.GetDamage(Tick(100));

        Assert.Equal(Utility.MultiWithFloat(stageGold, 0.15f), Gold() - gold);
        // Without this, a stage gold of zero would let the equality above hold with nothing paid.
        Assert.True(Gold() - gold > 0);
        gold = Gold();

        // The second blow is far more than the 900 left: it pays for 900, then the fall and the kill.
        goblin.GetDamage(Tick(5000));

        // The ordinary kill reward lands in the same gold total, so it is read after the fatal
        // blow and added to the expected sum.
        var kill = RewardManager.instance.lastKill.Gold;
        Assert.Equal(GoldGoblin.HitGold(stageGold, 900, 900, 1000) + GoldGoblin.DeathGold(stageGold) + kill, Gold() - gold);
    }

    // unit key, whose component is taken off
    [Theory]
    [InlineData("GoldGoblin1")]
    [InlineData("Blacksmith1")]
    public void ASpecialEnemyLeavesTheUnitsEventsWhenItGoes(string key)
    {
        var unit = Place(key);
        // A handler has to be there first, or finding none at the end would prove nothing.
        Assert.NotNull(Handlers(unit, "OnEventDie"));

        SceneObjects.Destroy(unit.GetComponent<GoldGoblin>());
        SceneObjects.Destroy(unit.GetComponent<Blacksmith>());
        // One frame runs before the events are read, so that the removal has taken effect.
        _field.Host.RunFrames(1);

        Assert.Null(Handlers(unit, "OnEventHit"));
        Assert.Null(Handlers(unit, "OnEventDie"));
    }

    private HeroStateControl Place(string key)
    {
        // 900 is the group key, used again below to find the group; Single then insists that it
        // holds exactly one unit.
        Spawner.AddSpawnUnitGen(key, 900, EnemyType.NORMAL);
        _field.Host.RunFrames(1);
        return Legion.curRocateHeroEnemy[900].Children.Single().GetComponent<HeroStateControl>()!;
    }

    private BigInteger Gold() => _field.Save.userDataPlayer.gold;

    // A damage-over-time tick lands whole: no dodge, armour or bonus stands between the test and the sum.
    private static AttackInfo Tick(int damage) => new(new BigInteger(damage), BigInteger.Zero, 0f, 0f, 0f, 0f) { isDot = true };

    /// <summary>
    /// Outside its class an event's handlers can't be read, so this takes the private field the
    /// language keeps under the event's name. It is null once the last handler has left; a renamed
    /// event makes GetField return null and the call throw.
    /// </summary>
    private static Delegate? Handlers(HeroStateControl unit, string name) =>
        (Delegate?)typeof(HeroStateControl).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(unit);
}
