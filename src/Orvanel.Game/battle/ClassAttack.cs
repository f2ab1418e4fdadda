using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle;

/// <summary>A unit's weapon class: which attack clips it plays, and the extra reach staves and bows give.</summary>
/// <remarks>The clip binding arrives with the attack controller; for now the class and its reach.</remarks>
public sealed class ClassAttack : Component
{
    public ClassAttackType type;

    private HeroAbillity? _heroAbillity;

    protected override void Awake()
    {
        _heroAbillity = SceneObject.GetComponentInParent<HeroAbillity>();
        // The player's class follows the equipped weapon through the player manager; everyone else keeps the template's.
        if (SceneObject.GetComponentInParent<HeroStateControl>() is not { isPlayer: true })
            SetType(type);
    }

    /// <summary>Sets the class and the stat sheet's extra range: 25 for staff and bow, 0 otherwise.</summary>
    public void SetType(ClassAttackType newType)
    {
        type = newType;
        if (!_heroAbillity.IsAlive())
            _heroAbillity = SceneObject.GetComponentInParent<HeroAbillity>();
        if (_heroAbillity.IsAlive())
            _heroAbillity!.addRange = newType is ClassAttackType.Staff or ClassAttackType.Bow ? 25f : 0f;
    }
}
