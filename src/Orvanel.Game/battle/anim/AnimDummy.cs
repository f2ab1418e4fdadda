using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

/// <summary>Receives the footstep events of clips played on a model without an attack controller, so they land somewhere.</summary>
public sealed class AnimDummy : Component
{
    public void FootR(AnimationAction action) { }

    public void FootL(AnimationAction action) { }
}
