/*
 * Checks that a legion unit placed in the running main scene stands ahead of the hero, has stats
 * of its own and gets its damage counted. The unit is an UnitSet whose child objects are the
 * soldiers, and the meter is keyed by that set, not by the single soldier.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.meter;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.Tests.scenes;

/// <summary>A placed legion unit in the running game: it stands in the open field and what it deals reaches the damage meter.</summary>
public sealed class LegionInBattleTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-legion-battle-");

    public void Dispose() => _main.Dispose();

    [Fact]
    public void APlacedUnitStandsAheadOfTheHeroFightsWithItsOwnStatsAndItsBlowsAreCounted()
    {
        var legion = LegionManager.instance!;
        var key = GameStartup.Data.Tables.CharactorHero.dataArray.First(r => HeroRows.IsPlayable(r.TRIBE)).KEY;
        var group = legion.GenerateUnitRandomPos(legion.AddUnit(key), false)!.GetComponent<UnitSet>()!;
        var hero = PlayerManager.instance!.curPlayerSC!;
        var soldiers = group.SceneObject.Children.Select(c => c.GetComponent<HeroStateControl>()!).ToList();
        var meter = MeterManager.instance!;

        Assert.All(soldiers, s => Assert.True(s.Transform.Position.X > hero.Transform.Position.X, "behind the hero it stands under the left-hand panels"));
        Assert.All(soldiers, s => Assert.True(s.heroAbillity!.GetDamage() > 0 && s.heroAbillity.maxHP > 0, "a soldier without stats deals nothing"));
        // Also stops when the last soldier is gone, so a unit wiped out without a blow fails below
        // instead of using up the 30 seconds.
        _main.Host.RunUntil(() => meter.dicDamagePlayer.GetValueOrDefault(group) > 0d || group.SceneObject.ChildCount == 0, 30);
        Assert.True(meter.dicDamagePlayer.GetValueOrDefault(group) > 0d);
    }
}
