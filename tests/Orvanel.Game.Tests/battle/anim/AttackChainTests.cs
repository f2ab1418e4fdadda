using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle.anim;

public sealed class AttackChainTests
{
    // The hero's attack interval is 0.5 s (attack speed +100 %). Clip → its playback speed, and the step still running
    // 0.45 s after the start, and over by 0.55 s.
    [Theory]
    [InlineData("Win", 2.4f)]
    [InlineData("DashEnd", 1f)]
    public void AStepLastsOneIntervalAndALongerClipPlaysFasterToFit(string clip, float speed)
    {
        using var scene = new AnimScene(Table(("A1", "Normal", clip)));
        var hero = Hero(scene);

        hero.AttackStart();
        scene.Host.RunFor(0.45);
        var midStep = hero.isAttacking;
        var playing = hero.anim!.CurrentStateName;
        var playedAt = hero.anim.GetStateSpeed("Attack0");
        scene.Host.RunFor(0.1);

        Assert.True(midStep);
        Assert.Equal(speed, playedAt, 3);
        // A short clip is over by then: the unit stands idle for the rest of its interval.
        Assert.Equal(speed > 1f ? "Attack0" : "Idle", playing);
        Assert.False(hero.isAttacking);
    }

    // attack rows, finishing rows → the states of five steps in a row
    [Theory]
    [InlineData(3, 1, "Attack0 Attack1 Attack2 Finish0 Attack0")]
    [InlineData(3, 0, "Attack0 Attack1 Attack2 Attack0 Attack1")]
    [InlineData(1, 1, "Attack0 Finish0 Attack0 Finish0 Attack0")]
    public void TheChainRunsTheAttacksThenTheFinishesThenStartsAgain(int attacks, int finishes, string expected)
    {
        var rows = Enumerable.Range(0, attacks).Select(i => ($"A{i}", "Normal", "DashEnd"))
            .Concat(Enumerable.Range(0, finishes).Select(i => ($"F{i}", "Finish", "DashEnd"))).ToArray();
        using var scene = new AnimScene(Table(rows));
        var hero = Hero(scene);
        var seen = new List<string>();

        for (var step = 0; step < 5; step++)
        {
            hero.AttackStart();
            scene.Host.RunFrames(1);
            seen.Add(hero.anim!.CurrentStateName!);
            scene.Host.RunFor(0.6);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void AnEnemysFirstBlowInLifeWaitsTwoSecondsAndLaterOnesDoNot()
    {
        using var scene = new AnimScene(Table(("A0", "Normal", "DashEnd")));
        var enemy = scene.Unit(Vector3.Zero);
        enemy.classAttack!.SetType(ClassAttackType.Zombie);
        enemy.StartGame();

        enemy.AttackStart();
        scene.Host.RunFor(1.9);
        Assert.NotEqual("Attack0", enemy.anim!.CurrentStateName);
        scene.Host.RunFor(0.2);
        Assert.Equal("Attack0", enemy.anim.CurrentStateName);
        scene.Host.RunFor(2.5);

        enemy.AttackStart();
        scene.Host.RunFrames(1);
        Assert.Equal("Attack0", enemy.anim.CurrentStateName);
    }

    [Fact]
    public void AStunnedUnitEndsItsStepBeforeChoosingAClipAndKeepsItsPlaceInTheChain()
    {
        using var scene = new AnimScene(Table(("A0", "Normal", "DashEnd"), ("A1", "Normal", "DashEnd")));
        var hero = Hero(scene);
        hero.stateControl!.isStun = true;

        hero.AttackStart();
        scene.Host.RunFrames(1);

        Assert.False(hero.isAttacking);
        Assert.Equal(0, hero.attackCount);
    }

    [Fact]
    public void AClassWithoutAttackRowsIdles()
    {
        using var scene = new AnimScene(Table(("F0", "Finish", "DashEnd")));
        var hero = Hero(scene);

        hero.AttackStart();
        scene.Host.RunFrames(1);

        Assert.Equal("Idle", hero.anim!.CurrentStateName);
    }

    // whether the clip registry is in the scene: without it every unit stands idle through its swings
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwingOnceWarmAllocatesNothing(bool registry)
    {
        using var scene = new AnimScene(Table(("A0", "Normal", "DashEnd"), ("A1", "Normal", "DashEnd")));
        var hero = Hero(scene);
        if (!registry)
            Engine.Scenes.SceneObjects.Destroy(scene.Registry.SceneObject);
        var allocated = new List<long>();

        // The frames between the swings are the whole scene's and are not counted; the start of each swing is.
        for (var i = 0; i < 6; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            hero.AttackStart();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            scene.Host.RunFor(0.6);
        }

        Assert.Equal([0, 0, 0, 0], allocated.Skip(2));
        Assert.Equal(registry ? 2 : 6, hero.attackCount);
    }

    // A player hero of the sword class, attack interval 0.5 s.
    private static AnimationContol Hero(AnimScene scene)
    {
        var hero = scene.Unit(Vector3.Zero, isPlayer: true);
        UnitScene.Set(hero.heroAbillity!, UnitStatsType.AttackSpeed, 100f);
        hero.classAttack!.SetType(ClassAttackType.Sword);
        hero.StartGame();
        return hero;
    }

    private static AnimStruct Table(params (string Name, string Kind, string Clip)[] rows)
    {
        var data = rows.Select(r => AnimScene.AnimRow(r.Name, r.Kind, "Sword", r.Clip)).ToList();
        // The enemy of the first-blow test is a zombie: the same rows serve its class.
        data.AddRange(rows.Select(r => AnimScene.AnimRow(r.Name + "Z", r.Kind, "Zombie", r.Clip)));
        return new AnimStruct { dataArray = [.. data] };
    }
}
