/*
 * Checks what a shot does with the area its firing animation names, in one scenario run with and
 * without a hit effect on the shot. Each run puts a target 6 units from the shooter, arms the shot
 * with an attack record and the animation, and lets half a second pass. The health lost then tells
 * how many hits landed, and the record's skill flag tells which kind it was.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.Tests.battle.anim;

namespace Orvanel.Game.Tests.battle.shots;

public sealed class AnimationAreaTests
{
    // firing animation names an area: with a hit effect only the area lands; without one the animation's area is not used.
    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]
    public void TheFiringAnimationsAreaReplacesTheDirectHitOnlyBesideAHitEffect(bool withHitEffect, int lost, bool isSkill)
    {
        using var scene = new AnimScene();
        // Hits land only in a running battle.
        scene.Loaded.CreateObject("Game").AddComponent<Orvanel.Game.core.ZRGameManager>().gameState = Orvanel.Game.core.ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        var shooter = scene.Unit(Vector3.Zero, isPlayer: true);
        var source = shooter.Unit.GetComponent<HeroStateControl>()!;
        source.animationContol = shooter;
        var target = scene.Unit(new Vector3(6f, 0f, 0f)).Unit.GetComponent<HeroStateControl>()!;
        target.heroAbillity = target.GetComponent<HeroAbillity>();
        UnitScene.Health(target.heroAbillity!, ShotField.Health, ShotField.Health);
        var wave = SceneObject.CreateTemplate("Wave");
        // A range of 10 exceeds the 6 units between shooter and target, so an area centred on
        // either of them reaches the target.
        wave.AddComponent<AOEDamage>().range = 10f;
        var animation = AttackAnimStruct.Empty with
        {
            aoeEffect = EffectObject.Empty with { effect = wave, genPos = GenShootEffectType.Origin, destroyTime = 1f },
        };
        var shot = scene.Loaded.CreateObject("Shot").AddComponent<HeroShootObj>();
        (shot.type, shot.effectDuration) = (HeroShootObj._Type.Effect, 0f);
        if (withHitEffect)
            shot.effectHit = SceneObject.CreateTemplate("Hit");
        scene.Host.RunFrames(1);
        var record = new AttackInfo(10, 0f, 0f, 0f) { srcUnit = source, tgtUnit = target.SceneObject };

        shot.InitShoot(record, animation, shot.Transform);
        scene.Host.RunFor(0.5);

        // Both runs cost 10, where an area and a direct hit together would cost 20. The amount
        // alone can't tell the two apart, so isSkill is compared with it.
        Assert.Equal((lost, isSkill), (ShotField.Lost(target), record.isSkill));
    }
}
