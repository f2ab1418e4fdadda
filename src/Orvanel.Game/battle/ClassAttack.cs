using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle;

/// <summary>A unit's weapon class: which attack clips it plays, and the extra reach staves and bows give.</summary>
public sealed class ClassAttack : Component
{
    public ClassAttackType type;

    /// <summary>Sets the class and the stat sheet's extra range: 25 for staff and bow, 0 otherwise.</summary>
    public void SetType(ClassAttackType newType) => throw new NotImplementedException();
}
