/*
 * Checks the front line that keeps heroes and enemies from walking through each other.
 * UpdateEnemyMinPos finds the x of the opposing front and stores it in curMinPos; UpdateMaxPos
 * then corrects the unit's own x against it, so the first must run before the second. The clamp
 * theory skips the search and sets curMinPos itself, while the other tests build a field of units
 * to check the search.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.battle.targeting;

namespace Orvanel.Game.Tests.battle;

public sealed class FrontLineTests
{
    // Unit's x, the front line, the player's move speed → x after one 0.5 s step.
    public static TheoryData<string, bool, float, float, float> Clamps => new()
    {
        { "a hero well behind the front stays", true, 0f, 10f, 0f },
        { "a hero inside the gap steps on towards the front", true, 8f, 10f, 9f },
        { "a hero past the front steps back towards it", true, 12f, 10f, 11f },
        { "a hero with no enemy on the field never meets the front", true, 500f, float.MaxValue, 500f },
        { "an enemy in front of the gap stays", false, 20f, 10f, 20f },
        { "an enemy inside the gap is put back 3 in front of its target", false, 11f, 10f, 13f },
        { "an enemy past its target is put back too", false, 4f, 10f, 13f },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void TheFrontLineKeepsTheSidesThreeApart(string why, bool isPlayer, float x, float front, float expected)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer);
        sheet.stateCalulated.moveSpeed = 2f;
        var unit = sheet.SceneObject.GetComponent<HeroStateControl>()!;
        unit.heroAbillity = sheet;
        unit.Transform.Position = new Vector3(x, isPlayer ? 0.7f : 0f, 1f);
        unit.curMinPos = front;

        // At speed 2 a half-second step is 1 unit, so a hero at 8 or 12 with the front at 10 moves
        // to 9 or 11. An enemy is not stepped but placed at once, at 10 + 3 = 13.
        unit.UpdateMaxPos(0.5f);

        Assert.True(MathF.Abs(expected - unit.Transform.Position.X) < 1e-3f, $"{why}: at {unit.Transform.Position.X}");
        Assert.Equal(1f, unit.Transform.Position.Z);
    }

    [Fact]
    public void TheHerosFrontIsTheNearestStandingEnemySoldierAndItsFarthestReachIsKept()
    {
        using var field = new Field();
        var roster = field.Loaded.CreateObject("Legion").AddComponent<LegionManager>();
        var group = field.Loaded.CreateObject("Group");
        roster.curRocateHeroEnemy[0] = group;
        // The nearest soldier, at 9, is dying and must be passed over, which leaves 11 as the
        // front. The farthest comes first, so taking the first child would fail too.
        foreach (var (x, dying) in new[] { (14f, false), (9f, true), (11f, false) })
        {
            var soldier = field.Unit(isPlayer: false, x);
            soldier.SetParent(group, worldPositionStays: true);
            soldier.GetComponent<HeroStateControl>()!.isDying = dying;
        }
        var hero = field.Unit(isPlayer: true, 2f).GetComponent<HeroStateControl>()!;

        hero.UpdateEnemyMinPos();
        // A step of zero seconds records the hero's reach without letting it walk.
        hero.UpdateMaxPos(0f);

        Assert.Equal(11f, hero.curMinPos);
        Assert.Equal(2f, hero.curMaxPosPlayer);
        roster.curRocateHeroEnemy.Clear();
        hero.UpdateEnemyMinPos();
        // With no enemy group left the front moves to the largest float, so no hero can come
        // within the gap of it.
        Assert.Equal(float.MaxValue, hero.curMinPos);
    }

    [Fact]
    public void AnEnemysFrontIsItsTargetsPlaceOrZeroWithoutOneAndADyingEnemyKeepsItsLast()
    {
        using var field = new Field();
        var enemy = field.Unit(isPlayer: false, 20f).GetComponent<HeroStateControl>()!;
        enemy.target = field.Unit(isPlayer: true, 6f);

        enemy.UpdateEnemyMinPos();
        Assert.Equal(6f, enemy.curMinPos);
        enemy.isDying = true;
        // Without a target the front would become 0, so still reading 6 shows that a dying enemy
        // skips the update. Once it is no longer dying, the same call gives 0.
        enemy.target = null;
        enemy.UpdateEnemyMinPos();
        Assert.Equal(6f, enemy.curMinPos);
        enemy.isDying = false;
        enemy.UpdateEnemyMinPos();
        Assert.Equal(0f, enemy.curMinPos);
    }
}
