using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle.anim;

/// <summary>The weapon set of an archer model: its shot template and the point its shots leave from.</summary>
/// <remarks>Ranged units fire through their attack controller; this only says from where.</remarks>
public sealed class ClassAttackArrow : ClassAttack
{
    public SceneObject? shootObj;
    public Transform? startPos;

    private bool isInitOffset;

    /// <summary>True when the template gave its own start point; otherwise shots leave from the unit itself.</summary>
    public bool IsInitOffset => isInitOffset;

    protected override void Start()
    {
        heroAbillity ??= SceneObject.GetComponentInParent<HeroAbillity>();
        isInitOffset = startPos is not null;
        startPos ??= (SceneObject.GetComponentInParent<HeroStateControl>()?.SceneObject ?? SceneObject).Transform;
    }
}
