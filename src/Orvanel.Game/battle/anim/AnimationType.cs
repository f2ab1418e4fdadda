namespace Orvanel.Game.battle.anim;

/// <summary>How a rider's animator is driven.</summary>
public enum AnimationType
{
    ANIMTYPE_IDLE = 0,
}
