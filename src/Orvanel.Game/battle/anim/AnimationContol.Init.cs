using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.figures;
using Orvanel.Game.cards;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    public const string WeaponPointName = "WeaponPoint";

    // The figure builder's anchors come first; the other names are those older rigs used.
    private static readonly string[] RightHandNames = ["HandRight", "Weapon_R", "WeaponsR", "hand_r", "DwarfRPalm", "Base HumanRPalm", "HARPY_EYE_R"];
    private static readonly string[] LeftHandNames = ["HandLeft", "Weapon_L", "WeaponsL", "hand_l", "DwarfLPalm", "Base HumanLPalm", "HARPY_EYE_l"];

    /// <summary>Finds the companions, registers the locomotion states, finds the hand anchors and takes the unit's centre.</summary>
    /// <remarks>Safe to run again: states are rebound, not added twice.</remarks>
    public void Init()
    {
        stateControl = SceneObject.GetComponentInParent<HeroStateControl>();
        var unit = Unit;
        heroAbillity = unit.GetComponent<HeroAbillity>() ?? SceneObject.GetComponentInParent<HeroAbillity>();
        heroBuffAbillity = unit.GetComponent<HeroBuffAbillity>() ?? unit.AddComponent<HeroBuffAbillity>();
        heroSkill = unit.GetComponent<skills.heroskills.HeroSkill>();
        classAttack = GetComponent<ClassAttack>() ?? SceneObject.AddComponent<ClassAttack>();
        anim = GetComponent<Animator>() ?? SceneObject.AddComponent<Animator>();
        FillLocomotionClips();
        Register("Idle", _ClipIdle);
        Register("Run", _ClipMove);
        Register("Back", _ClipBack);
        Register("Dash", _ClipDash);
        Register("DashEnd", _ClipDashEnd);
        Register("BackMove", _ClipBackMove);
        if (genEffect.IsAlive())
            SceneObjects.Instantiate(genEffect!, unit).Transform.LocalPosition = Vector3.Zero;
        handPosr ??= FindFirst(SceneObject, RightHandNames);
        handPosl ??= FindFirst(SceneObject, LeftHandNames);
        if (IsPlayer)
            HideTemplateWeapons();
        centerPos = unit.GetComponent<SphereCollider>()?.WorldCenter ?? unit.Transform.Position;
        if (IsPlayer && PlayerManager.instance.IsAlive())
            PlayerManager.instance!.ChangeWeaponModel();
        backdashStartTime = Time.time;
        ApplySteminaMax();
    }

    /// <summary>Battle start: initialises, loads the pose clips and effects, registers the poses and starts walking.</summary>
    public virtual void StartGame()
    {
        Init();
        stun ??= Resource<AnimationClip>("Anim/StunAnim");
        frozen ??= Resource<AnimationClip>("Anim/FrozenAnim");
        footEffect ??= Resource<SceneObject>("footEffect");
        dashEffect ??= Resource<SceneObject>("dashEffect");
        // Every unit gets the fall: a template without its own death clip would otherwise stand on when it dies.
        die ??= Resource<AnimationClip>("Anim/Die");
        Register("Die", die);
        Win ??= Resource<AnimationClip>("Anim/Win");
        stoneEffect ??= Resource<SceneObject>("StoneEffect");
        dieEffect ??= Resource<SceneObject>("Effect/KillBurst");
        Register("Stun", stun);
        Register("Frozen", frozen);
        Register("Win", Win);
        WireRevive();
        isAnimAction = false;
        lastAttackTime = Time.time;
        ApplySteminaMax();
        Run(1f);
    }

    /// <summary>The first transform named <paramref name="name"/> in <paramref name="parent"/>'s hierarchy, itself and inactive objects included, depth first.</summary>
    public static Transform? FindInChildren(SceneObject parent, string name)
    {
        if (string.Equals(parent.Name, name, StringComparison.Ordinal))
            return parent.Transform;
        foreach (var child in parent.Children)
        {
            if (FindInChildren(child, name) is { } found)
                return found;
        }
        return null;
    }

    private static Transform? FindFirst(SceneObject parent, string[] names)
    {
        foreach (var name in names)
        {
            if (FindInChildren(parent, name) is { } found)
                return found;
        }
        return null;
    }

    private void FillLocomotionClips()
    {
        var clips = GameClips.Library.Clips;
        _ClipIdle ??= clips.GetValueOrDefault("Idle");
        _ClipMove ??= clips.GetValueOrDefault("Walk") ?? clips.GetValueOrDefault("Run");
        _ClipBack ??= clips.GetValueOrDefault("BackMove");
        _ClipDash ??= clips.GetValueOrDefault("Dash");
        _ClipDashEnd ??= clips.GetValueOrDefault("DashEnd");
        _ClipBackMove ??= clips.GetValueOrDefault("BackMove");
    }

    // The template's own weapon models go; the weapon point stays, for the equipped weapon to hang from.
    private void HideTemplateWeapons()
    {
        foreach (var hand in new[] { handPosr, handPosl })
        {
            if (hand is null)
                continue;
            foreach (var child in hand.SceneObject.Children)
            {
                if (child.Name != WeaponPointName)
                    child.SetActive(false);
            }
        }
    }

    private void ApplySteminaMax()
    {
        if (heroAbillity.IsAlive())
            backDashStemina = heroAbillity!.stateCalulated.GetValue(UnitStatsType.SteminaMax) + 80f;
    }

    private void Register(string state, AnimationClip? clip)
    {
        if (clip is not null)
            anim!.SetStateClip(state, clip);
    }

    private static T? Resource<T>(string path) where T : class =>
        Application.Resources.Contains(path) ? Application.Resources.Load<T>(path) : null;
}
