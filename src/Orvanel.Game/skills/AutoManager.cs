using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

/// <summary>Auto-battle: fifteen toggles kept in the preferences, a skill step every half second and a dash step every tenth.</summary>
/// <remarks>
/// The HUD hands its toggle controls over before the first frame; any it leaves out are made bare here, so the rules
/// read the same with or without a HUD. Both steps act only while a battle is being played.
/// </remarks>
[Requires(typeof(ActiveManager), typeof(CardManager), typeof(PlayerManager))]
public sealed partial class AutoManager : Component
{
    public const float SkillPeriod = 0.5f;
    public const float DashPeriod = 0.1f;

    public static AutoManager? instance;

    public Toggle? potionToggle;
    public Toggle? skillToggle;
    public Toggle? skillToggle1;
    public Toggle? skillToggle2;
    public Toggle? skillToggle3;
    public Toggle? skillToggle4;
    public Toggle? skillToggleClass;
    public Toggle? weaponToggle;
    public Toggle? attackToggle;
    public Toggle? moveToggle;
    public Toggle? backDashToggle;
    public Toggle? raceToggle;
    public Toggle? ultimateToggle;
    public Toggle? dashToggle;
    public Toggle? forwardToggle;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void Start()
    {
        StartTask(AutoSkill());
        StartTask(AutoDashAndAttack());
        RestoreToggles();
    }

    /// <summary>Whether the hero walks on its own; with no auto-battle manager in the scene, it does.</summary>
    public static bool MoveToggleOn => !instance.IsAlive() || instance!.IsMoveToggle();

    // A toggle not handed over yet reads as its default.
    public bool IsMoveToggle() => moveToggle?.IsOn ?? true;

    public bool IsPotionToggle() => IsOn(potionToggle);

    public bool IsWeaponToggle() => IsOn(weaponToggle);

    public bool IsBackDashToggle() => IsOn(backDashToggle);

    public bool IsSkillToggle() => IsOn(skillToggle);

    public bool IsAttackToggle() => IsOn(attackToggle);

    /// <summary>The skill step, at once and then every <see cref="SkillPeriod"/> seconds of game time.</summary>
    public IEnumerable<Wait> AutoSkill()
    {
        while (true)
        {
            if (ZRGameManager.IsPlaying)
                Auto();
            yield return Wait.Seconds(SkillPeriod);
        }
    }

    /// <summary>The dash step, at once and then every <see cref="DashPeriod"/> seconds of game time.</summary>
    public IEnumerable<Wait> AutoDashAndAttack()
    {
        while (true)
        {
            if (ZRGameManager.IsPlaying)
                AutoDash();
            yield return Wait.Seconds(DashPeriod);
        }
    }

    private static bool IsOn(Toggle? toggle) => toggle is { IsOn: true };
}
