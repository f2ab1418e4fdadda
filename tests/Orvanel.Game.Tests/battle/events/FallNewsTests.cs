/*
 * Runs a real ladder battle up to its first placed wave and records what the battle's events tell.
 * The two events are reached statically and outlive a scene, so the tests measure hearers against
 * a count taken before the scene exists, and Dispose removes both recorders. Kills go through
 * GetDamage with a lethal AttackInfo, and the recorded lists show which of the two events was
 * raised. LeaveScene may be called by a test and again by Dispose.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.battle.spawn;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.events;

/// <summary>The first ladder battle tells of its falls once each, and its managers stop hearing when the scene goes.</summary>
public sealed class FallNewsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above the battlefield, whose
    /// managers start listening while it is built.
    /// </summary>
    private readonly int _hearersBefore = BattleEvents.HearerCount;
    private readonly BattleField _field = new(scene => scene.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(Tables));
    private readonly List<UnitFell> _falls = [];
    private readonly List<HeroFell> _heroFalls = [];
    private readonly HeroStateControl _hero;
    private bool _left;

    public FallNewsTests()
    {
        // The highest place puts this recorder behind the managers, so a fall is recorded after
        // they have dealt with it.
        BattleEvents.UnitFell.Listen(_falls.Add, int.MaxValue);
        BattleEvents.HeroFell.Listen(_heroFalls.Add);
        PlayerManager.instance!.GenPlayerAtStart();
        _hero = PlayerManager.instance.curPlayerSC!;
        Stage.MakeEnemyList();
        _field.RunUntilWave(1);
        _field.RunUntilPlaced();
    }

    public void Dispose()
    {
        // This builds a new delegate, but it equals the one that listened because target and
        // method are the same.
        BattleEvents.UnitFell.Forget(_falls.Add);
        BattleEvents.HeroFell.Forget(_heroFalls.Add);
        LeaveScene();
    }

    [Fact]
    public void AKillingBlowTellsOfTheFallOnceWithItsKillerAndTheLaddersRules()
    {
        var soldier = Soldiers().First(s => !s.isBig);

        soldier.GetDamage(Lethal(soldier, _hero));
        // The extra second gives a repeated telling time to show up before the single fall is
        // asserted.
        _field.Host.RunFor(1);

        var fell = Assert.Single(_falls);
        Assert.Same(soldier, fell.Fallen);
        Assert.Same(_hero, fell.Killer);
        Assert.Same(BattleModes.Ladder, fell.Mode);
        Assert.False(fell.ClearedStage);
        Assert.Empty(_heroFalls);
    }

    [Fact]
    public void TheHerosFallIsToldAsTheHerosAndNoKillIsHeard()
    {
        _hero.GameStart();

        _hero.GetDamage(Lethal(_hero, Soldiers()[0]));

        Assert.Same(_hero, Assert.Single(_heroFalls).Hero);
        Assert.Empty(_falls);
        Assert.Equal(ZRGameManager.GAME_STATE.GAME_STATE_MENU, ZRGameManager.instance!.gameState);
    }

    [Fact]
    public void TheScenesManagersHearTheBattleUntilTheSceneGoes()
    {
        // The stage, the game, the reward, save, quest and dungeon managers, and this test's two recorders.
        Assert.True(BattleEvents.HearerCount > _hearersBefore + 2);

        LeaveScene();

        // The managers are gone and the two recorders remain, one on each event, so HearerCount
        // covers both events together.
        Assert.Equal(_hearersBefore + 2, BattleEvents.HearerCount);
    }

    private void LeaveScene()
    {
        // The flag keeps the battlefield from being disposed twice when a test has already left
        // the scene.
        if (!_left)
            _field.Dispose();
        _left = true;
    }

    // Far more than the target has, so that armour and a block still leave it dead.
    private static AttackInfo Lethal(HeroStateControl target, HeroStateControl killer) =>
        new((target.heroAbillity!.curHP + target.heroAbillity.curSH + BigInteger.One) * 1000, 0f, 0f, 0f)
        {
            srcUnit = killer,
            tgtUnit = target.SceneObject,
            isOnHit = false,
        };
}
