/*
 * Checks the camera shakes of TargetCamera_Platform: the settings behind each type, how long a
 * shake lasts and what it moves. ShakeCamera stores the settings on the battle camera, while the
 * Camera2D beside it carries the offset and tells whether a shake is running. Time advances only
 * through the host's frames.
 */
using System.Numerics;
using Orvanel.Game.battle.view;
using static Orvanel.Game.battle.view.TargetCamera_Platform;

namespace Orvanel.Game.Tests.battle.view;

public sealed class CameraShakeTests
{
    // type, shakes, amount on every axis, distance, speed
    [Theory]
    [InlineData(CameraShakeType.Weak, 1, 1.5f, 0.1f, 50f)]
    [InlineData(CameraShakeType.Normal, 1, 1.5f, 0.15f, 50f)]
    [InlineData(CameraShakeType.Impact, 1, 2.5f, 0.25f, 50f)]
    [InlineData(CameraShakeType.LongSkill, 2, 1f, 0.1f, 50f)]
    [InlineData(CameraShakeType.ShortSkill, 1, 2.5f, 0.15f, 100f)]
    public void EachTypedShakeRunsWithItsOwnSettings(CameraShakeType type, int shakes, float amount, float distance, float speed)
    {
        using var field = new Battlefield();

        field.Camera.ShakeCamera(type);

        Assert.Equal(new CameraShakeSettings(shakes, new Vector3(amount), distance, speed), field.Camera.shakeSettings);
        Assert.True(field.View.IsShaking);
    }

    [Fact]
    public void AShortSkillShakeSwingsOnceAtItsSpeedAndEndsBeforeANormalOne()
    {
        using var field = new Battlefield();
        // One swing is a full turn at the shake's speed: about 0.063 s at 100, but 0.126 s at 50.
        // The same wait of about 0.083 s therefore outlasts the short shake and not the normal
        // one.
        var swing = MathF.Tau / 100f;

        field.Camera.ShakeCamera(CameraShakeType.ShortSkill);
        field.Host.RunFor(swing + 0.02f);
        Assert.False(field.View.IsShaking);

        field.Camera.ShakeCamera(CameraShakeType.Normal);
        field.Host.RunFor(swing + 0.02f);
        Assert.True(field.View.IsShaking);
    }

    [Fact]
    public void AShakeMovesOnlyTheViewNeverTheAimedPlace()
    {
        using var field = new Battlefield();

        field.Camera.ShakeCamera(CameraShakeType.Impact);
        field.Host.RunFrames(3);

        Assert.NotEqual(Vector2.Zero, field.View.ShakeOffset);
        Assert.Equal(BattleCamera.StartPosition, field.Camera.Transform.Position);
        // The bound is amount times distance, 0.625, plus a little for rounding.
        Assert.True(field.View.ShakeOffset.Length() <= 2.5f * 0.25f + 1e-4f);
    }

    [Fact]
    public void AnUnknownTypeShakesAgainWithTheLastSettings()
    {
        using var field = new Battlefield();
        field.Camera.ShakeCamera(CameraShakeType.Impact);
        // A second is enough for the first shake to end, so the shaking seen below must come from
        // the second call.
        field.Host.RunFor(1);

        field.Camera.ShakeCamera((CameraShakeType)9);

        Assert.Equal(SettingsOf(CameraShakeType.Impact), field.Camera.shakeSettings);
        Assert.True(field.View.IsShaking);
    }
}
