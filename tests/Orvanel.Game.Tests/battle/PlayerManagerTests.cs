/*
 * Checks the mana maximum, a base per weapon class raised by the Mana stat as a percentage: a
 * staff with 50 gets 100 × 1.5 = 150, a dagger 5 × 1.5 = 7.5, but a zombie stays at 1.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;
using static Orvanel.Game.Tests.battle.UnitScene;

namespace Orvanel.Game.Tests.battle;

public sealed class PlayerManagerTests
{
    // weapon class, Mana stat, mana maximum
    [Theory]
    [InlineData(ClassAttackType.Sword, 0f, 100f)]
    [InlineData(ClassAttackType.Staff, 50f, 150f)]
    [InlineData(ClassAttackType.Axe, 20f, 120.000008f)] // single precision: 1.2f is a little above 1.2
    [InlineData(ClassAttackType.MagicSword, 0f, 100f)]
    [InlineData(ClassAttackType.Bow, 0f, 5f)]
    [InlineData(ClassAttackType.Dagger, 50f, 7.5f)]
    [InlineData(ClassAttackType.Zombie, 50f, 1f)]
    [InlineData(ClassAttackType.BossBigorc, 0f, 1f)]
    public void TheManaMaximumFollowsTheWeaponClassAndTheManaStat(ClassAttackType type, float mana, float expected)
    {
        using var scene = new UnitScene();
        var players = scene.Loaded.CreateObject("Players").AddComponent<PlayerManager>();
        var sheet = scene.Unit(isPlayer: true);
        Set(sheet, UnitStatsType.Mana, mana);
        players.curPlayerHeroAbillity = sheet;
        players.curAttackType = type;

        // Compared without tolerance, so even a reordered multiplication that rounds differently
        // can fail the Axe row.
        Assert.Equal(expected, players.GetCurManaMax());
    }
}
