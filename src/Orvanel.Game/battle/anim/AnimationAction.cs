namespace Orvanel.Game.battle.anim;

/// <summary>The argument that rider and dummy clip events carry.</summary>
public enum AnimationAction
{
    ANIMACT_ATTACK_FINISH = 0,
}
