/*
 * Checks how placed legion soldiers hold their slots ahead of the hero and when they leave them to
 * fight. The constructor builds a game with the real data tables and a bare hero at the origin,
 * which PlayerManager then names as the current one. PlaceUnits adds and places units through
 * LegionManager, Foe puts an enemy in their way, and March calls KeepFormation on the soldiers by
 * hand. The host's clock is not run, so a soldier moves just as far as those calls take it.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.battle.legion;

/// <summary>Placed legion soldiers march with the hero in their slots and strike what comes in reach.</summary>
public sealed class LegionFormationTests : IDisposable
{
    /// <summary>
    /// Game time in seconds handed to one KeepFormation call, and the amount by which March counts
    /// up.
    /// </summary>
    private const float Step = 0.05f;

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-formation-").FullName;
    private readonly SaveHost _game;
    private readonly HeroStateControl _hero;

    /// <summary>
    /// The order matters: the host comes first because it builds the managers and the scene, and
    /// the hero must be complete before PlayerManager points to it.
    /// </summary>
    public LegionFormationTests()
    {
        _game = new SaveHost(_folder, addToScene: scene => StatManagers.Build(scene, GameStartup.Data.Tables));
        GameTexts.Load(Application.Localization);
        var hero = _game.Loaded.CreateObject("Hero");
        hero.Layer = BattleLayers.Player;
        _hero = hero.AddComponent<HeroStateControl>();
        _hero.isPlayer = true;
        _hero.heroAbillity = hero.AddComponent<HeroAbillity>();
        _hero.heroAbillity.stateCalulated.moveSpeed = 3f;
        // A PlayerManager that the host has already built is used again, so that the scene does
        // not end up with two.
        var players = PlayerManager.instance ?? _game.Loaded.CreateObject("Players").AddComponent<PlayerManager>();
        players.curPlayerSC = _hero;
    }

    /// <summary>
    /// Holds a value once the constructor has built the managers, so it must not be read before
    /// that.
    /// </summary>
    private static LegionManager Legion => LegionManager.instance!;

    /// <summary>
    /// The host goes first, since the folder it was given is deleted right after.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void SoldiersKeepTheirPlacesAheadOfTheHeroAfterItAdvances()
    {
        var soldiers = PlaceUnits(3);
        // The x is kept relative to the hero and the z as it stands, because the formation follows
        // the hero along x while each soldier stays in its own lane.
        var before = soldiers.Select(s => (s.Transform.Position.X - _hero.Transform.Position.X, s.Transform.Position.Z)).ToArray();

        // The hero jumps 7 units at once, so the soldiers are left behind and have to catch up
        // during the march.
        _hero.Transform.Position = new Vector3(7f, 0f, 0f);
        March(soldiers, seconds: 8f);

        var after = soldiers.Select(s => (s.Transform.Position.X - _hero.Transform.Position.X, s.Transform.Position.Z)).ToArray();
        for (var i = 0; i < soldiers.Length; i++)
        {
            Assert.True(MathF.Abs(before[i].Item1 - after[i].Item1) < 0.1f, $"soldier {i}: {before[i]} then {after[i]}");
            Assert.Equal(before[i].Item2, after[i].Item2);
            // The soldiers must also stand ahead of the hero, which the comparison of offsets
            // alone would not show if they had been placed wrongly from the start.
            Assert.InRange(after[i].Item1, 0.5f, 8f);
        }
    }

    [Fact]
    public void ASoldierStrikesAFoeInReachAndClosesOnOneNearItsPlace()
    {
        var soldier = PlaceUnits(1)[0];
        var range = soldier.heroAbillity!.GetRange();
        // One unit beyond the range, so the soldier has to step forward before it can strike.
        var near = Foe(soldier.Transform.Position.X + range + 1f, soldier.Transform.Position.Z);
        var x = soldier.Transform.Position.X;

        soldier.KeepFormation(Step);

        Assert.Same(near, soldier.target);
        Assert.True(soldier.Transform.Position.X > x, "it steps towards the foe");
        March([soldier], seconds: 3f);
        Assert.True(soldier.animationContol!.IsAttacking(), "it attacks once in reach");
        // The chase may take a soldier no further than the leash beyond its place. The extra 0.01
        // allows for rounding.
        Assert.True(soldier.Transform.Position.X <= soldier.FormationX(_hero.Transform.Position.X) + HeroStateControl.LegionLeash + 0.01f);
    }

    [Fact]
    public void AFoeFarBeyondTheLeashLeavesTheSoldierInItsPlace()
    {
        var soldier = PlaceUnits(1)[0];
        // Even at the very end of its leash the soldier would still be 5 units short of its range,
        // so it must not set out.
        Foe(soldier.Transform.Position.X + soldier.heroAbillity!.GetRange() + HeroStateControl.LegionLeash + 5f, soldier.Transform.Position.Z);
        var x = soldier.Transform.Position.X;

        March([soldier], seconds: 2f);

        Assert.Equal(x, soldier.Transform.Position.X, 3);
        Assert.False(soldier.animationContol!.IsAttacking());
    }

    [Fact]
    public void ASoldierPushedBehindItsPlaceWalksBackBeforeItStrikesAFoeInReach()
    {
        var soldier = PlaceUnits(1)[0];
        var home = soldier.FormationX(_hero.Transform.Position.X);
        soldier.Transform.Position = soldier.Transform.Position with { X = home - 3f };
        // The foe stands at half the range from the pushed-back soldier. It could be struck at
        // once, so the missing attack shows that the way back comes first.
        Foe(home - 3f + soldier.heroAbillity!.GetRange() * 0.5f, soldier.Transform.Position.Z);

        soldier.KeepFormation(Step);

        Assert.True(soldier.Transform.Position.X > home - 3f, "it steps back towards its place");
        Assert.False(soldier.animationContol!.IsAttacking());
        March([soldier], seconds: 3f);
        Assert.True(soldier.Transform.Position.X >= home - 0.5f, $"{soldier.Transform.Position.X} stays behind {home}");
    }

    /// <summary>
    /// The count is of unit kinds, not soldiers: every child of a placed group is returned, so the
    /// array can be longer. It is shorter if the tables hold fewer playable keys. AddUnit must come
    /// first, as its result is what the placement takes, and ToArray carries out both right here,
    /// once per key.
    /// </summary>
    private static HeroStateControl[] PlaceUnits(int count)
    {
        var keys = GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct().Take(count);
        var groups = keys.Select(Legion.AddUnit).Select(n => Legion.GenerateUnitRandomPos(n, false)!).ToArray();
        return [.. groups.SelectMany(g => g.Children).Select(s => s.GetComponent<HeroStateControl>()!)];
    }

    /// <summary>
    /// Every soldier takes one step before any takes the next, so they move side by side as in a
    /// game frame. Eight seconds make about 160 rounds.
    /// </summary>
    private static void March(HeroStateControl[] soldiers, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            foreach (var soldier in soldiers)
                soldier.KeepFormation(Step);
        }
    }

    /// <summary>
    /// Builds a foe on the Enemy layer with a collider of radius 0.5. It returns the scene object,
    /// since that is what a soldier's target holds.
    /// </summary>
    private SceneObject Foe(float x, float z)
    {
        var foe = _game.Loaded.CreateObject("Foe");
        foe.Layer = BattleLayers.Enemy;
        foe.Transform.Position = new Vector3(x, 0f, z);
        foe.AddComponent<HeroStateControl>();
        foe.AddComponent<HeroMoveControl>();
        foe.AddComponent<SphereCollider>().Radius = 0.5f;
        return foe;
    }
}
