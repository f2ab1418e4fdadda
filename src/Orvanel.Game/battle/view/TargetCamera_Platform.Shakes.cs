using System.Numerics;

namespace Orvanel.Game.battle.view;

public sealed partial class TargetCamera_Platform
{
    /// <summary>The shakes the battle asks for, from a kill's nudge to a skill's blow.</summary>
    public enum CameraShakeType
    {
        Weak = 0,
        Normal = 1,
        Impact = 2,
        LongSkill = 3,
        ShortSkill = 4,
    }

    private static readonly Dictionary<CameraShakeType, CameraShakeSettings> ShakeTable = new()
    {
        [CameraShakeType.Weak] = new(1, new Vector3(1.5f), 0.1f, 50f),
        [CameraShakeType.Normal] = new(1, new Vector3(1.5f), 0.15f, 50f),
        [CameraShakeType.Impact] = new(1, new Vector3(2.5f), 0.25f, 50f),
        [CameraShakeType.LongSkill] = new(2, new Vector3(1f), 0.1f, 50f),
        [CameraShakeType.ShortSkill] = new(1, new Vector3(2.5f), 0.15f, 100f),
    };

    /// <summary>The settings the last shake ran with; an unknown type shakes with these again.</summary>
    public CameraShakeSettings shakeSettings = ShakeTable[CameraShakeType.Weak];

    /// <summary>The settings of a typed shake, if the type is one of the table's.</summary>
    public static CameraShakeSettings? SettingsOf(CameraShakeType type) => ShakeTable.TryGetValue(type, out var settings) ? settings : null;

    /// <summary>Starts a typed shake; an unknown type repeats the current settings.</summary>
    public void ShakeCamera(CameraShakeType type)
    {
        if (SettingsOf(type) is { } settings)
            shakeSettings = settings;
        cameraShake?.Shake(shakeSettings.Strength, shakeSettings.Duration, shakeSettings.Vibrato);
    }
}
