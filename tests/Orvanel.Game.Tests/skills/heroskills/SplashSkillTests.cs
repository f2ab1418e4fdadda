/*
 * Checks which foes a splash reaches by calling GenHitEffect directly with a hit on one target and
 * reading the health the others lost. Make puts the chosen script on the scene's hero, sets its
 * numbers and switches the game to a running battle; Foe places a unit with known health, and Lost
 * gives the drop from it. The hits carry zero damage of their own, so a loss can come only from
 * the splash.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The catapult's and the fire archer's splash: the foes near where a hit lands take the skill damage, those farther off and the struck foe itself do not.</summary>
public sealed class SplashSkillTests
{
    private const int Health = 100_000;
    private const float Struck = 10f;

    // the script, how far its splash reaches on the ground
    [Theory]
    [InlineData(nameof(HeroCata), 5f)]
    [InlineData(nameof(HeroFireArcher), 3f)]
    public void AHitSplashesOnTheFoesWithinReachOfWhereItLandedAndNoFarther(string script, float reach)
    {
        using var scene = new ShotScene();
        var skill = Make(scene, script);
        Assert.Equal(reach, skill.Reach);
        // The foes stand on both sides of the hit at 10: with reach 5 they are at 14.5 and 5.5,
        // inside by half a unit, and at 16, outside by one. With reach 3 they are at 12.5, 7.5 and
        // 14.
        var target = Foe(scene, Struck);
        var near = Foe(scene, Struck + reach - 0.5f);
        var behind = Foe(scene, Struck - reach + 0.5f);
        var far = Foe(scene, Struck + reach + 1f);

        skill.GenHitEffect(new AttackInfo(0, 0, 0f, 0f, 0f, 0f) { srcUnit = scene.Hero, tgtUnit = target.SceneObject });

        Assert.True(Lost(near) > 0, "the foe near the hit was not splashed");
        Assert.Equal(Lost(near), Lost(behind));
        Assert.Equal(0, Lost(far));
        Assert.Equal(0, Lost(target));
        Assert.Equal(2, skill.Splashed);
    }

    [Fact]
    public void AWalkersSplashLeavesTheFlyersAboveAlone()
    {
        using var scene = new ShotScene();
        var skill = Make(scene, nameof(HeroCata));
        var target = Foe(scene, Struck);
        var flyer = Foe(scene, Struck + 1f);
        // The flyer stands one unit from the hit, well within the reach of 5, so only its move
        // type can spare it.
        flyer.SceneObject.AddComponent<HeroMoveControl>().heroMoveType = HeroMoveControl.HeroMoveType.HERO_MOVE_TYPE_FLY;

        skill.GenHitEffect(new AttackInfo(0, 0, 0f, 0f, 0f, 0f) { srcUnit = scene.Hero, tgtUnit = target.SceneObject });

        Assert.Equal(0, Lost(flyer));
    }

    [Fact]
    public void NoSplashOutsideARunningBattle()
    {
        using var scene = new ShotScene();
        var skill = Make(scene, nameof(HeroFireArcher));
        var target = Foe(scene, Struck);
        var near = Foe(scene, Struck + 1f);
        // Must follow Make, which sets the state to PLAY. The near foe is one unit away, inside
        // the reach of 3, so distance cannot explain its full health.
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;

        skill.GenHitEffect(new AttackInfo(0, 0, 0f, 0f, 0f, 0f) { srcUnit = scene.Hero, tgtUnit = target.SceneObject });

        Assert.Equal(0, Lost(near));
    }

    // A hero of 1000 attack whose splash deals half of it, in a running battle.
    private static SplashSkill Make(ShotScene scene, string script)
    {
        // Any name other than HeroCata yields a HeroFireArcher, so a new script in the theory data
        // needs its own branch here.
        SplashSkill skill = script == nameof(HeroCata) ? scene.Hero.SceneObject.AddComponent<HeroCata>() : scene.Hero.SceneObject.AddComponent<HeroFireArcher>();
        scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        scene.Sheet.ADFactor = 0.5f;
        skill.InitSkill();
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        return skill;
    }

    private static HeroStateControl Foe(ShotScene scene, float x)
    {
        var foe = scene.Foe(x);
        UnitScene.Health(foe.heroAbillity!, Health, Health);
        return foe;
    }

    private static BigInteger Lost(HeroStateControl foe) => Health - foe.heroAbillity!.curHP;
}
