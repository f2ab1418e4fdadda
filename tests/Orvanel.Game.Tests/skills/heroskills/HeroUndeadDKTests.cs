/*
 * Follows the bone shield through time and through blows, on the hero of a ShotScene that each
 * test makes and disposes itself. Make fits the hero with the skill, ActiveBuff raises the shield,
 * and one frame is run before a test relies on it. Taken then measures a blow by the health it
 * costs.
 */
using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The death knight's bone shield: raised at its stage start and every skill time after, it takes its share off every blow while it stands.</summary>
public sealed class HeroUndeadDKTests
{
    private const float SkillTime = 10f;
    private const int Health = 1_000_000;

    [Fact]
    public void TheShieldRisesAtTheStageStartStandsItsTimeAndRisesAgainAfterASkillTime()
    {
        using var scene = new ShotScene();
        var knight = Make(scene);
        // Noted before the shield is raised, since every later moment in the test is measured from
        // it.
        var start = Time.time;
        // The hero's CoolDown stat shortens the cooldown; the shield's own six seconds still fit in it.
        var skillTime = knight.GetSkillTime();
        // The shield's whole run, growing, standing and sinking, must end at least a second before
        // the next one; otherwise the checks for a fallen shield would meet the new one.
        Assert.InRange(skillTime, 2 * HeroUndeadDK.GrowSeconds + HeroUndeadDK.StandSeconds + 1f, SkillTime);

        knight.ActiveBuff();
        scene.Stats.Game.Host.RunFrames(1);
        Assert.True(knight.IsShielding);
        Assert.Contains(scene.Hero.SceneObject.Children, c => c.Name.StartsWith("Bones", StringComparison.Ordinal));
        RunTo(scene, start + 2 * HeroUndeadDK.GrowSeconds + HeroUndeadDK.StandSeconds + 0.1f);
        Assert.False(knight.IsShielding);
        RunTo(scene, start + skillTime - 0.1f);
        Assert.False(knight.IsShielding);
        RunTo(scene, start + skillTime + 0.1f);
        Assert.True(knight.IsShielding);
    }

    [Fact]
    public void ABlowWhileTheShieldStandsLosesTheShieldsShareAndOneAfterItFallsDoesNot()
    {
        using var scene = new ShotScene();
        var knight = Make(scene);
        var foe = scene.Foe(3f);
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;

        knight.ActiveBuff();
        scene.Stats.Game.Host.RunFrames(1);
        var shielded = Taken(scene, foe);
        // Half a second past the shield's run, yet still short of the next rise, so the second
        // blow meets no shield.
        scene.Stats.Game.Host.RunFor(2 * HeroUndeadDK.GrowSeconds + HeroUndeadDK.StandSeconds + 0.5);
        var bare = Taken(scene, foe);

        // Each part loses its share apart, so the two roundings may leave a point either way.
        Assert.True(bare > 0);
        // The shield's share is 25 percent, so a blow that costs 8000 bare should cost about 6000,
        // give or take two points.
        Assert.InRange(shielded, bare * 3 / 4 - 2, bare * 3 / 4 + 2);
    }

    [Fact]
    public void TheRecordOfAShieldedBlowIsGivenBackAsItCame()
    {
        using var scene = new ShotScene();
        var knight = Make(scene);
        var foe = scene.Foe(3f);
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        knight.ActiveBuff();
        scene.Stats.Game.Host.RunFrames(1);
        var blow = Blow(foe);

        scene.Hero.GetDamage(blow);

        // Both parts must read 4000 again after the hit, not the 3000 left by the shield's cut.
        Assert.Equal((new BigInteger(4000), new BigInteger(4000)), (blow.damage, blow.magicDamage));
    }

    private static HeroUndeadDK Make(ShotScene scene)
    {
        var knight = scene.Hero.SceneObject.AddComponent<HeroUndeadDK>();
        (scene.Sheet.skillCooldown, knight.skillPercent) = (SkillTime, 25f);
        knight.remainEffect = [SceneObject.CreateTemplate("Bones")];
        scene.Hero.heroSkill = knight;
        // Replaces the scene's 1000 health, which a blow of 4000 and 4000 could use up; the loss
        // would then no longer show the full damage.
        UnitScene.Health(scene.Sheet, Health, Health);
        knight.InitSkill();
        return knight;
    }

    private static BigInteger Taken(ShotScene scene, HeroStateControl foe)
    {
        var before = scene.Sheet.curHP;
        scene.Hero.GetDamage(Blow(foe));
        var taken = before - scene.Sheet.curHP;
        // Refilled so that both blows of a comparison start from the same health.
        scene.Sheet.curHP = Health;
        return taken;
    }

    private static AttackInfo Blow(HeroStateControl foe) =>
        new(4000, 4000, 0f, 0f, 0f, 0f) { srcUnit = foe, tgtUnit = null, isOnHit = false };

    /// <summary>
    /// Takes a moment in game time, not a span, so overshoot from one call does not add to the
    /// next.
    /// </summary>
    private static void RunTo(ShotScene scene, float time) => scene.Stats.Game.Host.RunUntil(() => Time.time >= time, 30);
}
