/*
 * Checks when the golem's hammer phases begin and end, and which foes the hammers strike.
 * ActiveBuff starts the cycle, which then runs on game time, so the tests advance the host and
 * read IsImmolating, lastTime and HammersDropped. The timing test uses a bare unit with no foes;
 * the hammer test puts the skill on the shooting hero, with one foe near and one far.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The golem's phases of falling hammers: one only after a skill time since the last ended, hammers only on foes found near when it began.</summary>
public sealed class HeroFireGolemTests
{
    private const float SkillTime = 2f;

    [Fact]
    public void APhaseStartsOnlyAfterASkillTimeSinceTheLastOneEndedAndWithNobodyNearDropsNothing()
    {
        using var scene = new UnitScene();
        var golem = SkillUnit.Make<HeroFireGolem>(scene, cooldown: SkillTime, random: new FixedRandom(1f));
        var start = Time.time;
        // Set before the cycle starts, so the first skill time of 2 s is counted from here.
        golem.lastTime = start;
        golem.ActiveBuff();

        // The first look comes after the random wait of 1 s and a step; a skill time has not yet passed then.
        RunTo(scene, start + 1.9f);
        Assert.False(golem.IsImmolating);
        RunTo(scene, start + 2.5f);
        Assert.True(golem.IsImmolating);
        // The phase began before 2.5 s, is still on at 7.0 s and is over by 7.5 s, so it lasts
        // about 5 s.
        RunTo(scene, start + 7.0f);
        Assert.True(golem.IsImmolating);
        RunTo(scene, start + 7.5f);
        Assert.False(golem.IsImmolating);
        // The end of a phase stamps lastTime, and the next wait is counted from that moment.
        // Counted from the phase's start, the skill time would already be over.
        var ended = golem.lastTime;
        RunTo(scene, ended + SkillTime - 0.15f);
        Assert.False(golem.IsImmolating);
        RunTo(scene, ended + SkillTime + 0.3f);
        Assert.True(golem.IsImmolating);

        Assert.Equal(0, golem.HammersDropped);
    }

    [Fact]
    public void HammersFallOnTheFoesNearWhenThePhaseBeganAndStrikeForTheSkillDamage()
    {
        using var scene = new ShotScene(roll: 0.5f);
        var hero = scene.Hero;
        var golem = hero.SceneObject.AddComponent<HeroFireGolem>();
        (scene.Sheet.skillCooldown, scene.Sheet.skillValue) = (SkillTime, 40);
        // The first template is the falling hammer and the second its impact.
        golem.popupEffect = [SceneObject.CreateTemplate("Hammer"), SceneObject.CreateTemplate("Impact")];
        golem.InitSkill();
        var near = scene.Foe(10f);
        var far = scene.Foe(40f);
        // Health is high enough to absorb many hammers, so the near foe's loss can be measured
        // while it still stands.
        UnitScene.Health(near.heroAbillity!, 100_000, 100_000);
        UnitScene.Health(far.heroAbillity!, 100_000, 100_000);
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        var host = scene.Stats.Game.Host;

        golem.ActiveBuff();
        host.RunUntil(() => golem.IsImmolating, 10);
        // Moved only once the phase is on. The foe loses health all the same, because the targets
        // were picked when the phase began.
        near.SceneObject.Transform.Position = new Vector3(30f, 0f, 0f);
        host.RunFor(2);

        Assert.True(golem.HammersDropped >= 5, $"{golem.HammersDropped} hammers");
        Assert.True(near.heroAbillity!.curHP < 100_000);
        Assert.Equal(new BigInteger(100_000), far.heroAbillity!.curHP);
    }

    /// <summary>
    /// Stops at the first step at or past the given time, so checks leave some room around the
    /// expected moments. The host gets at most 20 s to reach it.
    /// </summary>
    private static void RunTo(UnitScene scene, float time) => scene.Host.RunUntil(() => Time.time >= time, 20);
}
