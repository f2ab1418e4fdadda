/*
 * Checks the way from a landed hit to the damage meter: GetDamage on the target finds the
 * attacker's group and credits it in the table of its side. The constructor puts the game in its
 * play state and creates the meter before any unit exists. The tests then strike with attackers in
 * a group, in no group or missing, and read the two tables.
 */
using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.meter;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.battle.meter;

public sealed class MeterIntakeTests : IDisposable
{
    private readonly UnitScene _scene = new();
    private readonly MeterManager _meter;

    public MeterIntakeTests()
    {
        _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>().gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        _meter = _scene.Loaded.CreateObject("Meter").AddComponent<MeterManager>();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void EveryLandedHitIsCreditedToTheAttackersGroupWithBothKindsOfDamage()
    {
        var group = _scene.Loaded.CreateObject("Group").AddComponent<UnitSet>();
        var attacker = Unit(isPlayer: false);
        // The group is found through the attacker's parent, so this link has to stand before the
        // first hit.
        attacker.SceneObject.SetParent(group.SceneObject);
        var target = Unit(isPlayer: true);

        target.GetDamage(Hit(100, 20, attacker));
        target.GetDamage(Hit(30, 0, attacker));
        target.GetDamage(Hit(500, 0, attacker: null));

        // The first hit counts 100 + 20 and the second 30, which makes 150. The 500 without an
        // attacker goes to no one.
        Assert.Equal([(group, 150d)], _meter.dicDamageEnemy.Select(e => (e.Key, e.Value)));
        Assert.Empty(_meter.dicDamagePlayer);
    }

    [Fact]
    public void ThePlayersHeroFightingInNoGroupCountsAsAGroupOfOneOnThePlayersSide()
    {
        var hero = Unit(isPlayer: true);
        // Being the current hero is what earns a place in the meter without a group. The stray on
        // the same side has neither, so its 70 is left out and the total stays at 40 + 60.
        _scene.Loaded.CreateObject("Players").AddComponent<PlayerManager>().curPlayerSC = hero;
        var stray = Unit(isPlayer: true);
        var target = Unit(isPlayer: false);

        target.GetDamage(Hit(40, 0, hero));
        target.GetDamage(Hit(60, 0, hero));
        target.GetDamage(Hit(70, 0, stray));

        var (group, damage) = Assert.Single(_meter.dicDamagePlayer);
        Assert.Equal((true, 100d), (group.isPlayer, damage));
        Assert.Same(hero.SceneObject, group.prefeb);
    }

    /// <summary>
    /// The fixed random value keeps the damage the same on each run, and 100,000 health keeps the
    /// target far from dying. The state controller is linked to its sheet by hand.
    /// </summary>
    private HeroStateControl Unit(bool isPlayer)
    {
        var sheet = _scene.Unit(isPlayer, random: new FixedRandom(0.99f));
        UnitScene.Health(sheet, 100_000, 100_000);
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        return unit;
    }

    /// <summary>
    /// The four remaining figures are zero, so the damage is the plain sum of both kinds.
    /// </summary>
    private static AttackInfo Hit(int physical, int magic, HeroStateControl? attacker) =>
        new(new BigInteger(physical), new BigInteger(magic), 0f, 0f, 0f, 0f) { srcUnit = attacker };
}
