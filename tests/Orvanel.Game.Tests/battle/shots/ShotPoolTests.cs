/*
 * Checks that shots, areas and effects drawn from the pool are reused, replaced when destroyed,
 * and cost no allocation once warm. Each test adds a pool to a field before spawning, because the
 * static Spawn and Release are not handed one. Fire spawns a shot and arms it; the host then runs
 * until the shot is spent, or, in the long fight, while it is still flying.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.shots;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.Tests.battle.shots;

public sealed class ShotPoolTests
{
    [Fact]
    public void ASpentShotIsTakenAgainInsteadOfMadeAnew()
    {
        using var field = new ShotField();
        field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        var source = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 6f);
        var template = ShotLooks.Templates["Shot/Beam"]();
        field.Host.RunFrames(1);

        var first = Fire(field, template, source, target);
        // Gives the first beam time to hit and return; a second Fire before that would find no
        // free instance to take.
        field.Host.RunFor(1);
        var second = Fire(field, template, source, target);
        field.Host.RunFor(1);

        Assert.Same(first.SceneObject, second.SceneObject);
        // Two hits of 10: the reused instance has to hit again, so what it kept from its first use
        // must not block the second.
        Assert.Equal(20, ShotField.Lost(target));
    }

    [Fact]
    public void AFreeInstanceDestroyedByAClearedStageIsReplacedByANewOne()
    {
        using var field = new ShotField();
        field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        var template = ShotLooks.Sparks(Game.art.Palette.Glow);
        var first = ShotPool.Spawn(template, field.Loaded, Vector3.Zero, Quaternion.Identity);
        ShotPool.Release(first, 0f);
        // The effect is destroyed after its release, so the pool may still hold a reference to a
        // dead object, which the next Spawn must not hand out.
        SceneObjects.Destroy(first);
        field.Host.RunFrames(1);

        var second = ShotPool.Spawn(template, field.Loaded, Vector3.Zero, Quaternion.Identity);

        Assert.NotSame(first, second);
        Assert.True(second.IsAlive() && second.ActiveSelf);
    }

    // A long fight: 100 arrows in flight at far targets and 20 burning patches, after a warm-up of spawns and hits.
    [Fact]
    public void AWarmBattleOfAHundredShotsAndTwentyAreasAllocatesNothingPerFrame()
    {
        using var field = new ShotField();
        field.Loaded.CreateObject("Pool").AddComponent<ShotPool>();
        var source = field.Unit(isPlayer: true, 0f);
        // At 400 units the arrows stay in flight through the warm-up and the measured frames, so
        // no impact falls into the count.
        var target = field.Unit(isPlayer: false, 400f);
        var near = field.Unit(isPlayer: false, 1f);
        // Enough health to stand in the fire for the whole test: a death is not a frame's cost.
        UnitScene.Health(near.heroAbillity!, 1_000_000, 1_000_000);
        var arrow = ShotLooks.Templates["Shot/Arrow"]();
        var fire = ShotLooks.Templates["Area/Fire"]();
        field.Host.RunFrames(1);
        for (var i = 0; i < 100; i++)
            Fire(field, arrow, source, target);
        for (var i = 0; i < 20; i++)
        {
            // The patches stand at x from 0 to 1.9 and the near unit at 1, so each centre lies
            // within 1 unit of it along x. The 1000 loops keep them burning beyond the test.
            var area = ShotPool.Spawn(fire, field.Loaded, new Vector3(i * 0.1f, 0f, 0f), Quaternion.Identity).GetComponent<AOEDamage>()!;
            (area.isPlayer, area.attackInfo, area.loopCount) = (true, ShotField.Record(source, null), 1000);
        }
        // Long enough for the first sparks on the unit in the fire to have gone back to the pool.
        field.Host.RunFor(4);

        // The counter covers the calling thread alone. It is read right before and after the
        // frames, so that the setup and the assertions stay out of the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        field.Host.RunFrames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the fire really hurt the unit; a zero allocation count from areas that did
        // nothing would prove little.
        Assert.True(near.heroAbillity!.curHP < 1_000_000);
        Assert.Equal(0, allocated);
    }

    private static HeroShootObj Fire(ShotField field, SceneObject template, HeroStateControl source, HeroStateControl target)
    {
        // InitShoot follows every Spawn, for a reused shot as for a new one, since it gives the
        // instance its current record.
        var shot = ShotPool.Spawn(template, field.Loaded, new Vector3(0f, 1.5f, 0f), Quaternion.Identity).GetComponent<HeroShootObj>()!;
        shot.InitShoot(ShotField.Record(source, target), AttackAnimStruct.Empty, shot.Transform);
        return shot;
    }
}
