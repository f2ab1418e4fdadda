using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

/// <summary>A unit's weapon class: which attack and finishing clips it plays, bound to the states Attack0.. and Finish0.., and the reach staves and bows give.</summary>
/// <remarks>
/// The attack controller plays "Attack" + step without knowing the class. Rebinding to a class with fewer clips
/// leaves the states past its lists on their old clips; the chain never reaches them.
/// </remarks>
public class ClassAttack : Component
{
    public const string AttackState = "Attack";
    public const string FinishState = "Finish";

    public ClassAttackType type;

    /// <summary>The hit effect of the clip playing; the attack controller writes it at each step and reads it at the hit.</summary>
    public EffectObject hitEffect = EffectObject.Empty;

    /// <summary>The slash effect of the clip playing, like <see cref="hitEffect"/>.</summary>
    public EffectObject slashEffect = EffectObject.Empty;

    /// <summary>Played at melee hits.</summary>
    public AudioClip? attackHitSound;
    public AnimationContol? animControl;

    protected HeroAbillity? heroAbillity;

    private Animator? _animator;
    // The chain looks its class up by name every swing; naming an enum value allocates, so the name is kept.
    private (ClassAttackType Type, string Name)? _typeName;
    private List<string>? _noChain;

    protected override void Awake()
    {
        animControl = GetComponent<AnimationContol>();
        heroAbillity = SceneObject.GetComponentInParent<HeroAbillity>();
        // The player's class follows the equipped weapon through the player manager; everyone else keeps the template's.
        if (SceneObject.GetComponentInParent<HeroStateControl>() is not { isPlayer: true })
            SetType(type);
    }

    /// <summary>Sets the class, the stat sheet's extra range (25 for staff and bow, 0 otherwise) and binds the class's clips to the attack states.</summary>
    public void SetType(ClassAttackType newType)
    {
        type = newType;
        if (!heroAbillity.IsAlive())
            heroAbillity = SceneObject.GetComponentInParent<HeroAbillity>();
        if (heroAbillity.IsAlive())
            heroAbillity!.addRange = newType is ClassAttackType.Staff or ClassAttackType.Bow ? 25f : 0f;
        if (SceneObject.GetComponentInParent<HeroStateControl>() is { isPlayer: true })
            RefreshSkillBar(TypeName());
        if (AnimManager.instance.IsAlive())
        {
            Bind(AttackState, AnimManager.instance!._ClipAttackList);
            Bind(FinishState, AnimManager.instance._ClipFinishAttack);
        }
    }

    /// <summary>The registry's attack chain of this class, by animation name; a class no row names gets an empty list, kept from then on.</summary>
    public List<string> GetCurAttackList() => ListOf(AnimManager.instance.IsAlive() ? AnimManager.instance!._ClipAttackList : null);

    /// <summary>The registry's finishing chain of this class, like <see cref="GetCurAttackList"/>.</summary>
    public List<string> GetCurFinishList() => ListOf(AnimManager.instance.IsAlive() ? AnimManager.instance!._ClipFinishAttack : null);

    /// <summary>The registry's record named <paramref name="temp"/>, or an empty record.</summary>
    public AttackAnimStruct GetAttackAnim(string temp) =>
        AnimManager.instance.IsAlive() && AnimManager.instance!.animDic.TryGetValue(temp, out var found) ? found : AttackAnimStruct.Empty;

    /// <summary>Plays the animation an active card names in its row's value string, cutting whatever played; false when the card or its animation is missing.</summary>
    public bool PlayCardAnim(CardInfo cardInfo)
    {
        if (CardManager.instance?.GetCardData(cardInfo.cardName) is not { } row)
            return false;
        var record = GetAttackAnim(row.Valuestring);
        if (record.animClip is null)
            return false;
        var animator = Animator();
        animator.Stop();
        animator.SetStateClip(row.Valuestring, record.animClip);
        animator.CrossFade(row.Valuestring, 0.15f);
        return true;
    }

    /// <summary>Ranged classes shoot through the attack controller, not here.</summary>
    public virtual bool IsShoot() => false;

    /// <summary>Kept for weapon sets that change their class on their own; a plain one does not.</summary>
    public virtual void ChangeType(ClassAttackType _type) { }

    private void Bind(string prefix, Dictionary<string, List<string>> lists)
    {
        if (!lists.TryGetValue(type.ToString(), out var names))
            return;
        var animator = Animator();
        for (var i = 0; i < names.Count; i++)
        {
            if (GetAttackAnim(names[i]).animClip is { } clip)
                animator.SetStateClip(prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), clip);
        }
    }

    private List<string> ListOf(Dictionary<string, List<string>>? lists)
    {
        // Without a registry the chain is empty; asked for every swing, the one empty list is kept.
        if (lists is null)
            return _noChain ??= [];
        var key = TypeName();
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }

    private string TypeName()
    {
        if (_typeName is not { } named || named.Type != type)
            _typeName = named = (type, type.ToString());
        return named.Name;
    }

    // The weapon button and the mana bar's colour follow the class; the card in use stays the bar's weapon skill.
    private static void RefreshSkillBar(string weaponType)
    {
        if (ActiveManager.instance.IsAlive() && CardManager.instance.IsAlive())
            ActiveManager.instance!.UpdateActiveBtn(weaponType, CardManager.instance!.GetCurrentActive().cardName);
    }

    private Animator Animator()
    {
        if (!_animator.IsAlive())
            _animator = animControl?.anim ?? GetComponent<Animator>() ?? SceneObject.AddComponent<Animator>();
        return _animator!;
    }
}
