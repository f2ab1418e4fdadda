/*
 * Fires effect shots at a target 6 units away and looks at what the hit leaves: effect objects
 * among the scene's roots, and lost health. Each test sets one condition before InitShoot, the
 * record's skill flag or the target's layer, then runs the host and reads the outcome.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.shots;

namespace Orvanel.Game.Tests.battle.shots;

public sealed class HitEffectTests
{
    // active skill, hit effects left 1 s after the hit, and 2 s after it: the skill's extra one lives 1.5 s, the hit's own 3 s.
    [Theory]
    [InlineData(false, new[] { "Hit" }, new[] { "Hit" })]
    [InlineData(true, new[] { "Hit", "SkillHit" }, new[] { "Hit" })]
    public void AnActiveSkillHitAddsItsShorterLivedEffectToTheHitsOwn(bool isActiveSkill, string[] afterOne, string[] afterTwo)
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 6f);
        var shot = field.Shot(HeroShootObj._Type.Effect, new Vector3(0f, 1.5f, 0f), s =>
            (s.effectHit, s.effectHitPer, s.effectDuration) = (SceneObject.CreateTemplate("Hit"), SceneObject.CreateTemplate("SkillHit"), 0f));
        field.Host.RunFrames(1);
        var record = ShotField.Record(source, target);
        record.isActiveSkill = isActiveSkill;

        shot.InitShoot(record, AttackAnimStruct.Empty, shot.Transform);
        // The zero effectDuration puts the hit close to arming, so the checks at 1 s and 2 s fall
        // on either side of the 1.5 s life and both inside the 3 s one.
        field.Host.RunFor(1);
        Assert.Equal(afterOne, Effects(field));
        field.Host.RunFor(1);
        Assert.Equal(afterTwo, Effects(field));
    }

    [Fact]
    public void ATargetOffTheBattleLayersTakesNoDirectHit()
    {
        using var field = new ShotField();
        var source = field.Unit(isPlayer: true, 0f);
        var target = field.Unit(isPlayer: false, 6f);
        // Overrides the enemy layer that Unit gave it; collider and health stay as for a target
        // that can be hit.
        target.SceneObject.Layer = 0;
        var shot = field.Shot(HeroShootObj._Type.Effect, new Vector3(0f, 1.5f, 0f));
        field.Host.RunFrames(1);

        shot.InitShoot(ShotField.Record(source, target), AttackAnimStruct.Empty, shot.Transform);
        field.Host.RunFor(1);

        // The shot does finish, so the zero loss below doesn't come from a shot still on its way.
        Assert.True(shot.HasHit);
        Assert.Equal(0, ShotField.Lost(target));
    }

    /// <summary>
    /// "SkillHit" contains "Hit" too, so one filter finds both kinds. The order is that of the
    /// scene's roots, and the expected arrays depend on it.
    /// </summary>
    private static string[] Effects(ShotField field) =>
        [.. field.Loaded.RootObjects.Where(o => o.IsAlive() && o.Name.Contains("Hit", StringComparison.Ordinal)).Select(o => o.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim())];
}
